namespace Zorbit.Platform;

/// <summary>The saved key-value settings. All changes of one frame reach the save file together, at the frame's end.</summary>
public static class Store
{
    private static Dictionary<string, object> values = [];
    private static ISaveFile file = new MemorySaveFile();
    private static bool hasChanges;
    private static HashSet<(string, object)> refused = [];
    private static List<string> refusals = [];

    /// <summary>What was refused since the save was loaded, as the warnings said it; one line for each value.</summary>
    public static IReadOnlyList<string> Refusals => refusals;

    /// <summary>Counts every change of a value and every load, so that a reader can tell whether anything changed.</summary>
    public static long Changes { get; private set; }

    /// <summary>Raised as a frame's changes go to the save file, before they are written.</summary>
    public static event Action? Flushing;

    public static bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>Where the save is kept, while the changes cannot reach it; null while they can.</summary>
    public static string? UnwritablePlace => file.UnwritablePlace;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>A number that must lie within bounds. Out of them, as a damaged or foreign save may have it, it reads as
    /// the fallback, and the first such read of a value logs a warning.</summary>
    public static int GetInt(string key, int fallback, int least, int most)
    {
        int value = GetInt(key, fallback);
        return value >= least && value <= most ? value : Refuse(key, value, fallback, $"outside {least} to {most}");
    }

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    /// <summary>Like <see cref="GetInt(string, int, int, int)"/>; not a number is out of any bounds.</summary>
    public static float GetFloat(string key, float fallback, float least, float most)
    {
        float value = GetFloat(key, fallback);
        return value >= least && value <= most ? value : Refuse(key, value, fallback, $"outside {least} to {most}");
    }

    /// <summary>Gives the fallback in the place of a stored value that the caller cannot use, with a warning the first time.</summary>
    public static T Refuse<T>(string key, object value, T fallback, string why)
    {
        WarnRefused(key, value, why, fallback!);
        return fallback;
    }

    /// <summary>Warns, the first time for this value, that a stored value is not used and what stands in its place.</summary>
    public static void WarnRefused(string key, object value, string why, object instead)
    {
        if (!refused.Add((key, value)))
            return;
        string warning = $"The saved {key} is {value}, {why}; {instead} is used instead.";
        refusals.Add(warning);
        Log.Warning(warning);
    }

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Hands any changes to the save file. The engine does so after every frame.</summary>
    public static void Flush()
    {
        if (!hasChanges)
            return;
        Flushing?.Invoke();
        hasChanges = false;
        file.Save(new Dictionary<string, object>(values));
    }

    internal static void Reset(ISaveFile saveFile)
    {
        file = saveFile;
        values = new Dictionary<string, object>(file.Load());
        hasChanges = false;
        Changes++;
        refused = [];
        refusals = [];
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        hasChanges = true;
        Changes++;
    }
}
