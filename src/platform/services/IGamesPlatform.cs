namespace Zorbit.Platform;

/// <summary>The platform that signs the player in and keeps achievements and leaderboards.</summary>
public interface IGamesPlatform
{
    bool IsAuthenticated { get; }

    void Activate();

    void Authenticate(Action<bool> answered);

    void SignOut();

    /// <summary>0 reveals an achievement and 100 unlocks it.</summary>
    void ReportProgress(string achievementId, double percent);

    void Increment(string achievementId, int steps);

    void ReportScore(string leaderboardId, int score);

    void ShowAchievements();

    void ShowLeaderboards();
}
