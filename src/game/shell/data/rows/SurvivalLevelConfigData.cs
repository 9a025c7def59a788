/// <summary>A challenge level: its waves, its creatures and its reward.</summary>
public sealed class SurvivalLevelConfigData
{
    public int Levelid { get; set; }

    /// <summary>Counted from 1; the chapter is played in zone chapter - 1.</summary>
    public int Chapter { get; set; }

    public int Level { get; set; }

    // The spawn pattern and the number of creatures of each wave.
    public int[] Spawnids { get; set; } = [];
    public int[] Spawnquantities { get; set; } = [];

    public int[] Lowmonsterids { get; set; } = [];
    public int[] Highmonsterids { get; set; } = [];
    public GestureDifficultyType GESTUREDIFFICULTYTYPE { get; set; }
    public UniversalItemType UNIVERSALITEMTYPE { get; set; }
    public int Rewardquantity { get; set; }
    public int Rewardid { get; set; }
}
