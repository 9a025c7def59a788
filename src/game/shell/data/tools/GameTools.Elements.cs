public static partial class GameTools
{
    private const float StrongMultiplier = 1.5f;
    private const float WeakMultiplier = 0.6f;

    public static readonly string[] elementText =
        ["NORMAL", "FIRE", "WATER", "ELECTRIC", "GRASS", "FLY", "LIGHT", "GROUND", "DARK"];

    /// <summary>
    /// Runs in the same order as elementText, so one index serves both.
    /// </summary>
    public static readonly string[] elementTextShort = ["NOR", "FIR", "WAT", "ELE", "GRA", "FLY", "LIG", "GRO", "DAR"];

    /// <summary>Only the side of 1 on which a chart value lies counts, so a strength and a weakness cancel out.</summary>
    public static float GetEffectiveMultiplier(EleType damElement, int targetEle1, int targetEle2)
    {
        // The attacking element picks the row, and the target's elements are indexes into it.
        float[] chart = Database.monsterTypeChart.dataArray[(int)damElement].Atkmultiplier;
        int advantage = MathF.Sign(chart[targetEle1] - 1);
        if (targetEle2 != (int)EleType2.None)
            advantage += MathF.Sign(chart[targetEle2] - 1);

        // Two strengths give 1.5 * 1.5 = 2.25, two weaknesses 0.6 * 0.6 = 0.36. With an advantage
        // of 0 the loop does not run and the result stays 1.
        float multiplier = 1;
        for (int i = 0; i < Math.Abs(advantage); i++)
            multiplier *= advantage > 0 ? StrongMultiplier : WeakMultiplier;
        return multiplier;
    }
}
