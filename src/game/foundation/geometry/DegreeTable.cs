/// <summary>What the sine and cosine tables share: one single-precision entry per whole degree.</summary>
internal static class DegreeTable
{
    public const int FullTurn = 360;

    private const float RadiansPerDegree = MathF.PI / 180f;

    public static float[] Build(Func<float, float> ofRadians) =>
        [.. Enumerable.Range(0, FullTurn).Select(degree => ofRadians(degree * RadiansPerDegree))];

    /// <summary>The entry nearest to an angle; halves go to the even degree.</summary>
    public static int IndexOf(float degree)
    {
        degree %= FullTurn;
        if (degree < 0)
            degree += FullTurn;
        return (int)MathF.Round(degree) % FullTurn;
    }
}
