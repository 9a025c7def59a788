/// <summary>The cosine of an angle rounded to a whole degree, and its inverse.</summary>
public static class CosinTable
{
    private static readonly float[] cosine = DegreeTable.Build(MathF.Cos);

    public static float Cos(float x) => cosine[DegreeTable.IndexOf(x)];

    /// <summary>A whole number of degrees from 0 to 179, within one degree of the true angle.</summary>
    public static float Arccos(float x) => getArccos(x, 0, DegreeTable.FullTurn / 2);

    private static float getArccos(float x, int start, int end)
    {
        while (start + 1 < end)
        {
            int mid = (start + end) / 2;
            if (cosine[mid] > x)
                start = mid + 1;
            else
                end = mid;
        }

        return start;
    }
}
