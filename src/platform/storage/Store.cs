namespace Zorbit.Platform;

/// <summary>The saved key-value settings. All changes of one frame reach the save file together, at the frame's end.</summary>
public static class Store
{
    private static Dictionary<string, object> values = [];
    private static ISaveFile file = new MemorySaveFile();
    private static bool hasChanges;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Hands any changes to the save file. The engine does so after every frame.</summary>
    public static void Flush()
    {
        if (!hasChanges)
            return;
        hasChanges = false;
        file.Save(new Dictionary<string, object>(values));
    }

    internal static void Reset(ISaveFile saveFile)
    {
        file = saveFile;
        values = new Dictionary<string, object>(file.Load());
        hasChanges = false;
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        hasChanges = true;
    }
}
