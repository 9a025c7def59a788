using static InputGestureType;
using static StrokeGeometry;

/// <summary>Names a stroke after its nearest template, or by its crossings and corners when none is near enough.</summary>
public sealed class StrokeCloudRecognizer : PointCloudRecognizer
{
    private const InputGestureType TemplateStands = 0;
    private const float SureScore = 0.45f;
    private const float SureScoreOfArrows = 0.35f;
    private const float SureScoreOfLinesAndU = 0.25f;
    private const int MostTurnsOfOpenShape = 1;
    private const int MostTurnsOfLoop = 2;
    private const float SteepestHorizontal = 45;

    /// <summary>The shorter arm of humans' carets and Vs rises by half the height and more.</summary>
    private const float LeastRiseOfArm = 0.25f;

    /// <summary>A line's ends are nearly as far apart as its length; a flat loop's or bow's are not.</summary>
    private const float LeastStraightnessOfLine = 0.75f;

    // How many of a shape's points touch the box around it.
    private const int BoundsOfLine = 2;
    private const int BoundsOfArrow = 3;
    private const int BoundsOfU = 4;

    /// <summary>The ends of a straight line are further apart than the root of this, in pixels.</summary>
    public float minSqDisOfLine = 350;

    protected override int RunCustomRecognizer(List<PointCloudGesture.Point> points, PointCloudGesture gesture)
    {
        RunDefaultRecognizer(gesture);
        if (gesture.MatchScore > SureScore)
            return (int)TemplateStands;

        var nearest = (InputGestureType)(gesture.RecognizedTemplate?.InGameGestureId ?? 0);
        return (int)NameByShape(StrokeHabits.Tidy(points.ConvertAll(point => point.Position)), nearest, gesture.MatchScore);
    }

    private InputGestureType NameByShape(List<Vector2> points, InputGestureType nearest, float score)
    {
        int turns = CountNumOfHardTurn(points);
        bool isSmooth = turns <= MostTurnsOfOpenShape;
        bool mayBeLine = isSmooth && SquareDistance(points[0], points[^1]) > minSqDisOfLine
            && Straightness(points) >= LeastStraightnessOfLine;
        if (mayBeLine && IsALine(points, 0, points.Count - 1))
            return LineDirection(points);

        // Lines, arrows and a U never cross themselves, so a template of theirs cannot outweigh a crossing.
        List<StrokeLoop> cuts = FindLoops(points);
        if (cuts.Count > 0)
            return LoopsOf(points, cuts, turns);
        if (IsClosed(points))
            return TemplateStands;
        if (score > SureScoreOfArrows && nearest is arrowUp or arrowDown)
            return TemplateStands;

        int bounds = CountNumOfPointsOnBound(points);
        if (bounds == BoundsOfArrow && isSmooth && !IsRounded(points) && ArrowOf(points) is { } arrow)
            return arrow;
        if (score > SureScoreOfLinesAndU && nearest is verticalLine or horizonLine or uLine)
            return TemplateStands;

        return bounds switch
        {
            BoundsOfU when isSmooth && !IsPeaked(points) && IsBowl(points) => uLine,
            BoundsOfLine when mayBeLine => LineDirection(points),
            _ => TemplateStands,
        };
    }

    private static InputGestureType LoopsOf(List<Vector2> points, List<StrokeLoop> cuts, int turns) => cuts switch
    {
        [var first, var second] => DoubleLoopOf(points, first, second) ?? TemplateStands,
        [var cut] when turns <= MostTurnsOfLoop => LoopOf(points[0], points[^1], cut.Cut) ?? TemplateStands,
        _ => TemplateStands,
    };

    private static InputGestureType LineDirection(List<Vector2> points) =>
        Maths.Angle(points[^1] - points[0], Vector2.UnitX) is < SteepestHorizontal or > 180 - SteepestHorizontal
            ? horizonLine
            : verticalLine;

    /// <summary>Both arms rise from the peak, by at least a share of the height, or it is an L.</summary>
    private static InputGestureType? ArrowOf(List<Vector2> points)
    {
        var (start, end) = (points[0], points[^1]);
        var (highest, lowest) = (points[GetHighestPointIndex(points)], points[GetLowestPointIndex(points)]);
        float leastRise = LeastRiseOfArm * (highest.Y - lowest.Y);
        if (AreBelow(start, end, highest - new Vector2(0, leastRise)) && AreLeftAndRightOf(start, end, highest))
            return arrowUp;
        return AreAbove(start, end, lowest + new Vector2(0, leastRise)) && AreLeftAndRightOf(start, end, lowest) ? arrowDown : null;
    }

    private static bool IsBowl(List<Vector2> points) =>
        AreAbove(points[0], points[^1], points[(points.Count - 1) / 2]) && CountNumOfChangeY(points) >= 1;
}
