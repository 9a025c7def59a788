using System.Runtime.CompilerServices;
using Point = Zorbit.Platform.PointCloudGesture.Point;

namespace Zorbit.Platform;

/// <summary>Measures how far apart two clouds of points are by pairing their points off greedily.</summary>
/// <remarks>
/// No pairing can cost less than every point taking its nearest partner, shared or not. Most templates are ruled out by
/// that floor alone, which is what lets the game afford many of them.
/// </remarks>
public sealed class CloudMatcher
{
    /// <summary>The size of every cloud. It must stay a multiple of 16, to fill whole vector registers.</summary>
    public const int PointCount = 32;

    private readonly int startStep = (int)MathF.Sqrt(PointCount);
    private readonly bool[] matched = new bool[PointCount];
    private readonly float[] squares = new float[PointCount * PointCount];
    private readonly float[] nearest = new float[PointCount];
    private readonly int[] nearestIndex = new int[PointCount];
    private readonly float[] xs = new float[PointCount];
    private readonly float[] ys = new float[PointCount];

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
    public float GreedyCloudMatch(List<Point> points, List<Point> refPoints, float limit = float.PositiveInfinity) =>
        CheapestPairing(refPoints, points, CheapestPairing(points, refPoints, limit));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float CheapestPairing(List<Point> points1, List<Point> points2, float limit)
    {
        for (int j = 0; j < xs.Length; j++)
        {
            Vector2 position = points2[j].Position;
            (xs[j], ys[j]) = (position.X, position.Y);
        }

        float floor = 0;
        for (int i = 0; i < PointCount && floor < limit; i++)
            floor += MeasureRow(i, points1[i].Position);
        for (int start = 0; start < PointCount && floor < limit; start += startStep)
            limit = MathF.Min(limit, CloudDistance(start, floor, limit));
        return limit;
    }

    /// <summary>Notes the squared distances from one point to the other cloud, and returns the way to its nearest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float MeasureRow(int i, Vector2 point)
    {
        int row = i * PointCount;
        Vector<float> x = new(point.X), y = new(point.Y), least = new(float.MaxValue);
        for (int j = 0; j < xs.Length; j += Vector<float>.Count)
        {
            Vector<float> dx = Vector.LoadUnsafe(ref xs[j]) - x, dy = Vector.LoadUnsafe(ref ys[j]) - y;
            Vector<float> square = dx * dx + dy * dy;
            square.StoreUnsafe(ref squares[row + j]);
            least = Vector.MinNative(least, square);
        }

        float leastSquare = least[0];
        for (int lane = 1; lane < Vector<float>.Count; lane++)
            leastSquare = least[lane] < leastSquare ? least[lane] : leastSquare;
        nearestIndex[i] = Array.IndexOf(squares, leastSquare, row, PointCount) - row;
        return nearest[i] = MathF.Sqrt(leastSquare);
    }

    /// <summary>Every pair weighs the same, early or late; the score thresholds rest on that.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float CloudDistance(int startIndex, float floor, float limit)
    {
        Array.Clear(matched);
        float sum = 0;
        for (int step = 0; step < PointCount; step++)
        {
            if (sum + floor >= limit)
                return limit;

            int i = (startIndex + step) % PointCount;
            int partner = matched[nearestIndex[i]] ? NearestUnmatched(i) : nearestIndex[i];
            matched[partner] = true;
            sum += MathF.Sqrt(squares[i * PointCount + partner]);
            floor -= nearest[i];
        }
        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int NearestUnmatched(int i)
    {
        int best = 0, row = i * PointCount;
        float bestSquare = float.PositiveInfinity;
        for (int j = 0; j < matched.Length; j++)
        {
            if (!matched[j] && squares[row + j] < bestSquare)
                (best, bestSquare) = (j, squares[row + j]);
        }
        return best;
    }
}
