/// <summary>How long the opponent waits between actions at one area, and how often it misses.</summary>
public sealed class TournamentAIChanceData
{
    public int Threshold { get; set; }
    public float Mindelay { get; set; }
    public float Maxdelay { get; set; }
    public float Misschancebattle1 { get; set; }
    public float Misschancebattle11 { get; set; }
}
