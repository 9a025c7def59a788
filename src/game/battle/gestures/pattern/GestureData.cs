namespace Glyphon;

/// <summary>A drawing of one or more strokes.</summary>
public sealed class GestureData
{
    public List<GestureLine> lines = [];

    public GestureLine LastLine => lines[^1];

    public static GestureData Of(IEnumerable<List<Vector2>> strokes) =>
        new() { lines = [.. strokes.Select(stroke => new GestureLine { points = stroke })] };
}
