namespace Zorbit.Platform;

/// <summary>Finds the recipes of effects and music by file name, and makes sound of them.</summary>
public static class SoundLibrary
{
    private static readonly Dictionary<string, string> effects = Index("effects");
    private static readonly Dictionary<string, string> music = Index("music");

    /// <summary>Effects come first, as they are the quickest to make.</summary>
    public static IEnumerable<string> Names => effects.Keys.Concat(music.Keys);

    public static bool Exists(string name) => effects.ContainsKey(name) || IsMusic(name);

    public static bool IsMusic(string name) => music.ContainsKey(name);

    /// <summary>Too slow for a frame, and safe on any thread.</summary>
    public static SoundClip Render(string name) => RenderFile(IsMusic(name) ? music[name] : effects[name]);

    /// <summary>A fault in the recipe is a <see cref="ContentException"/>.</summary>
    public static SoundClip RenderFile(string path)
    {
        var recipe = JsonFile.Read<SoundRecipe>(path);
        var instruments = JsonFile.Read<Dictionary<string, SoundLayer[]>>(ContentFolder.PathOf("sounds/instruments.json"));
        try
        {
            return Synthesiser.Render(recipe, instruments);
        }
        catch (RecipeException fault)
        {
            throw new ContentException(path, $"\"{fault.Text}\"", fault.Message);
        }
    }

    private static Dictionary<string, string> Index(string kind) =>
        Directory.EnumerateFiles(ContentFolder.PathOf($"sounds/{kind}"), "*.json")
            .Order(StringComparer.Ordinal)
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path));
}
