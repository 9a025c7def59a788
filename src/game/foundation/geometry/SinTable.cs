/// <summary>The sine of an angle rounded to a whole degree.</summary>
public static class SinTable
{
    private static readonly float[] sine = DegreeTable.Build(MathF.Sin);

    public static float Sin(float degree) => sine[DegreeTable.IndexOf(degree)];
}
