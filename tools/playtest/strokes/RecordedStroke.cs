using System.Text.Json;

namespace Zorbit.Playtest;

/// <summary>A stroke that somebody drew: the symbol meant, the pointer's [x, y] in each frame in pixels, and who drew it.</summary>
public sealed record RecordedStroke(InputGestureType Symbol, float[][] Points, string Writer = RecordedStroke.Nobody)
{
    /// <summary>The writer of a stroke whose line does not name one.</summary>
    public const string Nobody = "";

    /// <summary>Strokes that three people drew, thirty of each single symbol apiece, kept beside the tool.</summary>
    public static string HumanFile => Path.Combine(AppContext.BaseDirectory, "strokes", "human.jsonl");

    private static readonly JsonSerializerOptions LineOptions = new(JsonFile.Options)
    {
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Skip,
    };

    private static readonly JsonSerializerOptions WriteOptions = new(LineOptions) { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public List<Vector2> ToPixels() => [.. Points.Select(point => new Vector2(point))];

    public static RecordedStroke Of(InputGestureType symbol, IEnumerable<Vector2> pixels, string writer) =>
        new(symbol, [.. pixels.Select(pixel => new[] { pixel.X, pixel.Y })], writer);

    /// <summary>Reads a file of one JSON object a line.</summary>
    public static List<RecordedStroke> ReadAll(string path) =>
    [
        .. File.ReadLines(path).Index()
            .Where(line => !string.IsNullOrWhiteSpace(line.Item))
            .Select(line => Parse(line.Item, path, $"line {line.Index + 1}")),
    ];

    public static void WriteAll(string path, IEnumerable<RecordedStroke> strokes) =>
        File.WriteAllLines(path, strokes.Select(stroke => JsonSerializer.Serialize(stroke, WriteOptions)));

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
