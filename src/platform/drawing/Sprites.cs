namespace Zorbit.Platform;

/// <summary>Finds sprites by file name. A name that is only a number takes the folder of its set: "creatures/12".</summary>
public static class Sprites
{
    private static readonly Dictionary<string, string> paths = Index(ContentFolder.PathOf("art"));
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Sprite> loaded = [];

    /// <summary>Raised when a sprite is found for the first time, on the thread that asked for it.</summary>
    public static event Action<Sprite>? FirstFound;

    public static IEnumerable<string> Names => paths.Keys;

    public static bool Exists(string name) => paths.ContainsKey(name);

    public static string PathOf(string name) => paths[name];

    /// <summary>Asking for a sprite that does not exist is an error, and gives null.</summary>
    public static Sprite? Find(string name)
    {
        if (loaded.TryGetValue(name, out var sprite))
            return sprite;
        if (!Exists(name))
        {
            Log.Error($"There is no sprite \"{name}\".");
            return null;
        }
        if (loaded.TryAdd(name, new Sprite(name, paths[name])))
            FirstFound?.Invoke(loaded[name]);
        return loaded[name];
    }

    private static Dictionary<string, string> Index(string folder)
    {
        var index = new Dictionary<string, string>();
        foreach (string path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            string name = Path.GetFileNameWithoutExtension(path);
            if (name.All(char.IsAsciiDigit))
                name = $"{Path.GetFileName(Path.GetDirectoryName(path))}/{name}";
            if (!index.TryAdd(name, path))
                throw new ContentException(path, "file name", $"{index[name]} has the same one");
        }
        return index;
    }
}
