/// <summary>The arena scene's controller: it lines up both sides, starts the duel and answers the scene's buttons.</summary>
public sealed partial class TournamentSceneInit : SceneComponent
{
    public const string DuelMusic = "music_duel";

    private const int PauseLayer = 1;
    private const int ChangeLayer = 2;

    public required List<TournamentZbball> teamZbballs;
    public required List<TournamentZbball> enemyZbballs;
    public required TournamentTeamMonster teamMonster;
    public required TournamentEnemyMonster enemyMonster;

    /// <summary>One unit wide, from its left edge.</summary>
    public required SceneObject timeBar;
    public required SceneObject dangerousNoti;
    public required TurnSign turnSign;
    public required ButtonView changeButton;
    public required StrokeVerdict strokeVerdict;
    public bool isInited;

    public readonly List<ParticipantMonsterData> teamParticipants = [];
    public readonly List<ParticipantMonsterData> enemyParticipants = [];

    private DatabaseCenter database = null!;
    private float maxTimeBarScaleX;
    private bool hasBegunAPhase;
    private Sequence? slotsComingUp;

    /// <summary>A volley lands even under a popup, so no creature may be swapped while one is on its way.</summary>
    public bool IsFiring
    {
        get;
        set
        {
            field = value;
            changeButton.SetTone(value ? Tone.Grey : Tone.Blue);
        }
    }

    private static TournamentBattleInfo Ladder => GameTools.tournamentBattleInfo;

    public static void LeaveForHome()
    {
        Service.Unset<TournamentSceneInit>();
        Service.Unset<TournamentGestureManager>();
        Service.Unset<TourNotificationCenter>();
        Service.Get<SignalManager>().ExitBattleAndGoHome();
    }

    public void InitParticipants()
    {
        LineUpOpponents();
        LineUpTeam();
        teamMonster.HideInBall();
        enemyMonster.HideInBall();
    }

    /// <summary>Called as each duel starts, from the map or from the result of the last, so that its first phase is known.</summary>
    public void BeginDuel() => hasBegunAPhase = false;

    /// <summary>
    /// Called as each phase begins. A shield that a video paid for is for a duel's first phase: one that a late video brings
    /// while the duel is on waits for the next duel.
    /// </summary>
    public void BeginPhase(Entity playerSide)
    {
        if (hasBegunAPhase)
            return;
        hasBegunAPhase = true;
        playerSide.ClaimStartingShield();
    }

    /// <summary>Takes away all that a turn has put on screen, and stops its slots that are still to come up.</summary>
    public void ClearRing()
    {
        slotsComingUp?.Kill();
        slotsComingUp = null;
        SetTimeBar(0);
        turnSign.Hide();
        dangerousNoti.SetActive(false);
        teamMonster.HideProjectiles();
        enemyMonster.HideProjectiles();
    }

    /// <summary>A turn's slots come up one after another; clearing the ring stops those still to come.</summary>
    public void BringUpSlots(Sequence appearance)
    {
        slotsComingUp?.Kill();
        slotsComingUp = appearance;
    }

    public void SetTimeBar(float proportion) =>
        timeBar.LocalScale = new Vector3(MathF.Max(proportion, 0) * maxTimeBarScaleX, 1, 1);

    public List<InputGestureType> GetRandomGestureList(int n) => GameTools.GenerateGestureList(n, Ladder.gesDifficulty);

    public int GetNextNumOfGestures() => Chance.Range(Ladder.minNumOfGes, Ladder.maxNumOfGes + 1);

    public float GetNextAtkDefDuration() => Ladder.oneTurnDuration;

    public void OnPauseBtnClicked() =>
        Service.Get<SignalManager>().openTourPausePopupSignal.Dispatch(new TourPausePopupData(PauseLayer));

    public void OnChangeMonsterBtnClicked()
    {
        if (!IsFiring)
            OpenChangePopup();
    }

    public void OpenChangePopup()
    {
        var duel = Service.Get<TournamentSelfStateSystem>();
        Service.Get<SignalManager>().openChangeMonsterPopupSignal.Dispatch(
            new ChangeMonsterPopupData(this, duel.teamEntity, duel.enemyEntity, ChangeLayer));
    }

    protected override void OnStarted()
    {
        database = Service.Get<DatabaseCenter>();
        GameTools.gameDifMode = GameTools.GetGameDifficultMode();
        Service.Set(this);
        timeBar.Position = timeBar.Position.WithX(GameTools.extendedLowerLeft.X);
        maxTimeBarScaleX = GameTools.extendedScreenWidth;
        InitParticipants();
        if (!isInited)
            ListenForBackKey();

        Audio.PlayMusic(DuelMusic);
        Service.Get<SignalManager>().startTournamentSceneSignal.Dispatch();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && !OpenPopups.AnyOpen)
            OnPauseBtnClicked();
    }

    /// <summary>The back key with nothing open pauses, as the pause button does.</summary>
    private void ListenForBackKey() => Service.Get<GameEventCenter>().Subscribe(GameEventType.OnAndroidBackBtnClicked,
        new ChangeTabViewSubscirberData(GameTools.popup_subscribeId, _ => OnPauseBtnClicked()));

    private void LineUpOpponents()
    {
        enemyParticipants.Clear();
        enemyZbballs.ForEach(ball => ball.SetEmptySlot());
        for (int i = 0; i < Ladder.numOfMonster; i++)
            Enter(enemyParticipants, Ladder.enemySkillList[i], enemyZbballs[i]);
    }

    private void LineUpTeam()
    {
        teamParticipants.Clear();
        foreach ((int slot, int id) in GameTools.GetMyTeamMember().Index())
        {
            if (id > 0)
                Enter(teamParticipants, database.GetSkillData(id, GameTools.GetZorbitCurLevel(id)), teamZbballs[slot]);
            else
                teamZbballs[slot].SetEmptySlot();
        }
    }

    private static void Enter(List<ParticipantMonsterData> side, SkillConfigData strength, TournamentZbball ball)
    {
        side.Add(new ParticipantMonsterData(strength, ball));
        ball.SetZbballLive();
    }
}
