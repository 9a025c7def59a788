/// <summary>
/// A place where a stroke crosses itself, and the loop that the crossing closes: the points from <see cref="First"/> to
/// <see cref="Last"/>, which lie between the two segments that cross.
/// </summary>
public readonly record struct StrokeLoop(Vector2 Cut, Vector2 Crossing, int First, int Last)
{
    /// <summary>The length of the loop's own way, from the crossing round to the crossing.</summary>
    public float Length(List<Vector2> points)
    {
        float length = Vector2.Distance(Crossing, points[First]) + Vector2.Distance(points[Last], Crossing);
        for (int i = First; i < Last; i++)
            length += Vector2.Distance(points[i], points[i + 1]);
        return length;
    }

    /// <summary>Whether the loop runs anticlockwise, y up: by the sign of the area it encloses.</summary>
    public bool IsAnticlockwise(List<Vector2> points)
    {
        float twiceArea = Cross(Crossing, points[First]) + Cross(points[Last], Crossing);
        for (int i = First; i < Last; i++)
            twiceArea += Cross(points[i], points[i + 1]);
        return twiceArea > 0;

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
