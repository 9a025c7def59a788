/// <summary>The creatures that may join one main opponent's team.</summary>
public sealed class TournamentSubTeamData
{
    public int Monsterid { get; set; }
    public int[] Subids { get; set; } = [];
    public int Atkradomtype { get; set; }
    public int Defrandomtype { get; set; }
}
