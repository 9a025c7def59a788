/*
 * Wraps another games platform, passes each call on to it and, for reported progress, first
 * records the value that the given function reads.
 */
namespace Zorbit.Tests;

/// <summary>A games platform that notes what the save held whenever it was told of an achievement.</summary>
public sealed class WatchingGames(IGamesPlatform games, Func<int> watched) : IGamesPlatform
{
    public List<int> Seen { get; } = [];

    public bool IsAuthenticated => games.IsAuthenticated;

    public void Activate() => games.Activate();

    public void Authenticate(Action<bool> answered) => games.Authenticate(answered);

    public void SignOut() => games.SignOut();

    public void ReportProgress(string achievementId, double percent)
    {
        // Only this call is recorded; Increment and ReportScore go straight through, so Seen holds
        // one value for each report of progress.
        Seen.Add(watched());
        games.ReportProgress(achievementId, percent);
    }

    public void Increment(string achievementId, int steps) => games.Increment(achievementId, steps);

    public void ReportScore(string leaderboardId, int score) => games.ReportScore(leaderboardId, score);

    public void ShowAchievements() => games.ShowAchievements();

    public void ShowLeaderboards() => games.ShowLeaderboards();
}
