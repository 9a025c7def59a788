using System.Text.Json;

namespace Zorbit.Platform;

/// <summary>Finds a key given twice in any object of a document. The reader would either say so without naming the key,
/// or, in a map of loose values, fail outside its own faults.</summary>
internal static class JsonKeys
{
    public static void RefuseRepeats(string path, ReadOnlySpan<byte> json, JsonSerializerOptions options)
    {
        var comparer = options.PropertyNameCaseInsensitive ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal;
        var reader = new Utf8JsonReader(json, new JsonReaderOptions
        {
            CommentHandling = options.ReadCommentHandling,
            AllowTrailingCommas = options.AllowTrailingCommas,
            MaxDepth = options.MaxDepth,
        });
        var open = new Stack<Container>();
        string key = "";
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray)
                {
                    open.Pop();
                    continue;
                }
                if (reader.TokenType == JsonTokenType.PropertyName)
                {
                    var keys = open.Peek().Keys!;
                    key = reader.GetString()!;
                    if (!keys.TryAdd(key, key))
                        throw new ContentException(path, PlaceOf(json, reader, open), Twice(keys[key], key));
                    continue;
                }
                string place = open.TryPeek(out var inside) ? inside.PlaceOf(key) : "$";
                if (reader.TokenType == JsonTokenType.StartObject)
                    open.Push(new Container(place, new Dictionary<string, string>(comparer)));
                else if (reader.TokenType == JsonTokenType.StartArray)
                    open.Push(new Container(place, keys: null));
            }
        }
        catch (JsonException)
        {
            // The deserialiser names a fault of the text itself, with its place.
        }
    }

    private static string Twice(string first, string second) =>
        first == second ? $"\"{second}\" is given twice" : $"\"{second}\" is given twice, first as \"{first}\"";

    private static string PlaceOf(ReadOnlySpan<byte> json, Utf8JsonReader reader, Stack<Container> open)
    {
        var before = json[..(int)reader.TokenStartIndex];
        int lineStart = before.LastIndexOf((byte)'\n') + 1;
        string key = reader.GetString()!;
        return $"line {before.Count((byte)'\n') + 1}, column {before.Length - lineStart + 1} ({open.Peek().Place}.{key})";
    }

    /// <summary>An object, with the keys it has given so far, or a list (no keys), which counts its entries.</summary>
    private sealed class Container(string place, Dictionary<string, string>? keys)
    {
        private int entries;

        public string Place => place;

        public Dictionary<string, string>? Keys => keys;

        public string PlaceOf(string key) => Keys is null ? $"{Place}[{entries++}]" : $"{Place}.{key}";
    }
}
