/*
 * Turns the level design's JSON into a LevelDesignData. Read adds two converters to the shared
 * JSON options, one for colours and one for templates, and both are the same FromString class
 * around a different parse function. The options are built once and serve every read. Loading
 * works in one direction, so the converters refuse to write.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>Reads the level design from its JSON file, in which colours and templates are written as strings.</summary>
public static class LevelDesignReader
{
    public const string FileName = "level-design.json";

    private static readonly JsonSerializerOptions Format = new(JsonFile.Options)
    {
        Converters = { new FromString<Color>(Color.Parse), new FromString<Template>(Templates.Get) },
    };

    public static LevelDesignData Read(string contentFolder) =>
        JsonFile.Read<LevelDesignData>(Path.Combine(contentFolder, FileName), Format);

    private sealed class FromString<T>(Func<string, T> parse) : JsonConverter<T>
    {
        /// <summary>
        /// Without this the serializer would set a null of a reference type itself and not call
        /// Read, so the null would pass unnoticed.
        /// </summary>
        public override bool HandleNull => true;

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            string text = reader.GetString() ?? throw new JsonException($"null is not a {typeof(T).Name}");
            try
            {
                return parse(text);
            }
            catch (FormatException error)
            {
                // A text that cannot be parsed thus fails in the same way as malformed JSON, with
                // the parser's message kept.
                throw new JsonException(error.Message);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("The level design is never written.");
    }
}
