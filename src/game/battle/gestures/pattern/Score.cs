namespace Glyphon;

/// <summary>How far a drawing is from a pattern in three respects, and the one mark from 0 to 1 that they make.</summary>
public record struct Score(float positionDistance, float curvatureDistance, float angleDistance)
{
    private const float HopelessDistance = 50;
    private const float PositionWeight = 4;

    public static Score MaxDistance => new(float.MaxValue, float.MaxValue, float.MaxValue);

    public readonly float score => Maths.Clamp01(
        (PositionWeight * Closeness(positionDistance) + Closeness(curvatureDistance) + Closeness(angleDistance))
        / (PositionWeight + 2));

    public static bool operator <(Score a, Score b) => a.score < b.score;

    public static bool operator >(Score a, Score b) => a.score > b.score;

    public static bool operator <=(Score a, Score b) => a.score <= b.score;

    public static bool operator >=(Score a, Score b) => a.score >= b.score;

    public void InitMax() => this = MaxDistance;

    private static float Closeness(float distance) => Maths.Clamp01(1 - distance / HopelessDistance);
}
