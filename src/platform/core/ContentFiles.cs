using System.Collections.Concurrent;

namespace Zorbit.Platform;

/// <summary>
/// The texts, fonts, pictures and sounds of one content folder, each read whole once in a process, so that a file that is
/// missing or cannot be read stops the start instead of being found out in play.
/// </summary>
public sealed class ContentFiles
{
    private const string ArtFolder = "art";
    private const string InstrumentsFile = "sounds/instruments.json";

    private static readonly ConcurrentDictionary<string, Lazy<ContentFiles>> read = [];

    private ContentFiles(string folder)
    {
        foreach (string name in Needed)
            ContentFile.RequirePresent(Path.Combine(folder, name), name);

        // The start waits for this, so the kinds are read side by side; the first fault is still that of the first kind.
        var pictures = Task.Run(() => PicturesIn(Path.Combine(folder, ArtFolder)));
        var effects = Task.Run(() => RecipesIn(Path.Combine(folder, "sounds", "effects")));
        var music = Task.Run(() => RecipesIn(Path.Combine(folder, "sounds", "music")));
        var instruments = Task.Run(() => JsonFile.Read<Dictionary<string, SoundLayer[]>>(Path.Combine(folder, InstrumentsFile)));
        try
        {
            Texts = JsonFile.Read<Dictionary<string, string>>(Path.Combine(folder, Platform.Texts.File));
            Bold = Font.Read(Path.Combine(folder, Font.BoldFile));
            ExtraBold = Font.Read(Path.Combine(folder, Font.ExtraBoldFile));
            Pictures = pictures.GetAwaiter().GetResult();
            (SoundEffects, var effectRecipes) = effects.GetAwaiter().GetResult();
            (Music, var musicRecipes) = music.GetAwaiter().GetResult();
            Recipes = effectRecipes.Concat(musicRecipes).ToDictionary();
            Instruments = instruments.GetAwaiter().GetResult();
        }
        catch (ContentException)
        {
            // Nothing is left reading the folder once its first fault is known.
            Task.WhenAll(pictures, effects, music, instruments).ContinueWith(static _ => { }, TaskScheduler.Default).Wait();
            throw;
        }
    }

    /// <summary>Every file that the game reads from its content folder, as the program was built with them.</summary>
    public static IReadOnlyList<string> Needed { get; } = ListOfNeeded();

    /// <summary>The files beside the program.</summary>
    public static ContentFiles Shipped => Of(ContentFolder.Root);

    public Dictionary<string, string> Texts { get; }

    public Font Bold { get; }

    public Font ExtraBold { get; }

    /// <summary>By name: "button_green", or for a set named by number, its folder and number: "creatures/12".</summary>
    public Dictionary<string, Sprite> Pictures { get; }

    /// <summary>The recipes' paths by name.</summary>
    public Dictionary<string, string> SoundEffects { get; }

    public Dictionary<string, string> Music { get; }

    /// <summary>Each sound's recipe, by the path of its file.</summary>
    internal Dictionary<string, SoundRecipe> Recipes { get; }

    internal Dictionary<string, SoundLayer[]> Instruments { get; }

    /// <summary>Throws the first fault of the folder, and the same one each time it is asked again.</summary>
    public static ContentFiles Of(string folder) =>
        read.GetOrAdd(Path.GetFullPath(folder), static key => new(() => new ContentFiles(key))).Value;

    public bool HasSound(string name) => SoundEffects.ContainsKey(name) || Music.ContainsKey(name);

    private static IReadOnlyList<string> ListOfNeeded()
    {
        using var list = typeof(ContentFiles).Assembly.GetManifestResourceStream("content-files.txt")!;
        using var lines = new StreamReader(list);
        return [.. lines.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(name => name.Replace('\\', '/'))];
    }

    /// <summary>Parsing each picture whole costs more than the rest together, so they are shared out among the cores.</summary>
    private static Dictionary<string, Sprite> PicturesIn(string folder)
    {
        var names = new Dictionary<string, string>();
        foreach (string path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileNameWithoutExtension(path);
            if (name.All(char.IsAsciiDigit))
                name = $"{Path.GetFileName(Path.GetDirectoryName(path))}/{name}";
            if (!names.TryAdd(name, path))
                throw new ContentException(path, "file name", $"{names[name]} has the same one");
        }

        var entries = names.ToArray();
        var sprites = new Sprite?[entries.Length];
        var faults = new ContentException?[entries.Length];
        Parallel.For(0, entries.Length, i =>
        {
            try
            {
                sprites[i] = new Sprite(entries[i].Key, entries[i].Value);
            }
            catch (ContentException fault)
            {
                faults[i] = fault;
            }
        });
        return faults.FirstOrDefault(fault => fault is not null) is { } first
            ? throw first
            : entries.Select((entry, i) => (entry.Key, Sprite: sprites[i]!)).ToDictionary();
    }

    /// <summary>The recipes' paths by name, and each recipe by its path.</summary>
    private static (Dictionary<string, string> Paths, Dictionary<string, SoundRecipe> Recipes) RecipesIn(string folder)
    {
        var paths = Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal)
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path));
        return (paths, paths.Values.ToDictionary(path => path, path => JsonFile.Read<SoundRecipe>(path)));
    }
}
