/// <summary>The battles and the season reward of the arena areas up to a threshold.</summary>
public sealed class TournamentConfigData
{
    public int Arenathreshold { get; set; }

    /// <summary>The season's gems at the low and the high end of the row's areas.</summary>
    public int[] Totalgemreward { get; set; } = [];

    public string Monsterreward { get; set; } = "";

    // The BattleVector of battle ranks 10, 2 and 1.
    public float[] No11data { get; set; } = [];
    public float[] No2data { get; set; } = [];
    public float[] No1data { get; set; } = [];
}
