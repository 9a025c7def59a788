/// <summary>
/// Hands over a list of rewards as balls that fall in and are opened one tap at a time. A list too long for one screen
/// goes on in a popup of its own once this one closes.
/// </summary>
public sealed class BundleAndAdRewardPopupManager : PopupBase, IOnRewardBallOpen
{
    private const int MostBallsPerRow = 4;
    private const float CandyPanelLeaveSeconds = 0.3f;

    public required MonsterIncrementEffect monsterIncrement;
    public required RewardBallManager rewardBallSample;
    public required SceneObject dailyRewardObject;
    public required TextView dailyTitle;
    public required SceneObject plainTitle;
    public required TextView hintText;
    public float rewardBallHeight = 2.5f;

    /// <summary>By the number of balls, from one: the fewer there are, the larger they are shown.</summary>
    public float[] ballScales = [1.6f, 1.45f, 1.2f, 1];

    private readonly List<RewardBallManager> rewardBallList = [];
    private BundleAndAddRewardPopupData popupData = null!;
    private RewardBatch batch = null!;
    private RewardBallManager? lastOpenedReward;
    private int unopenedRewardCount;
    private int changeTabViewCount;

    private IEnumerable<RewardBallManager> ClosedBalls =>
        rewardBallList.Take(batch.Shown.Count).Where(ball => !ball.isOpened);

    public void Init(BundleAndAddRewardPopupData popupData)
    {
        EssentialInit(popupData, false);
        (this.popupData, batch, changeTabViewCount) = (popupData, RewardBatch.Of(popupData.rewardList), 0);
        Audio.Play("sfx_skill_ready");
        SetupDailyReward();

        monsterIncrement.OnClosePopup();
        monsterIncrement.InitInAndOutPos(GameTools.screenMaxY - GameTools.screenMinY, Vector3.UnitY);
        monsterIncrement.SetStayOutsideScreen();

        (lastOpenedReward, unopenedRewardCount) = (null, batch.Shown.Count);
        DropBalls(batch.Shown);
        ShowHint();
        hintText.SetActive(false);
        SpawnPopupEffect();
    }

    public void OnClickRandomly()
    {
        if (unopenedRewardCount <= 0)
            OnClosePopup();
        else
            ClosedBalls.First().OnClickOpen();
    }

    public void FinishQuickly()
    {
        foreach (var ball in ClosedBalls)
            ball.OpenRewardWithoutEffect();
    }

    public void OnClosePopup()
    {
        if (!IsOpen)
            return;
        // The last ball may still be opening, and what follows tells the home screen to read the save.
        lastOpenedReward?.OnAnotherRewardOpen();
        GetGemBarIncrement().FinishQuickly();
        Events.Trigger(GameEventType.ChangeTeamMember);
        Events.Trigger(GameEventType.GemQuantityChanged);
        if (batch.Waiting.Count == 0)
            YearEndNotice.OpenIfDue();
        ClosePopup();
        PutCandyPanelBack();
        // Opened once this one is put away, since it may be the same popup again.
        if (batch.Waiting.Count > 0)
            UnopenedRewards.Show([.. batch.Waiting], popupData.layerZPriority, popupData.isDailyReward);
    }

    public override void OnHandleChangeTabView(ChangeTabViewData changeTabData)
    {
        if (changeTabViewCount++ > 0)
        {
            OnClosePopup();
            return;
        }
        changeTabData.allowToChange = false;
        FinishQuickly();
    }

    public void OnRewardBallOpen(RewardBallManager rewardBallManager)
    {
        unopenedRewardCount--;
        lastOpenedReward?.OnAnotherRewardOpen();
        monsterIncrement.SetMonsterIncrementFlyOut(CandyPanelLeaveSeconds);
        GetGemBarIncrement().FinishQuickly();
        lastOpenedReward = rewardBallManager;

        // From now on a tap on this ball is a tap anywhere.
        rewardBallManager.EnableTouchCollider(false);
        ShowHint();
    }

    public void OnFinishOpeningRewardBall(RewardBallManager rewardBallManger) =>
        UnopenedRewards.StrikeOff(batch.HandedOverBy(rewardBallManger.slotIndex));

    public MonsterIncrementEffect GetMonsterIncrement() => monsterIncrement;

    public GemBarIncrementEffect GetGemBarIncrement() => Service.Get<GemBarIncrementEffect>();

    private void SetupDailyReward()
    {
        dailyRewardObject.SetActive(popupData.isDailyReward);
        plainTitle.SetActive(!popupData.isDailyReward);
        if (popupData.isDailyReward)
            dailyTitle.Text = $"DAILY REWARD {GameTools.GetDailyRewardNumber()}";
    }

    /// <summary>Once every ball is open, the back key leaves as a tap anywhere does.</summary>
    private void ShowHint()
    {
        bool isAllOpen = unopenedRewardCount <= 0;
        hintText.Text = isAllOpen ? "TAP TO CONTINUE" : "TAP TO OPEN";
        WayOut = isAllOpen ? OnClosePopup : null;
    }

    /// <summary>The hint waits for what it speaks of: the popup has come in and its balls have landed.</summary>
    protected override void OnFrame() =>
        hintText.SetActive(IsOpen && !IsArriving && !rewardBallList.Any(ball => ball.IsFalling));

    private void DropBalls(IReadOnlyList<RewardData> rewards)
    {
        while (rewardBallList.Count < rewards.Count)
            rewardBallList.Add(rewardBallSample.Spawn(rewardBallSample.Object.Parent));
        for (int i = 0; i < rewardBallList.Count; i++)
            rewardBallList[i].SetActive(i < rewards.Count);

        for (int i = 0; i < rewards.Count; i++)
        {
            var ball = rewardBallList[i].Scaled(ballScales[Math.Min(rewards.Count, ballScales.Length) - 1]);
            ball.Object.Position = PlaceOf(i, rewards.Count);
            ball.Init(this, i, rewards[i]);
            ball.DoFallFromSkyEffect();
        }
    }

    /// <summary>The first row shares the screen's width among its balls, and so do all that remain.</summary>
    private Vector3 PlaceOf(int index, int count)
    {
        int perRow = Math.Min(MostBallsPerRow, count);
        var (row, column) = Math.DivRem(index, perRow);
        float step = (GameTools.screenMaxX - GameTools.screenMinX) / (row == 0 ? perRow : count - perRow);
        Vector3 first = rewardBallSample.Object.Position;
        return new Vector3(GameTools.screenMinX + step * (column + 0.5f), first.Y - row * rewardBallHeight, first.Z);
    }

    /// <summary>The next opening takes where the panel stands for its place on screen, so the popup must be at rest.</summary>
    private void PutCandyPanelBack()
    {
        foreach (var flyer in monsterIncrement.Object.FindAll<FlyingMonsterManager>().ToList())
            flyer.Destroy();
        monsterIncrement.Object.KillTweens();
        monsterIncrement.SetStayInsideScreen();
    }
}
