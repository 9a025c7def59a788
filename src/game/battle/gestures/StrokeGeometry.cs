/// <summary>The corners, crossings and extremes of a stroke as it was sampled, y up.</summary>
public static class StrokeGeometry
{
    private const float WidestHardTurn = 110;
    private const float MostDegreesOffLine = 22;
    private const int FewestSegmentsOfLine = 3;
    private const int TurnSamples = 48;
    private const int TurnReach = TurnSamples / 8;

    // Humans' carets and Vs turn by 90 degrees and more at the peak, the bottoms of their Us by 65 and less. Between the
    // two a stroke is neither.
    private const float LeastTurnOfPeak = 85;
    private const float MostTurnOfRound = 70;

    /// <summary>As a share of the diagonal of the box around the stroke; humans leave half of it and more.</summary>
    private const float MostGapOfClosed = 0.25f;


    public static int CountNumOfHardTurn(List<Vector2> points)
    {
        int turns = 0;
        for (int i = 1; i < points.Count - 1; i++)
        {
            if (Maths.Angle(points[i - 1] - points[i], points[i + 1] - points[i]) < WidestHardTurn)
                turns++;
        }
        return turns;
    }

    /// <summary>Each point is sighted from the further end, where a wobble makes the smaller angle.</summary>
    public static bool IsALine(List<Vector2> points, int index0, int index1)
    {
        if (index1 - index0 < FewestSegmentsOfLine)
            return false;

        int middle = (index0 + index1) / 2;
        for (int k = index0 + 1; k < index1; k++)
        {
            var (far, near) = k > middle ? (points[index0], points[index1]) : (points[index1], points[index0]);
            if (Maths.Angle(near - far, points[k] - far) > MostDegreesOffLine)
                return false;
        }
        return true;
    }

    /// <summary>Whether the stroke has the sharp peak of a caret or a V somewhere.</summary>
    public static bool IsPeaked(List<Vector2> points) => SharpestTurn(points) > LeastTurnOfPeak;

    /// <summary>Whether the stroke turns everywhere as gently as the bottom of a U.</summary>
    public static bool IsRounded(List<Vector2> points) => SharpestTurn(points) < MostTurnOfRound;

    /// <summary>
    /// The largest turn, in degrees, between the way into a point and the way out of it, each an eighth of the stroke long:
    /// the peak of a V turns by far more than the bottom of a U, however either was drawn.
    /// </summary>
    public static float SharpestTurn(List<Vector2> points)
    {
        var path = new Polyline(points);
        float sharpest = 0;
        for (int k = TurnReach; k <= TurnSamples - TurnReach; k++)
        {
            var (before, at, after) = (At(k - TurnReach), At(k), At(k + TurnReach));
            if (at != before && after != at)
                sharpest = MathF.Max(sharpest, Maths.Angle(at - before, after - at));
        }
        return sharpest;

        Vector2 At(int sample) => path.FindByNormalized(sample / (float)TurnSamples);
    }

    /// <summary>Whether the ends nearly meet, as those of no line, caret, V or U do.</summary>
    public static bool IsClosed(List<Vector2> points) =>
        Vector2.Distance(points[0], points[^1]) < MostGapOfClosed * Rect.Enclosing(points).Size.Length();

    /// <summary>How far apart the ends are, as a share of the way between them: 1 for a straight stroke.</summary>
    public static float Straightness(List<Vector2> points)
    {
        float length = new Polyline(points).Length;
        return length > 0 ? Vector2.Distance(points[0], points[^1]) / length : 0;
    }

    /// <summary>Where the stroke crosses itself, each taken as the middle of the later segment.</summary>
    public static List<Vector2> CountNumOfCut(List<Vector2> points) => FindLoops(points).ConvertAll(loop => loop.Cut);

    /// <summary>Each crossing in the order of its later segment, then of its earlier one.</summary>
    public static List<StrokeLoop> FindLoops(List<Vector2> points)
    {
        List<StrokeLoop> loops = [];
        for (int i = 2; i < points.Count - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            for (int j = 0; j <= i - 2; j++)
            {
                if (Separates(from, to, points[j], points[j + 1]) && Separates(points[j], points[j + 1], from, to))
                    loops.Add(new StrokeLoop((from + to) / 2, Intersection(points[j], points[j + 1], from, to), j + 1, i));
            }
        }
        return loops;

        static bool Separates(Vector2 a, Vector2 b, Vector2 p, Vector2 q) => Left(a, b, p) != Left(a, b, q);
    }

