/// <summary>One way of drawing a symbol as written in <c>content/strokes</c>, with its variations.</summary>
public sealed record StrokeDrawing
{
    /// <summary>SVG path data, y down, at any size.</summary>
    public required string Path { get; init; }

    /// <summary>Factors by which it is stretched sideways.</summary>
    public float[] Widths { get; init; } = [1];

    /// <summary>Degrees by which it is then turned, counter-clockwise.</summary>
    public float[] Tilts { get; init; } = [0];

    /// <summary>Whether it also counts with left and right swapped.</summary>
    public bool Mirrored { get; init; }

    /// <summary>The drawing at every width and every tilt.</summary>
    public IEnumerable<List<List<Vector2>>> Variations()
    {
        var strokes = StrokePath.Parse(Path);
        if (Widths.Any(width => width <= 0))
            throw new FormatException("a width must be above 0");

        int[] sides = Mirrored ? [1, -1] : [1];
        return
            from side in sides
            from width in Widths
            from tilt in Tilts
            let change = Matrix3x2.CreateScale(width, 1) * Matrix3x2.CreateRotation(tilt * Maths.DegreesToRadians)
                * Matrix3x2.CreateScale(side, 1)
            select strokes.ConvertAll(stroke => stroke.ConvertAll(point => Vector2.Transform(point, change)));
    }
}
