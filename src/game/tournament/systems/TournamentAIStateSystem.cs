/*
 * Runs the opponent of the button turns on a countdown that ticks only while gameStarted is set
 * and no popup is open. The PlaySceneStartGame event sets the pace from the area's sheet and the
 * player's rank, and leaves the system idle until gameStarted is raised. When the countdown runs
 * out, Process draws the next wait, clears the opponent's last attack or defence and lets
 * TakeAction choose between a miss, an attack and a shield.
 */
namespace game.main;

/// <summary>The opponent of the button turns, who attacks, shields or misses on a clock of its own once it is started.</summary>
public sealed class TournamentAIStateSystem : EntitySystemWithTime
{
    private const float TopRankDelayShare = 0.75f;
    private const float LeastWaitAfterPopup = 4;
    private const float AttackChance = 0.6f;

    /// <summary>With this share of its hit points in shield, the opponent only attacks.</summary>
    private const float AmpleShield = 0.9f;

    private static readonly (float Least, float Most) FirstWait = (2.5f, 3.5f);

    /// <summary>Only the opening of the button turns sets it, so the opponent stays idle through the slot turns.</summary>
    public bool gameStarted;

    private int actionCount;

    public TournamentAIStateSystem() : base(subscribeSimTime: true)
    {
        Service.Set(this);
        int subscriberId = GameTools.popup_subscribeId;
        var events = Service.Get<GameEventCenter>();
        events.Subscribe(GameEventType.ClosePopup, new UISubscriberData(subscriberId, OnClosePopup));
        events.Subscribe(GameEventType.PlaySceneStartGame, new UISubscriberData(subscriberId, OnStartTournamentGame));
    }

    public float minDelay { get; private set; } = 5;

    public float maxDelay { get; private set; } = 10;

    public float missChance { get; private set; }

    /// <summary>The seconds until the next action.</summary>
    public float countdown { get; private set; }

    private Entity enemy => field ??= EntityWorld.TagManager.GetEntity(GameTools.TourEnemyTag)!;

    private Entity team => field ??= EntityWorld.TagManager.GetEntity(GameTools.TourTeamTag)!;

    public void OnStartTournamentGame()
    {
        TournamentAIChanceData sheet = Service.Get<DatabaseCenter>().tournamentAiChance.AtArea(GameTools.GetCurTournamentArea());
        float belowTop = (float)(GameTools.GetCurTournamentRank() - GameTools.TournamentTopRank) / GameTools.tournamentLowestRank;
        // At the top rank belowTop is 0 and the waits shrink to three quarters, so a sheet delay
        // of 4 seconds becomes 3; at a belowTop of 1 they stay whole.
        float delayShare = Maths.Lerp(TopRankDelayShare, 1, belowTop);
        (minDelay, maxDelay) = (sheet.Mindelay * delayShare, sheet.Maxdelay * delayShare);
        missChance = Maths.Lerp(sheet.Misschancebattle1, sheet.Misschancebattle11, belowTop);
        Log.Info(FormattableString.Invariant($"___11__ mindelay {minDelay} maxDelay {maxDelay} miss chance {missChance}"));

        countdown = Chance.Range(FirstWait.Least, FirstWait.Most);
        gameStarted = false;
    }

    public override void Process(float deltaTime)
    {
        if (OpenPopups.AnyOpen || !gameStarted)
            return;

        countdown -= deltaTime;
        if (countdown > 0)
            return;

        // Drawn before the check for a beaten opponent, so that a creature which is down skips its
        // action and is looked at again only after a whole new wait.
        countdown = Chance.Range(minDelay, maxDelay);
        if (enemy.IsBeaten())
            return;

        enemy.Duellist().ResetAtkDef();
        TakeAction();
        actionCount++;
    }

    public override void UnloadContent()
    {
        Service.Unset<TournamentAIStateSystem>();
        base.UnloadContent();
    }

    private void TakeAction()
    {
        TourHealthComponent health = enemy.DuelHealth();
        // The first action is a shield. After that each test draws its own number: with a
        // missChance of 0.2 and little shield, 20% of actions miss, 48% attack (0.8 × 0.6) and 32%
        // shield.
        if (actionCount == 0)
            Deffence();
        else if (Chance.Value <= missChance)
            Service.Get<TourNotificationCenter>().SetEnemyNoti("MISS!");
        else if (Chance.Value < AttackChance || health.GetShieldPower() >= AmpleShield * health.GetTotalHP())
            Attack();
        else
            Deffence();
    }

    private void Attack() => enemy.DuelView().attackPerform?.Perform(enemy, team);

    private void Deffence()
    {
        // With a full shield the action passes without effect, yet it still counts and the next
        // wait is already running.
        if (!enemy.DuelHealth().IsShieldFull)
            enemy.RaiseShield(enemy.Duellist().GetCurDef());
    }

    /// <summary>
    /// Gives the player time to look round again. It only lengthens the wait: 1.5 seconds left
    /// become 4, while 7 stay 7.
    /// </summary>
    private void OnClosePopup() => countdown = MathF.Max(countdown, LeastWaitAfterPopup);
}
