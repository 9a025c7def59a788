/*
 * Scores two drawings by comparing their lines pairwise, in order, on position, direction and
 * turn. Each pair yields three distances, taken from the way round that scores better, and these
 * are averaged over the lines. Points are matched by index, so both lines of a pair must have the
 * same number of points.
 */
namespace Glyphon;

public sealed partial class Recognizer
{
    private const float FullTurn = 360;
    private const float UnitDiagonal = 1.4142135f;

    /// <summary>The mean over the lines; each line of the pattern counts either way round unless it has no reversed form.</summary>
    private static Score CalcScore(List<LineShape> lines1, List<LineShape> lines2, List<LineShape>? reversed2)
    {
        int count = lines1.Count;
        if (count != lines2.Count)
            return Score.MaxDistance;

        var mean = new Score();
        for (int i = 0; i < count; i++)
        {
            Score score = CalcScore(lines1[i], lines2[i]);
            if (reversed2 != null)
            {
                Score backwards = CalcScore(lines1[i], reversed2[i]);
                // The better score is taken whole, so its three distances belong to the same way
                // round.
                score = score > backwards ? score : backwards;
            }

            mean.positionDistance += score.positionDistance / count;
            mean.curvatureDistance += score.curvatureDistance / count;
            mean.angleDistance += score.angleDistance / count;
        }
        return mean;
    }

    private static Score CalcScore(LineShape line1, LineShape line2) =>
        new(CalcPositionDistance(line1, line2), CalcCurvatureDistance(line1, line2), CalcAngleDistance(line1, line2));

    private static float CalcPositionDistance(LineShape line1, LineShape line2)
    {
        float sum = 0;
        for (int i = 0; i < line1.Points.Count; i++)
            sum += Vector2.Distance(line1.Points[i], line2.Points[i]);
        return sum / UnitDiagonal;
    }

    private static float CalcAngleDistance(LineShape line1, LineShape line2)
    {
        // The shorter way round counts: 350 and 10 degrees differ by 20, which adds 20 / 360,
        // about 0.056.
        float sum = 0;
        for (int i = 0; i < line1.Angles.Length; i++)
            sum += MathF.Abs(Maths.DeltaAngle(line1.Angles[i], line2.Angles[i]));
        return sum / FullTurn;
    }

    /// <summary>A plain difference of the turns, not the shorter way round.</summary>
    private static float CalcCurvatureDistance(LineShape line1, LineShape line2)
    {
        // Turns of 170 and -170 degrees add 340 / 360, about 0.94, though the shorter way between
        // them is 20.
        float sum = 0;
        for (int i = 0; i < line1.Turns.Length; i++)
            sum += MathF.Abs(line1.Turns[i] - line2.Turns[i]);
        return sum / FullTurn;
    }
}
