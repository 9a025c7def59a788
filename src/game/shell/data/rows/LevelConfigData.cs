/// <summary>One line of the adventure's spawn script: a creature that may enter the field.</summary>
public sealed class LevelConfigData
{
    /// <summary>Packs the zone bound, the wave and the turn; see <see cref="SpawnLineId"/>.</summary>
    public int Id { get; set; }

    public SpawnFormationType SPAWNFORMATIONTYPE { get; set; }
    public GestureDifficultyType GESTUREDIFFICULTYTYPE { get; set; }
    public MonsterType MONSTERTYPE { get; set; }

    /// <summary>The number of symbols it carries in all.</summary>
    public int Healths { get; set; }

    public float Speed { get; set; }
    public float Minposrange { get; set; }
    public float Maxposrange { get; set; }
    public float Delay { get; set; }

    /// <summary>2 marks a boss.</summary>
    public int Role { get; set; }

    /// <summary>Above 0: one exclusive choice in the turn. Below 0: an independent chance. 0: never.</summary>
    public float Linechance { get; set; }

    /// <summary>Read from the first line of each turn.</summary>
    public float Turnchance { get; set; }

    /// <summary>How many times the wave is played; read from its first line.</summary>
    public int Waveloop { get; set; }
}
