using System.Text;

namespace Zorbit.Platform.Assets;

/// <summary>Turns a file into the kind of asset that its extension stands for.</summary>
internal static class AssetFile
{
    /// <summary>Null for a damaged picture and for an unknown template.</summary>
    public static object? Decode(string fileName, byte[] bytes)
    {
        string name = Path.GetFileNameWithoutExtension(fileName);
        return Path.GetExtension(fileName) switch
        {
            ".txt" or ".json" => TextOf(bytes),
            ".png" => PictureOrNull(name, bytes),
            ".wav" or ".ogg" => new AudioClip(name, bytes),
            ".ttf" => new FontData(name, bytes),
            ".shader" => new Shader(name, TextOf(bytes)),

            // Scene objects are built by code, so their file holds only the name of a template.
            ".template" => BuildOrNull(TextOf(bytes).Trim()),
            _ => bytes,
        };
    }

    public static SceneObject? BuildOrNull(string template) =>
        Templates.Exists(template) ? Templates.Get(template).Build() : null;

    /// <summary>UTF-8, without the mark that some editors put first.</summary>
    public static string TextOf(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private static Texture2D? PictureOrNull(string name, byte[] bytes)
    {
        try
        {
            return Texture2D.FromPng(name, bytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
