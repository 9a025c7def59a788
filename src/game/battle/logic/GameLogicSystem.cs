/*
 * Runs an adventure from its first wave to the revive popup and back. The constructor readies the
 * first turn while the base class is still paused; the start event lifts the pause, and the base
 * then counts waitForDelay down and calls OnSpawnDue. The loss of the last member, or
 * InformGameover, leads to EndPlay, which pauses again and later opens the popup. Revive rewinds
 * the script and raises the start event once more.
 */
namespace game.main;

/// <summary>The adventure's spawner: plays the script of waves until the team has fallen, and on after a revive.</summary>
public sealed partial class GameLogicSystem : BattleLogicSystem
{
    private const float GameoverRushSpeed = 20;
    private const float SecondsToRevivePopup = 1.5f;
    private const int RevivePopupLayer = 0;
    private const float MusicVolumeAfterRevive = 0.5f;

    private readonly int curLevelIndex;

    public GameLogicSystem(LevelDesignData levelDesignData, int curLevelIndex)
    {
        Service.Unset<GameLogicSystem>();
        Service.Set(this);
        this.levelDesignData = levelDesignData;
        this.curLevelIndex = curLevelIndex;

        minDelayDropGem = database.constants.Mindelaydropgem[curLevelIndex];
        maxDelayDropGem = database.constants.Maxdelaydropgem[curLevelIndex];
        GameTools.gemEarnedIngame = GameTools.gemBonusIngame = 0;
        monsterTypeToCandidates = SetupCandidateMonster(database.cityConfig.dataArray[curLevelIndex]);

        waveList = database.levelConfigList;
        curWaveData = waveList[0];
        // Needs waveList and curWaveData, and must precede the tutorial, which replaces the wait
        // set here.
        InitNextTurn();
        if (!GameTools.GetGameEventFlag(GameEventFlag.RunAdventureTutorial))
            CreateTutorialMonster();
    }

    public LevelDesignData levelDesignData { get; }

    public int GetCurrentLevelIndex() => curLevelIndex;

    public void AddDelayToTheNextTurn(float seconds) => waitForDelay += seconds;

    /// <summary>
    /// The next unpaused step finds nothing to wait for and spawns the due line.
    /// </summary>
    public void SpawnNextLineManually() => waitForDelay = 0;

    public void TurnOnFastForwardMode(bool isOn) => IsFastForwardWhenNoMonster = isOn;

    /// <summary>For a wild creature that has found nobody left to attack.</summary>
    public void InformGameover()
    {
        // EndPlay sets the pause, so a second creature reporting the same defeat does not end the
        // play twice.
        if (!IsPause)
            OnGameover();
    }

    /// <summary>The count of wild creatures is left alone, since one that was in its ball is still on the field.</summary>
    public void Revive(int numOfMem)
    {
        Audio.MusicVolume = MusicVolumeAfterRevive;
        // The script and the member count are restored before the start event, whose handler lifts
        // the pause.
        RewindForRevive();
        numOfMyTeamMembers = numOfMem;
        GoodsJournal.Delivered(Revival);
        Service.Get<IGameServiceManager>().TriggerAchievementRevive();
        Events.Trigger(GameEventType.PlaySceneStartGame);
    }

    public override void UnloadContent()
    {
        // Otherwise the delayed tutorial spawn could still fire after the battle has been
        // unloaded.
        tutorialSpawn?.Kill();
        Service.Unset<GameLogicSystem>();
        base.UnloadContent();
    }

    protected override void OnStartGame()
    {
        Service.Get<GemBarManager>().SetDisplayMode(GemBarDisplayMode.earnedOnly);
        base.OnStartGame();
    }

    protected override void OnLastMemberFallen() => OnGameover();

    private void OnGameover() => EndPlay(GameoverRushSpeed, SecondsToRevivePopup, static () =>
    {
        // Looked up when the popup opens, so the score is the one at that moment, not at the
        // defeat.
        PlaySceneInit scene = Service.Get<PlaySceneInit>();
        Service.Get<SignalManager>().openGameoverRevivePopupSignal.Dispatch(
            new GameoverRevivePopupData(scene.GetScore(), scene.revivedFlag, RevivePopupLayer));
    });
}
