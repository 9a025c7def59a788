namespace Zorbit.Platform;

/// <summary>Looks up the game's texts by key.</summary>
public static class Texts
{
    public const string File = "texts/en.json";

    private static Dictionary<string, string> Table => ContentFiles.Shipped.Texts;

    public static bool Exists(string key) => Table.ContainsKey(key);

    /// <summary>A missing key is an error, and shows as itself.</summary>
    public static string Get(string key)
    {
        if (Table.TryGetValue(key, out string? text))
            return text;
        Log.Error($"There is no text \"{key}\".");
        return key;
    }
}
