namespace Glyphon;

/// <summary>A drawing to be recognised, under an id that several may share.</summary>
public sealed class GesturePattern
{
    public required string id;
    public required GestureData gesture;

    /// <summary>Its strokes count only in the order given.</summary>
    public bool useLinesOrder;

    /// <summary>Each stroke counts only from its start to its end.</summary>
    public bool useLinesDirections;

    public List<Vector2> points => [.. gesture.lines.SelectMany(line => line.points)];
}
