namespace Glyphon;

public sealed partial class Recognizer
{
    /// <summary>Directions are taken across this many points to either side, which evens out the hand's tremor.</summary>
    private const int Reach = 10;

    private const float FullTurn = 360;
    private const float UnitDiagonal = 1.4142135f;

    private static Score CalcScore(GestureData data1, GestureData data2, bool useLinesDirections)
    {
        int count = data1.lines.Count;
        if (count != data2.lines.Count)
            return Score.MaxDistance;

        var mean = new Score();
        foreach (var (line1, line2) in data1.lines.Zip(data2.lines))
        {
            Score score = CalcScore(line1.points, line2.points);
            if (!useLinesDirections)
            {
                Score backwards = CalcScore(line1.points, [.. Enumerable.Reverse(line2.points)]);
                score = score > backwards ? score : backwards;
            }

            mean.positionDistance += score.positionDistance / count;
            mean.curvatureDistance += score.curvatureDistance / count;
            mean.angleDistance += score.angleDistance / count;
        }
        return mean;
    }

    private static Score CalcScore(List<Vector2> points1, List<Vector2> points2) => new(
        CalcPositionDistance(points1, points2), CalcCurvatureDistance(points1, points2), CalcAngleDistance(points1, points2));

    private static float CalcPositionDistance(List<Vector2> points1, List<Vector2> points2) =>
        points1.Zip(points2, Vector2.Distance).Sum() / UnitDiagonal;

    private static float CalcAngleDistance(List<Vector2> points1, List<Vector2> points2) =>
        CalcAngles(points1).Zip(CalcAngles(points2), (a, b) => MathF.Abs(Maths.DeltaAngle(a, b))).Sum() / FullTurn;

    private static float CalcCurvatureDistance(List<Vector2> points1, List<Vector2> points2) =>
        CalcCurvature(points1).Zip(CalcCurvature(points2), (a, b) => MathF.Abs(a - b)).Sum() / FullTurn;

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
