/*
 * Maps events in the game to entries of GameServiceEntries and leaves the platform calls to a
 * subclass. The trigger methods go through Unlock or Increment, which get the identifier from IdOf
 * and skip entries that have none. Initialization must run before other code asks Service for this
 * manager. The achievement and leaderboard screens go through WhenSignedIn, which tries to sign in
 * first if needed.
 */
using static game.main.GameServiceEntries;

namespace game.main;

/// <summary>Turns the game's moments into achievements and scores on whichever games platform the device has.</summary>
public abstract class IGameServiceManager
{
    private const int FailureDialogLayer = 2;

    public abstract void ActivateGameService();

    public abstract void SigninGameService(Action<bool> callback);

    public abstract void SignoutGameService();

    public abstract bool IsAuthenticated();

    public abstract void RevealAchievement(string achievementId);

    public abstract void UnlockAchievement(string achievementId);

    public abstract void IncrementAchievement(string achievementId, int step);

    public abstract void PostScoreToLeaderboard(int score);

    /// <summary>
    /// Registers the manager for lookups such as the one in SettingPopupManager, which asks for
    /// this abstract class and not for the subclass.
    /// </summary>
    public void Initialization() => Service.Set(this);

    public void SigninGameService() => SigninGameService(_ => { });

    public void ShowAchievementUI() => WhenSignedIn(Outside.Games.ShowAchievements);

    public void ShowLeaderboardUI() => WhenSignedIn(Outside.Games.ShowLeaderboards);

    /// <summary>
    /// The whole series advances together: catching 3 adds 3 to each of its entries, the easy and
    /// the hard alike.
    /// </summary>
    public void TriggerAchievementCatchMonster(int quantity) => IncrementEach(Catches, quantity);

    public void TriggerAchievementEvolveMonster() => IncrementEach(Evolutions, 1);

    public void TriggerAchievementTotalScore(int score) => IncrementEach(TotalScore, score);

    public void TriggerAchievementRevive() => IncrementEach(Revives, 1);

    public void TriggerAchievementScoreOfZero() => Unlock(ScoreOfZero);

    public void TriggerAchievementPickOneMore() => Increment(PickOneMore, 1);

    public void TriggerAchievementBuyMonster(int quantity) => Increment(CreaturesBought, quantity);

    public void TriggerAchivementGem(int curQuantity)
    {
        // Stops at the first hoard not exceeded, so GemHoards must stay in rising order. With
        // 150,000 gems entries 21 and 22 unlock; exactly 1,000 unlocks nothing, because the amount
        // must be greater.
        for (int i = 0; i < GemHoards.Count && curQuantity > GemHoards[i].MoreThan; i++)
            Unlock(GemHoards[i].Entry);
    }

    private static void ShowSigninFailure() =>
        MessageDialog.Tell(FailureDialogLayer, "Can't sign in. Please check your internet connection.");

    private void IncrementEach(IReadOnlyList<int> entries, int step)
    {
        foreach (int entry in entries)
            Increment(entry, step);
    }

    private void Unlock(int entry)
    {
        if (IdOf(entry) is { Length: > 0 } id)
            UnlockAchievement(id);
    }

    private void Increment(int entry, int step)
    {
        if (IdOf(entry) is { Length: > 0 } id)
            IncrementAchievement(id, step);
    }

    /// <summary>
    /// Shows the screen at once for a signed-in player. Otherwise it waits for the sign-in's
    /// answer, and the callback then runs either the screen or the failure message.
    /// </summary>
    private void WhenSignedIn(Action show)
    {
        if (IsAuthenticated())
            show();
        else
            SigninGameService(isSignedIn => (isSignedIn ? show : ShowSigninFailure)());
    }
}
