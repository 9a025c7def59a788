/*
 * Runs a challenge level as a series of waves. OnSpawnDue first finishes the current wave, then
 * waits for an empty field, and InitNewSpawnWave starts the next one or ends the level. The level
 * also ends when the last member falls, and the result popup can then call Revive to play the wave
 * again. The constructor registers the instance as a service, through which the popup finds it,
 * and UnloadContent removes it.
 */
namespace game.main;

/// <summary>The challenge's spawner: plays a level's waves in turn, until all are cleared or the team has fallen.</summary>
public sealed partial class SurvivalLogicSystem : BattleLogicSystem
{
    private const float EndRushSpeed = 28;
    private const float SecondsToResult = 0.7f;
    private const int ResultPopupLayer = 1;

    private readonly SurvivalLevelConfigData curLevelConfig = database.SurLevelConfig.dataArray[GameTools.curLevelIndex];

    private SurvivalSpawnPatternData curSpawnPatternData = null!;
    private int numOfMonLeftToSpawn;

    public SurvivalLogicSystem()
    {
        Service.Unset<SurvivalLogicSystem>();
        Service.Set(this);
        GameTools.gemEarnedIngame = GameTools.gemBonusIngame = 0;
        FinalWaveNotice.SetActive(false);
    }

    /// <summary>The index of the next wave.</summary>
    public int spawnWaveIndex { get; private set; }

    private static PlaySceneInit Scene => Service.Get<PlaySceneInit>();

    private static TextView FinalWaveNotice => Scene.backgroundScore;

    private bool IsPastLastWave => spawnWaveIndex >= curLevelConfig.Spawnids.Length;

    /// <summary>An unknown id gives the first pattern.</summary>
    public static SurvivalSpawnPatternData GetSurvivalSpawnPatternData(int spawnId)
    {
        SurvivalSpawnPatternData[] patterns = database.SurSpawnPattern.dataArray;
        return Array.Find(patterns, pattern => pattern.Spawnid == spawnId) ?? patterns[0];
    }

    /// <summary>Replays the lost wave. A creature that was in its ball still counts as on the field, and comes first.</summary>
    public void Revive(int numOfMem)
    {
        Service.Get<GemBarManager>().SetDisplayMode(GemBarDisplayMode.earnedOnly);
        Scene.revivedFlag = true;
        numOfMyTeamMembers = numOfMem;
        numOfMonLeftToSpawn = 0;
        // The index moved on as soon as the lost wave began: a loss in wave 2 finds it at 3, and
        // this brings it back to 2.
        spawnWaveIndex--;
        // Ends the long wait that a Surround wave leaves behind.
        waitForDelay = 0;

        Scene.ReviveMembers(numOfMem);
        GoodsJournal.Delivered(Revival);
        Service.Get<IGameServiceManager>().TriggerAchievementRevive();
        Events.Trigger(GameEventType.PlaySceneStartGame);
    }

    public override void UnloadContent()
    {
        Service.Unset<SurvivalLogicSystem>();
        base.UnloadContent();
    }

    protected override void OnStartGame()
    {
        FinalWaveNotice.SetActive(false);
        base.OnStartGame();
    }

    protected override void OnSpawnDue()
    {
        if (numOfMonLeftToSpawn > 0)
            SpawnNewMonster();
        else if (GameTools.monsterOnScreenCount <= 0)
            InitNewSpawnWave();
    }

    protected override void OnLastMemberFallen() => OnEndGame();

    private void InitNewSpawnWave()
    {
        // Reached only with an empty field, so the last wave has been cleared.
        if (IsPastLastWave)
        {
            OnEndGame();
            return;
        }

        curSpawnPatternData = GetSurvivalSpawnPatternData(curLevelConfig.Spawnids[spawnWaveIndex]);
        numOfMonLeftToSpawn = curLevelConfig.Spawnquantities[spawnWaveIndex];
        SpawnHeadOfWave();

        spawnWaveIndex++;
        // The index has already moved past the wave just started, so of three waves the third
        // makes it 3 and shows the notice.
        if (!IsPastLastWave)
            return;
        FinalWaveNotice.SetActive(true);
        FinalWaveNotice.Text = "<size=25%>FINAL WAVE";
    }

    /// <summary>
    /// The team is counted when the popup is opened, not when the end begins; no member left means
    /// a loss.
    /// </summary>
    private void OnEndGame() => EndPlay(EndRushSpeed, SecondsToResult, () =>
        Service.Get<SignalManager>().OpenSurvivalGameoverPopup(
            new SurvivalGameoverPopupData(isWinning: numOfMyTeamMembers > 0, ResultPopupLayer)));
}
