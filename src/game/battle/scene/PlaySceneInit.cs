/// <summary>The root of the play scene: sets the battle up, and keeps the run's score and its catches.</summary>
public sealed partial class PlaySceneInit : SceneComponent
{
    private const int PausePopupLayer = 1;
    private const float PunchSeconds = 0.25f;

    /// <summary>Long enough ago that the run's first offer of an item is not held back.</summary>
    private const float NoItemOfferedYet = -30;

    private static readonly Vector3 InFrontOfSlot = new(0, 0, -0.1f);
    private static readonly Vector3 ScorePunch = new(0.08f, 0.08f, 0);
    private static readonly Vector3 SlotPunch = new(0.3f, 0.3f, 0);

    public required List<MemberObjectManager> memberObjectList;
    public required SceneObject groundAnchor;
    public required SceneObject dangerousNotiObj;
    public required SceneObject skillAvaiNotiObj;

    /// <summary>The score and the zone; in the challenge, the notice of the final wave.</summary>
    public required TextView backgroundScore;

    /// <summary>What a member leaves behind when it is knocked out, and so shown for the slots that hold one.</summary>
    public required SceneObject[] emptySlotObject;

    /// <summary>The slot to which caught creatures fly.</summary>
    public required SceneObject zorbballTrans;
    public bool revivedFlag;

    /// <summary>How many of each creature were caught, in the order in which the kinds were first caught.</summary>
    private readonly OrderedDictionary<int, int> defeatedZbtIdToQuantity = [];
    private int curScore;

    public Vector3 zorbballPos { get; private set; }

    /// <summary>True from the start of play to the game over, and again after a revive.</summary>
    public bool gameStarted { get; private set; }

    private static bool IsChallenge => GameTools.lastScene == SceneEnum.SurvivalScene;

    private static DatabaseCenter database => Service.Get<DatabaseCenter>();

    private static SignalManager Signals => Service.Get<SignalManager>();

    /// <summary>Over the button of the member whose skill is ready, kept inside the screen.</summary>
    public void PlaceSkillNotice(MemberObjectManager member)
    {
        float reach = Viewport.Width / 2 - PlaySceneLayout.SkillNoticeWidth / 2;
        float x = Math.Clamp(member.Object.Position.X, -reach, reach);
        skillAvaiNotiObj.LocalPosition = skillAvaiNotiObj.LocalPosition.WithX(x);
    }

    public void StartPlaying(bool[] enabledSlot)
    {
        GameTools.enabledSlot = enabledSlot;
        var package = new PlayScenePackageData(memberObjectList, enabledSlot);
        if (IsChallenge)
            Signals.startSurvivalSceneSignal.Dispatch(package);
        else
            Signals.startPlaySceneSignal.Dispatch(package);
    }

    /// <summary>Brings so many members back onto the field; those who stay down are chosen by chance.</summary>
    public void ReviveMembers(int count)
    {
        bool[] revivedSlots = [.. GameTools.GetMyTeamMember().Select(id => id > 0)];
        for (int stayingDown = GameTools.GetNumberOfMyTeamMember() - count; stayingDown > 0; stayingDown--)
        {
            int slot = Chance.Range(0, revivedSlots.Length);
            while (!revivedSlots[slot])
                slot = (slot + 1) % revivedSlots.Length;
            revivedSlots[slot] = false;
        }
        Signals.createMyZorbitSignal.Dispatch(new PlayScenePackageData(memberObjectList, revivedSlots));
    }

    public int GetScore() => curScore;

    /// <summary>The challenge shows no score.</summary>
    public void SetScore(int score)
    {
        if (IsChallenge)
            return;

        curScore = score;
        backgroundScore.Text = $"{score}\n<size=12%>ZONE {GameTools.curLevelIndex + 1}";
    }

    public List<KeyValuePair<int, int>> GetDefeatedZbtIdQuantity() => [.. defeatedZbtIdToQuantity];

    public void OnPauseBtnClicked()
    {
        if (gameStarted)
            OpenPausePopup(openPausePanel: true);
    }

    public void OnStatisticBtnClicked()
    {
        if (gameStarted)
            OpenPausePopup(openPausePanel: false);
    }

    protected override void OnStarted()
    {
        GameTools.UseItemPopupFlag = false;
        GameTools.lastTimeAutoUseItem = NoItemOfferedYet;
        GameTools.gameDifMode = GameTools.GetGameDifficultMode();
        StorePurchaser.Instance.SetPlayScene(GameTools.curLevelIndex);
        MeasureField();
        DressScene();

        Service.Unset<PlaySceneInit>();
        Service.Set(this);
        Subscribe();
        StartPlaying([.. memberObjectList.Select(_ => true)]);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && !OpenPopups.AnyOpen)
            OpenPausePopup(openPausePanel: true);
    }

    protected override void OnDestroyed()
    {
        if (Service.Find<PlaySceneInit>() == this)
            Service.Unset<PlaySceneInit>();
    }

    private static int ChooseTheme() =>
        IsChallenge ? GameTools.GetThemeId(database.SurLevelConfig.dataArray[GameTools.curLevelIndex].Chapter - 1)
        : GameTools.curLevelIndex == GameTools.tutorialLevel ? 0
        : database.cityConfig.dataArray[GameTools.curLevelIndex].Theme;

    private void MeasureField()
    {
        GameTools.screenMiddleY = (GameTools.screenMinY + GameTools.screenMaxY) / 2;
        GameTools.groundY = groundAnchor.Position.Y;
        GameTools.centerGroundY = (GameTools.groundY + GameTools.screenMinY) / 2;
        zorbballPos = zorbballTrans.Position + InFrontOfSlot;
    }

    private void DressScene()
    {
        ObjectPool.Spawn(BattleTemplates.BackgroundOf(ChooseTheme()));
        Audio.PlayMusic("music_battle");

        int[] team = GameTools.GetMyTeamMember();
        for (int slot = 0; slot < team.Length; slot++)
            emptySlotObject[slot].SetActive(team[slot] > 0);
    }

    private void Subscribe()
    {
        const int Id = GameTools.playScene_subscribeId;

        GameEventCenter events = Service.Get<GameEventCenter>();
        events.Subscribe(GameEventType.OnMonsterDefeated, new DealDamSubscriberData(Id, OnEnemyDefeated));
        events.Subscribe(GameEventType.PlaySceneStartGame, new UISubscriberData(Id, OnStartGame));
        events.Subscribe(GameEventType.PlaySceneGameover, new UISubscriberData(Id, OnGameOver));
        // The back key with nothing open pauses, as the pause button does.
        events.Subscribe(GameEventType.OnAndroidBackBtnClicked, new ChangeTabViewSubscirberData(Id, _ => OnPauseBtnClicked()));
    }

    private void OpenPausePopup(bool openPausePanel) =>
        Signals.openPausePopupSignal.Dispatch(new PausePopupData(curScore, PausePopupLayer, openPausePanel));

    private void OnEnemyDefeated(DamageInfo hit)
    {
        if (!hit.target.HasComponent<WildComponent>())
            return;

        OnAddScore();
        int id = hit.target.GetComponent<TransformComponent>().zbtId;
        defeatedZbtIdToQuantity[id] = defeatedZbtIdToQuantity.GetValueOrDefault(id) + 1;
    }

    private void OnAddScore()
    {
        SetScore(++curScore);
        backgroundScore.Object.PunchScale(ScorePunch, PunchSeconds);
        zorbballTrans.PunchScale(SlotPunch, PunchSeconds);
    }

    private void OnStartGame() => gameStarted = true;

    private void OnGameOver() => gameStarted = false;
}
