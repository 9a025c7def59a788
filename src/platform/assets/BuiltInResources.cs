namespace Zorbit.Platform.Assets;

/// <summary>The assets that ship with the program: its templates and the files of its content folder.</summary>
public static class BuiltInResources
{
    /// <summary>Where files lie that ship with the program but are fetched like downloads.</summary>
    public static string StreamingFolder => ContentFolder.PathOf("streaming");

    /// <summary>A sample of the template, or the content file, of that name; null when there is none of that type.</summary>
    public static T? Load<T>(string name) where T : class
    {
        if (AssetFile.BuildOrNull(name) is T sample)
            return sample;
        string path = ContentFolder.PathOf(name);
        return File.Exists(path) ? AssetFile.Decode(name, File.ReadAllBytes(path)) as T : null;
    }
}
