/*
 * Wraps one parsed JSON object and converts its values when they are asked for. Numbers are
 * expected as text and read with the invariant culture, so a decimal point means the same whatever
 * the device's language. Plain getters throw on a missing key; Try getters check for it first, and
 * those for numbers and bools also fall back, with a warning, on text they cannot parse.
 */
using System.Globalization;
using Orvel.Utils.Diagnostics;

namespace Orvel.Utils.MetaData;

/// <summary>One catalog record, converted field by field on request: plain getters throw where Try forms fall back.</summary>
public sealed class Row(object? parsed)
{
    public const string UidKey = "uid";

    /// <summary>
    /// Anything but a JSON object gives an empty row, whose Uid is null.
    /// </summary>
    private readonly Dictionary<string, object?> dictionary = parsed as Dictionary<string, object?> ?? [];

    /// <summary>The row's id within its sheet; null when it has none and so cannot be part of one.</summary>
    public string? Uid => TryGetString(UidKey);

    /// <summary>
    /// Changes this row in place, so whoever already holds it sees the new values. A row with a=1
    /// and b=2, patched with b=3, keeps a=1 and gets b=3; a null in the patch overwrites too.
    /// </summary>
    public void PatchData(Row newRow)
    {
        foreach ((string key, object? value) in newRow.dictionary)
            dictionary[key] = value;
    }

    public string? GetString(string key) => dictionary[key] as string;

    /// <summary>
    /// Items that are not text stay in the array as null, so positions are kept.
    /// </summary>
    public string?[]? GetStringArray(string key) => (dictionary[key] as List<object?>)?.Select(item => item as string).ToArray();

    public int[]? GetIntArray(string key) => ParseList<int>(key);

    public float[]? GetFloatArray(string key) => ParseList<float>(key);

    /// <summary>
    /// The text must hold exactly three items: "1,2" gives Zero.
    /// </summary>
    public Vector3 GetVector3(string key) => GetFloatArray(key) is [var x, var y, var z] ? new Vector3(x, y, z) : Vector3.Zero;

    public bool GetBool(string key) => Parse<bool>(key);

    public int GetInt(string key) => Parse<int>(key);

    public uint GetUint(string key) => Parse<uint>(key);

    public long GetLong(string key) => Parse<long>(key);

    public double GetDouble(string key) => Parse<double>(key);

    public float GetFloat(string key) => Parse<float>(key);

    public string? TryGetString(string key) => Has(key) ? GetString(key) : null;

    public string?[]? TryGetStringArray(string key) => Has(key) ? GetStringArray(key) : null;

    public int[]? TryGetIntArray(string key) => Has(key) ? GetIntArray(key) : null;

    public float[]? TryGetFloatArray(string key) => Has(key) ? GetFloatArray(key) : null;

    public Vector3 TryGetVector3(string key) => Has(key) ? GetVector3(key) : Vector3.Zero;

    public bool TryGetBool(string key) => ParseOr(key, false, "bool");

    public int TryGetInt(string key) => ParseOr(key, 0, "int");

    public uint TryGetUint(string key, uint fallback = 0) => ParseOr(key, fallback, "uint");

    public long TryGetLong(string key) => ParseOr(key, 0L, "long");

    public double TryGetDouble(string key) => ParseOr(key, 0d, "double");

    public float TryGetFloat(string key, float fallback = 0) => ParseOr(key, fallback, "float");

    private bool Has(string key) => dictionary.ContainsKey(key);

    // An unquoted true or false is the one scalar that the parser does not leave as text.
    private string TextOf(string key) => dictionary[key] is bool flag ? flag.ToString() : GetString(key) ?? "";

    private T Parse<T>(string key) where T : IParsable<T> => T.Parse(TextOf(key), CultureInfo.InvariantCulture);

    /// <summary>
    /// For an int field, a missing key gives the fallback silently, while "1.5" gives it with a
    /// warning.
    /// </summary>
    private T ParseOr<T>(string key, T fallback, string typeName) where T : IParsable<T>
    {
        if (!Has(key))
            return fallback;
        if (T.TryParse(TextOf(key), CultureInfo.InvariantCulture, out T? value))
            return value;
        FrameworkLog.Warn($"Failed to parse {typeName} {Uid}.{key}={TextOf(key)}");
        return fallback;
    }

    /// <summary>
    /// A bad item becomes 0 rather than dropping out: "1,x,3" gives 1, 0, 3, and an empty text
    /// gives a single 0. A value that is not text gives null.
    /// </summary>
    private T[]? ParseList<T>(string key) where T : struct, IParsable<T> =>
        GetString(key)?.Split(',').Select(item => T.TryParse(item, CultureInfo.InvariantCulture, out T value) ? value : default)
            .ToArray();
}
