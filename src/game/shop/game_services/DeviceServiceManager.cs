/*
 * Passes the calls of IGameServiceManager on to the device's games platform. The base class turns
 * game events into entries and looks up their identifiers before calling the achievement methods
 * here; only the leaderboard's identifier is looked up in this class. Revealing and unlocking are
 * the same progress report with different amounts.
 */
using static game.main.GameServiceEntries;

namespace game.main;

/// <summary>Game services on the device's own games platform.</summary>
public sealed class DeviceServiceManager : IGameServiceManager
{
    private const double Revealed = 0;
    private const double Unlocked = 100;

    public override void ActivateGameService() => Outside.Games.Activate();

    public override void SigninGameService(Action<bool> callback) => Outside.Games.Authenticate(callback);

    public override void SignoutGameService() => Outside.Games.SignOut();

    public override bool IsAuthenticated() => Outside.Games.IsAuthenticated;

    public override void RevealAchievement(string achievementId) => Outside.Games.ReportProgress(achievementId, Revealed);

    public override void UnlockAchievement(string achievementId) => Outside.Games.ReportProgress(achievementId, Unlocked);

    public override void IncrementAchievement(string achievementId, int step) => Outside.Games.Increment(achievementId, step);

    public override void PostScoreToLeaderboard(int score)
    {
        // The difficulty picks the leaderboard. An empty identifier means the settings name none,
        // and the score is then dropped after IdOf's warning.
        if (IdOf(GameTools.gameDifMode == GameDifficultMode.Easy ? EasyLeaderboard : NormalLeaderboard) is { Length: > 0 } id)
            Outside.Games.ReportScore(id, score);
    }

    public void RetrySigninGameService(Action<bool> callback)
    {
        // When offline the callback is not called at all, so a caller must not wait for it.
        if (IsInternetAvailable())
            SigninGameService(callback);
    }

    public bool IsInternetAvailable() => GameTools.IsInternetAvailable();
}
