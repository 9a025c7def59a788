/// <summary>How the low-health and high-health creatures of a challenge wave arrive.</summary>
public sealed class SurvivalSpawnPatternData
{
    public SurSpawnType SURSPAWNTYPE { get; set; }
    public int Spawnid { get; set; }
    public int Hphigh { get; set; }
    public int Hplow { get; set; }
    public float Delay { get; set; }

    // The range of the spawn height, as a share of a column's height.
    public float Minradiusprop { get; set; }
    public float Maxradiusprop { get; set; }

    // Speeds, as a share of the challenge's base speed.
    public float Spdhighprop { get; set; }
    public float Spdlowprop { get; set; }
}
