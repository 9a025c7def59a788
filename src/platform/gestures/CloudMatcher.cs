using Point = Zorbit.Platform.PointCloudGesture.Point;

namespace Zorbit.Platform;

/// <summary>Measures how far apart two clouds of points are by pairing their points off greedily.</summary>
/// <remarks>
/// No pairing can cost less than every point taking its nearest partner, shared or not. Most templates are ruled out by
/// that floor alone, which is what lets the game afford many of them.
/// </remarks>
public sealed class CloudMatcher(int pointCount)
{
    private readonly int startStep = (int)MathF.Sqrt(pointCount);
    private readonly bool[] matched = new bool[pointCount];
    private readonly Vector2[] cloud = new Vector2[pointCount];
    private readonly Vector2[] refCloud = new Vector2[pointCount];
    private readonly float[] nearest = new float[pointCount];

    /// <summary>A quick guess from a few points paired in the order drawn, forwards or backwards.</summary>
    public static float RoughDistance(List<Point> points, List<Point> refPoints)
    {
        const int Stride = 5;
        float forwards = 0, backwards = 0;
        for (int i = 0; i < points.Count; i += Stride)
        {
            forwards += Vector2.DistanceSquared(points[i].Position, refPoints[i].Position);
            backwards += Vector2.DistanceSquared(points[i].Position, refPoints[^(i + 1)].Position);
        }
        return MathF.Min(forwards, backwards);
    }

    /// <summary>The cheapest of the pairings tried from both sides, or <paramref name="limit"/> if none is cheaper.</summary>
    public float GreedyCloudMatch(List<Point> points, List<Point> refPoints, float limit = float.PositiveInfinity)
    {
        for (int i = 0; i < pointCount; i++)
            (cloud[i], refCloud[i]) = (points[i].Position, refPoints[i].Position);
        return CheapestPairing(refCloud, cloud, CheapestPairing(cloud, refCloud, limit));
    }

    private float CheapestPairing(Vector2[] points1, Vector2[] points2, float limit)
    {
        Array.Clear(matched);
        float floor = 0;
        for (int i = 0; i < pointCount && floor < limit; i++)
            floor += nearest[i] = NearestUnmatched(points1[i], points2).Distance;

        for (int start = 0; start < pointCount && floor < limit; start += startStep)
            limit = MathF.Min(limit, CloudDistance(points1, points2, start, floor, limit));
        return limit;
    }

    /// <summary>Every pair weighs the same, early or late; the score thresholds rest on that.</summary>
    private float CloudDistance(Vector2[] points1, Vector2[] points2, int startIndex, float floor, float limit)
    {
        Array.Clear(matched);
        float sum = 0;
        for (int step = 0; step < pointCount; step++)
        {
            if (sum + floor >= limit)
                return limit;

            int i = (startIndex + step) % pointCount;
            var (partner, distance) = NearestUnmatched(points1[i], points2);
            matched[partner] = true;
            sum += distance;
            floor -= nearest[i];
        }
        return sum;
    }

    private (int Index, float Distance) NearestUnmatched(Vector2 point, Vector2[] candidates)
    {
        int best = 0;
        float bestSquare = float.PositiveInfinity;
        for (int j = 0; j < candidates.Length; j++)
        {
            if (matched[j])
                continue;

            float dx = candidates[j].X - point.X, dy = candidates[j].Y - point.Y;
            float square = dx * dx + dy * dy;
            if (square < bestSquare)
                (best, bestSquare) = (j, square);
        }
        return (best, MathF.Sqrt(bestSquare));
    }
}
