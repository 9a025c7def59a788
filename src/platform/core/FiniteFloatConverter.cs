using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorbit.Platform;

/// <summary>A number past a float's range would be read as infinity, and a wait of infinity never ends.</summary>
internal sealed class FiniteFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        float value = reader.GetSingle();
        return float.IsFinite(value) ? value : throw new JsonException("the number is too large to hold");
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}
