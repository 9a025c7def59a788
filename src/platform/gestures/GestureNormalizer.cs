/*
 * Walks a drawing at even steps, then shifts and shrinks the samples so that drawings of different
 * size can be compared point by point. Resample fills normalizedPoints from a scratch copy of the
 * input, and ScaleAndCentre then rewrites that list in place. Both lists serve every call, so a
 * caller that keeps a result must copy it first.
 */
using Point = Zorbit.Platform.PointCloudGesture.Point;

namespace Zorbit.Platform;

/// <summary>Takes speed, size and place out of a drawing: evenly spaced points, 1 across, around the origin.</summary>
public sealed class GestureNormalizer
{
    private readonly List<Point> normalizedPoints = [];
    private readonly List<Point> pointBuffer = [];

    /// <summary>The list returned is reused by the next call.</summary>
    public List<Point> Apply(List<Point> inputPoints, int normalizedPointsCount)
    {
        Resample(inputPoints, normalizedPointsCount);
        ScaleAndCentre();
        return normalizedPoints;
    }

    private static float PathLength(List<Point> points)
    {
        float length = 0;
        for (int i = 1; i < points.Count; i++)
        {
            if (points[i - 1].StrokeId == points[i].StrokeId)
                length += Vector2.Distance(points[i - 1].Position, points[i].Position);
        }
        return length;
    }

    private void Resample(List<Point> points, int count)
    {
        float interval = PathLength(points) / (count - 1);
        float covered = 0;
        normalizedPoints.Clear();
        normalizedPoints.Add(points[0]);
        pointBuffer.Clear();
        pointBuffer.AddRange(points);
        for (int i = 1; i < pointBuffer.Count && normalizedPoints.Count < count; i++)
        {
            var (from, to) = (pointBuffer[i - 1], pointBuffer[i]);
            // The jump between strokes adds no length, but covered carries over into the next
            // stroke.
            if (from.StrokeId != to.StrokeId)
                continue;

            float step = Vector2.Distance(from.Position, to.Position);
            if (covered + step <= interval)
            {
                covered += step;
                continue;
            }

            var sample = new Point(from.StrokeId, Vector2.Lerp(from.Position, to.Position, (interval - covered) / step));
            normalizedPoints.Add(sample);
            // The sample starts the next segment, so one long segment can be cut many times.
            pointBuffer.Insert(i, sample);
            covered = 0;
        }

        // Rounding decides whether the walk reaches the very end.
        while (normalizedPoints.Count < count)
            normalizedPoints.Add(pointBuffer[^1]);
    }

    private void ScaleAndCentre()
    {
        Vector2 min = normalizedPoints[0].Position, max = min, sum = Vector2.Zero;
        foreach (var (_, position) in normalizedPoints)
            (min, max, sum) = (Vector2.Min(min, position), Vector2.Max(max, position), sum + position);

        // One divisor for both axes keeps the proportions: 4 by 2 becomes 1 by 0.5. Its floor
        // prevents division by zero when the points coincide.
        float size = MathF.Max(MathF.Max(max.X - min.X, max.Y - min.Y), float.Epsilon);
        Vector2 centroid = sum / normalizedPoints.Count;
        for (int i = 0; i < normalizedPoints.Count; i++)
            normalizedPoints[i] = normalizedPoints[i] with { Position = (normalizedPoints[i].Position - centroid) / size };
    }
}
