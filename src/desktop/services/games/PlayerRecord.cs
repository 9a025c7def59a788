namespace Zorbit.Desktop;

/// <summary>All that the local games platform remembers, by the identifiers of its entries.</summary>
public sealed class PlayerRecord
{
    public Dictionary<string, long> Steps { get; init; } = [];

    public HashSet<string> Unlocked { get; init; } = [];

    public Dictionary<string, int[]> Scores { get; init; } = [];

    /// <summary>Best first.</summary>
    public int[] BestScores(string leaderboardId) => Scores.GetValueOrDefault(leaderboardId) ?? [];

    public int StepsTowards(Achievement achievement)
    {
        string id = GameServiceEntries.IdOf(achievement.Entry);
        return Unlocked.Contains(id) ? achievement.Goal : (int)Math.Min(Steps.GetValueOrDefault(id), achievement.Goal);
    }
}
