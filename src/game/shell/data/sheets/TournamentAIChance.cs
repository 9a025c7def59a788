/// <summary>The pace and the accuracy of the arena's self-acting opponent, in rising order of area.</summary>
public sealed class TournamentAIChance : Sheet<TournamentAIChanceData>
{
    /// <summary>The values between the two rows around an area; beyond either end of the sheet, the nearest row holds.</summary>
    public TournamentAIChanceData AtArea(int area)
    {
        TournamentAIChanceData lower = dataArray.LastOrDefault(row => row.Threshold <= area, dataArray[0]);
        TournamentAIChanceData upper = dataArray.FirstOrDefault(row => row.Threshold > area, dataArray[^1]);
        float between = Maths.InverseLerp(lower.Threshold, upper.Threshold, area);
        return new TournamentAIChanceData
        {
            Threshold = area,
            Mindelay = Maths.Lerp(lower.Mindelay, upper.Mindelay, between),
            Maxdelay = Maths.Lerp(lower.Maxdelay, upper.Maxdelay, between),
            Misschancebattle1 = Maths.Lerp(lower.Misschancebattle1, upper.Misschancebattle1, between),
            Misschancebattle11 = Maths.Lerp(lower.Misschancebattle11, upper.Misschancebattle11, between),
        };
    }
}
