using System.Text.Json;

namespace Zorbit.Playtest;

/// <summary>A stroke that somebody drew: the symbol meant, and the pointer's [x, y] in each frame, in pixels.</summary>
public sealed record RecordedStroke(InputGestureType Symbol, float[][] Points)
{
    private static readonly JsonSerializerOptions LineOptions = new(JsonFile.Options)
    {
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Skip,
    };

    public List<Vector2> ToPixels() => [.. Points.Select(point => new Vector2(point))];

    /// <summary>Reads a file of one JSON object a line.</summary>
    public static List<RecordedStroke> ReadAll(string path) =>
    [
        .. File.ReadLines(path).Index()
            .Where(line => !string.IsNullOrWhiteSpace(line.Item))
            .Select(line => Parse(line.Item, path, $"line {line.Index + 1}")),
    ];

    private static RecordedStroke Parse(string line, string path, string place)
    {
        try
        {
            return JsonSerializer.Deserialize<RecordedStroke>(line, LineOptions) is { Points.Length: > 0 } stroke
                && stroke.Points.All(point => point is [_, _])
                ? stroke
                : throw new ContentException(path, place, "a stroke needs points, each [x, y]");
        }
        catch (JsonException fault)
        {
            throw new ContentException(path, place, fault.Message.Split(" Path: ")[0]);
        }
    }
}
