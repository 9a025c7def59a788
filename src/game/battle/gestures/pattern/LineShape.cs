namespace Glyphon;

/// <summary>A normalised stroke with the direction and the turn at each of its points, worked out once for every comparison.</summary>
public sealed class LineShape
{
    /// <summary>Directions are taken across this many points to either side, which evens out the hand's tremor.</summary>
    private const int Reach = 10;

    private const float FullTurn = 360;

    public LineShape(List<Vector2> points)
        : this(points, CalcAngles(points), CalcCurvature(points))
    {
    }

    private LineShape(List<Vector2> points, float[] angles, float[] turns) => (Points, Angles, Turns) = (points, angles, turns);

    public List<Vector2> Points { get; }

    /// <summary>In degrees, from 0 up to 360.</summary>
    public float[] Angles { get; }

    /// <summary>Signed, in degrees; 0 within <see cref="Reach"/> of either end.</summary>
    public float[] Turns { get; }

    /// <summary>The same line drawn from its end: every direction points the other way, and every turn goes the other way.</summary>
    public LineShape Reversed() => new(
        [.. Enumerable.Reverse(Points)],
        [.. Enumerable.Reverse(Angles).Select(angle => Maths.Repeat(angle + FullTurn / 2, FullTurn))],
        [.. Enumerable.Reverse(Turns).Select(turn => -turn)]);

    private static float[] CalcAngles(List<Vector2> points)
    {
        var angles = new float[points.Count];
        for (int i = 0; i < angles.Length; i++)
        {
            Vector2 chord = points[Math.Min(i + Reach, angles.Length - 1)] - points[Math.Max(i - Reach, 0)];
            angles[i] = Maths.Repeat(Maths.Heading(chord), FullTurn);
        }
        return angles;
    }

    private static float[] CalcCurvature(List<Vector2> points)
    {
        var turns = new float[points.Count];
        for (int i = Reach; i < turns.Length - Reach; i++)
        {
            var (before, after) = (points[i] - points[i - Reach], points[i + Reach] - points[i]);
            turns[i] = Maths.DeltaAngle(Maths.Heading(before), Maths.Heading(after));
        }
        return turns;
    }
}