    /// <summary>A loop below has both ends above it, one to each side; a loop to the side has one end above and one below.</summary>
    public static InputGestureType? LoopOf(Vector2 start, Vector2 end, Vector2 cut)
    {
        if (AreAbove(start, end, cut) && AreLeftAndRightOf(start, end, cut))
            return InputGestureType.gammaLine;
        return AreAboveAndBelow(start, end, cut) ? InputGestureType.phiLine : null;
    }

    /// <summary>
    /// Two loops one each way, below and above, are the loops of an S; two above, side by side, are a double circle.
    /// Drawn rightwards a loop above runs anticlockwise, drawn leftwards clockwise.
    /// </summary>
    public static InputGestureType? DoubleLoopOf(List<Vector2> points, StrokeLoop first, StrokeLoop second)
    {
        bool isRightwards = points[^1].X > points[0].X;
        bool isFirstAbove = first.IsAnticlockwise(points) == isRightwards;
        bool isSecondAbove = second.IsAnticlockwise(points) == isRightwards;
        if (isFirstAbove != isSecondAbove)
            return InputGestureType.solLine;
        return isFirstAbove ? InputGestureType.doubleCircle : null;
    }

    public static int GetHighestPointIndex(List<Vector2> points) => FurthestAlong(points, Vector2.UnitY);

    public static int GetLowestPointIndex(List<Vector2> points) => FurthestAlong(points, -Vector2.UnitY);

    public static int GetRightestPointIndex(List<Vector2> points) => FurthestAlong(points, Vector2.UnitX);

    public static int GetLeftestPointIndex(List<Vector2> points) => FurthestAlong(points, -Vector2.UnitX);

    /// <summary>How many points touch the box around the stroke: 2 for a slanted line, 3 for an arrow, 4 for a U.</summary>
    public static int CountNumOfPointsOnBound(List<Vector2> points) => new HashSet<int>
    {
        GetLowestPointIndex(points), GetHighestPointIndex(points), GetRightestPointIndex(points), GetLeftestPointIndex(points),
    }.Count;

    /// <summary>How often the stroke turns from rising to falling or back.</summary>
    public static int CountNumOfChangeY(List<Vector2> points)
    {
        int changes = 0;
        for (int k = 2; k < points.Count; k++)
        {
            if ((points[k].Y - points[k - 1].Y) * (points[k - 1].Y - points[k - 2].Y) < 0)
                changes++;
        }
        return changes;
    }

    public static bool IsOneWayUpOrDown(List<Vector2> points) => CountNumOfChangeY(points) == 0;

    public static float SquareDistance(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    /// <summary>Whether a, b, p turn clockwise or lie on one line.</summary>
    public static bool Left(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X) <= 0;

    public static bool AreAbove(Vector2 start, Vector2 end, Vector2 mark) => start.Y > mark.Y && end.Y > mark.Y;

    public static bool AreBelow(Vector2 start, Vector2 end, Vector2 mark) => start.Y < mark.Y && end.Y < mark.Y;

    public static bool AreAboveAndBelow(Vector2 start, Vector2 end, Vector2 mark) => (start.Y - mark.Y) * (end.Y - mark.Y) < 0;

    public static bool AreLeftAndRightOf(Vector2 start, Vector2 end, Vector2 mark) => (start.X - mark.X) * (end.X - mark.X) < 0;

    private static Vector2 Intersection(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (ab, cd) = (b - a, d - c);
        float across = ab.X * cd.Y - ab.Y * cd.X;
        return across == 0 ? (b + c) / 2 : a + ab * (((c - a).X * cd.Y - (c - a).Y * cd.X) / across);
    }

    /// <summary>Among equals the first point wins, then the latest: ties go to the stroke's ends.</summary>
    private static int FurthestAlong(List<Vector2> points, Vector2 direction)
    {
        int best = 0;
        for (int k = points.Count - 1; k >= 1; k--)
        {
            if (Vector2.Dot(points[k], direction) > Vector2.Dot(points[best], direction))
                best = k;
        }
        return best;
    }
}
