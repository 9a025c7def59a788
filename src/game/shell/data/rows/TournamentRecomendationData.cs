/// <summary>The candidates for the main opponent of each battle rank in the arena areas up to a threshold.</summary>
public sealed class TournamentRecomendationData
{
    public int Arenathreshold { get; set; }
    public int[] No11data { get; set; } = [];
    public int[] No10data { get; set; } = [];
    public int[] No9data { get; set; } = [];
    public int[] No8data { get; set; } = [];
    public int[] No7data { get; set; } = [];
    public int[] No6data { get; set; } = [];
    public int[] No5data { get; set; } = [];
    public int[] No4data { get; set; } = [];
    public int[] No3data { get; set; } = [];
    public int[] No2data { get; set; } = [];
    public int[] No1data { get; set; } = [];

    public int[] CandidatesOf(int battleRank) =>
        new[] { No1data, No2data, No3data, No4data, No5data, No6data, No7data, No8data, No9data, No10data }[battleRank - 1];
}
