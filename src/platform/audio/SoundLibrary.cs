namespace Zorbit.Platform;

/// <summary>Finds the recipes of effects and music by file name, and makes sound of them.</summary>
public static class SoundLibrary
{
    /// <summary>Effects come first, as they are the quickest to make.</summary>
    public static IEnumerable<string> Names => Effects.Keys.Concat(Music.Keys);

    private static Dictionary<string, string> Effects => ContentFiles.Shipped.SoundEffects;

    private static Dictionary<string, string> Music => ContentFiles.Shipped.Music;

    public static bool Exists(string name) => ContentFiles.Shipped.HasSound(name);

    public static bool IsMusic(string name) => Music.ContainsKey(name);

    /// <summary>Too slow for a frame, and safe on any thread. The recipe is the one that the start read and checked.</summary>
    public static SoundClip Render(string name)
    {
        string path = IsMusic(name) ? Music[name] : Effects[name];
        return Render(path, ContentFiles.Shipped.Recipes[path]);
    }

    /// <summary>A fault in the recipe is a <see cref="ContentException"/>.</summary>
    public static SoundClip RenderFile(string path) => Render(path, JsonFile.Read<SoundRecipe>(path));

    private static SoundClip Render(string path, SoundRecipe recipe)
    {
        try
        {
            return Synthesiser.Render(recipe, ContentFiles.Shipped.Instruments);
        }
        catch (RecipeException fault)
        {
            throw new ContentException(path, $"\"{fault.Text}\"", fault.Message);
        }
    }
}
