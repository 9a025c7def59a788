using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorbit.Platform;

/// <summary>Reads a hand-edited JSON file, turning any fault into a <see cref="ContentException"/> that names the line.</summary>
public static class JsonFile
{
    /// <summary>Comments and trailing commas are welcome; a misspelt key is not, nor one given twice, in any case, nor a
    /// number too large to hold.</summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new FiniteFloatConverter() },
    };

    public static T Read<T>(string path, JsonSerializerOptions? options = null) =>
        ReadIfThere<T>(path, options) ?? throw ContentFile.Missing(path);

    /// <summary>As <see cref="Read"/>, but a missing file, or a link to nothing, is null.</summary>
    public static T? ReadIfThere<T>(string path, JsonSerializerOptions? options = null)
    {
        options ??= Options;
        try
        {
            if (ContentFile.ReadAllBytesIfThere(path) is not { } bytes)
                return default;
            var json = bytes.AsSpan().TrimStart("\uFEFF"u8);
            JsonKeys.RefuseRepeats(path, json, options);
            return JsonSerializer.Deserialize<T>(json, options)
                ?? throw new ContentException(path, "line 1", "the file holds nothing");
        }
        catch (JsonException fault)
        {
            string place = $"line {fault.LineNumber + 1}, column {fault.BytePositionInLine + 1} ({fault.Path})";
            throw new ContentException(path, place, fault.Message.Split(" Path: ")[0]);
        }
    }
}
