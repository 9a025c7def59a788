/// <summary>Names the nine numbers that describe an arena battle; a low and a high value belong to the ends of a row's areas.</summary>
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

    /// <summary>The first, the last but one and the last battle are listed; the others lie evenly between the first two.</summary>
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
