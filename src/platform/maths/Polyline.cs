namespace Zorbit.Platform;

/// <summary>A chain of straight segments that can be walked by the share of its length.</summary>
public sealed class Polyline
{
    private readonly IReadOnlyList<Vector2> points;
    private readonly float[] lengthTo;

    public Polyline(IReadOnlyList<Vector2> points)
    {
        this.points = points;
        lengthTo = new float[points.Count];
        for (int i = 1; i < points.Count; i++)
            lengthTo[i] = lengthTo[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public float Length => lengthTo[^1];

    /// <summary>The point at a share of the way, from 0 to 1.</summary>
    public Vector2 FindByNormalized(float share)
    {
        float way = Maths.Clamp01(share) * Length;
        int found = Array.BinarySearch(lengthTo, way);
        if (found >= 0)
            return points[found];

        int next = ~found;
        return Vector2.Lerp(points[next - 1], points[next], Maths.InverseLerp(lengthTo[next - 1], lengthTo[next], way));
    }
}
