namespace Zorbit.Platform;

/// <summary>Finds sprites by file name. A name that is only a number takes the folder of its set: "creatures/12".</summary>
public static class Sprites
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, bool> found = [];

    /// <summary>Raised when a sprite is found for the first time, on the thread that asked for it.</summary>
    public static event Action<Sprite>? FirstFound;

    public static IEnumerable<string> Names => All.Keys;

    private static Dictionary<string, Sprite> All => ContentFiles.Shipped.Pictures;

    public static bool Exists(string name) => All.ContainsKey(name);

    public static string PathOf(string name) => All[name].Path;

    /// <summary>Asking for a sprite that does not exist is an error, and gives null.</summary>
    public static Sprite? Find(string name)
    {
        if (!All.TryGetValue(name, out var sprite))
        {
            Log.Error($"There is no sprite \"{name}\".");
            return null;
        }
        if (found.TryAdd(name, true))
            FirstFound?.Invoke(sprite);
        return sprite;
    }
}
