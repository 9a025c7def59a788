/// <summary>Names the nine numbers of an arena battle; low and high hold at the two ends of a row's areas.</summary>
public readonly struct BattleVector(float[] numbers)
{
    public const int Length = 9;

    private const int SecondRank = 2;

    public (float Low, float High) TeamSize => (numbers[0], numbers[1]);
    public (float Low, float High) MainPower => (numbers[2], numbers[3]);
    public (float Low, float High) TurnDuration => (numbers[4], numbers[5]);
    public float LeastGestures => numbers[6];
    public float MostGestures => numbers[7];
    public float Difficulty => numbers[8];

    /// <summary>Ranks 10, 2 and 1 are listed; the others lie evenly between 10 and 2.</summary>
    public static BattleVector Of(TournamentConfigData row, int battleRank)
    {
        if (battleRank == GameTools.TournamentTopRank)
            return new BattleVector(row.No1data);
        if (battleRank == TournamentBattleInfo.FirstBattleRank)
            return new BattleVector(row.No11data);

        float share = (battleRank - SecondRank) / (float)(TournamentBattleInfo.FirstBattleRank - SecondRank);
        return new BattleVector([.. row.No2data.Zip(row.No11data, (hard, easy) => GameTools.GetProportion(share, hard, easy))]);
    }
}
