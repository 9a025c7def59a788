using static StrokeGeometry;

/// <summary>
/// Takes out of a stroke what hands add without meaning it: a small hook where the pointer was set down or lifted, and a
/// small knot where it turned sharply or stopped.
/// </summary>
public static class StrokeHabits
{
    /// <summary>Hooks are shorter than this share of the diagonal of the box around the stroke.</summary>
    private const float LongestHook = 0.12f;

    /// <summary>Loops shorter than this share of that diagonal are knots.</summary>
    private const float SmallestLoop = 0.2f;

    /// <summary>A hook turns off the stroke's way by more than this, in degrees.</summary>
    private const float LeastTurnOfHook = 60;

    /// <summary>The stroke as it was meant. The list given is returned when there is nothing to take out.</summary>
    public static List<Vector2> Tidy(List<Vector2> points) => WithoutKnots(WithoutHooks(points));

    /// <summary>The stroke without a sharp turn close to either end, and what lies beyond it.</summary>
    public static List<Vector2> WithoutHooks(List<Vector2> points)
    {
        float longest = LongestHook * Diagonal(points);
        int last = HookStart(points, points.Count - 1, -1, longest) ?? points.Count - 1;
        int first = HookStart(points, 0, 1, longest) ?? 0;
        return first == 0 && last == points.Count - 1 ? points : points[first..(last + 1)];
    }

    /// <summary>
    /// The stroke with each loop that is small beside the whole drawn as its crossing alone: a hand turning sharply or
    /// stopping often makes such a knot, and nobody means it as a loop.
    /// </summary>
    public static List<Vector2> WithoutKnots(List<Vector2> points)
    {
        float smallest = SmallestLoop * Diagonal(points);
        List<Vector2> untied = points;
        while (FindLoops(untied).Find(loop => loop.Length(untied) < smallest) is { Last: > 0 } knot)
            untied = [.. untied[..knot.First], knot.Crossing, .. untied[(knot.Last + 1)..]];
        return untied;
    }

    /// <summary>
    /// Walking in from an end, the point where the stroke turns sharply within the reach of a hook, judged against the
    /// way that the stroke came from as far again behind it.
    /// </summary>
    private static int? HookStart(List<Vector2> points, int end, int inwards, float longest)
    {
        float way = 0;
        int? sharpest = null;
        float sharpestTurn = LeastTurnOfHook;
        for (int k = end + inwards; k >= 0 && k < points.Count; k += inwards)
        {
            way += Vector2.Distance(points[k], points[k - inwards]);
            if (way > longest || Behind(points, k, inwards, way) is not { } behind)
                break;
            float turn = Maths.Angle(points[k] - points[behind], points[end] - points[k]);
            if (turn > sharpestTurn)
                (sharpest, sharpestTurn) = (k, turn);
        }
        return sharpest;
    }

    /// <summary>The point a given way further in from a point, or null when the stroke ends first.</summary>
    private static int? Behind(List<Vector2> points, int from, int inwards, float way)
    {
        float walked = 0;
        for (int k = from + inwards; k >= 0 && k < points.Count; k += inwards)
        {
            walked += Vector2.Distance(points[k], points[k - inwards]);
            if (walked >= way)
                return k;
        }
        return null;
    }

    private static float Diagonal(List<Vector2> points) => Rect.Enclosing(points).Size.Length();
}
