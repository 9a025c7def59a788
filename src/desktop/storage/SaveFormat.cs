/*
 * Turns a table of named int, float and string values into UTF-8 JSON and back. Writing splits the
 * table by runtime type into three sorted sections; reading boxes each section's values and joins
 * them into one table again. Both directions share the same options and record, so a change to
 * either changes the stored format.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorbit.Desktop;

/// <summary>The save as indented JSON, with the values of each type in a section of their own, sorted by key.</summary>
internal static class SaveFormat
{
    /// <summary>
    /// A missing or null section fails the read instead of coming back empty. NaN and the
    /// infinities are stored as quoted names.
    /// </summary>
    private static readonly JsonSerializerOptions options = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static byte[] Write(IReadOnlyDictionary<string, object> values) =>
        JsonSerializer.SerializeToUtf8Bytes(new Sections(Of<int>(values), Of<float>(values), Of<string>(values)), options);

    /// <summary>Null when the bytes are not a whole save.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            var sections = JsonSerializer.Deserialize<Sections>(bytes, options);
            // The JSON literal null gives null here. A key present in two sections makes the
            // dictionary's constructor throw ArgumentException, so the whole save is refused.
            return sections is null
                ? null
                : new(Boxed(sections.Integers).Concat(Boxed(sections.Floats)).Concat(Boxed(sections.Texts)));
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException)
        {
            return null;
        }
    }

    private static SortedDictionary<string, T> Of<T>(IReadOnlyDictionary<string, object> values) =>
        new(values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value), StringComparer.Ordinal);

    private static IEnumerable<KeyValuePair<string, object>> Boxed<T>(SortedDictionary<string, T> section) where T : notnull =>
        section.Select(pair => KeyValuePair.Create<string, object>(pair.Key, pair.Value));

    private sealed record Sections(
        SortedDictionary<string, int> Integers, SortedDictionary<string, float> Floats, SortedDictionary<string, string> Texts);
}
