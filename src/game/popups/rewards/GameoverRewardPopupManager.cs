/// <summary>The pay-off of a run: nine balls are shown and shuffled, and the player keeps as many as the score allows.</summary>
/// <remarks>The tapped ball decides nothing: the order in which the rewards come out was drawn beforehand.</remarks>
public sealed partial class GameoverRewardPopupManager : OfferPopup, IOnRewardBallOpen
{
    public const int numOfBalls = 9;
    public const int ballsPerRow = 3;

    public required RewardBallManager rewardBallSample;
    public required SceneObject watchAdsBtn;
    public required SceneObject oneMorePickBtns;
    public required SceneObject allButtons;
    public required TextView priceText;
    public required SceneObject characterDialogObject;
    public required TextView dialogText;
    public required MiniMonsterInfo[] miniMonsterInfo;
    public required SceneObject centerMiniMonInfo;
    public required SceneObject openingTouchObject;
    public required float rewardBallHeight;
    public float endPickingDelay = 1.3f;
    public float btnFlyinDuration = 0.35f;
    public float minMiniInfoDis = 1.3f;
    public float maxMiniInfoDis = 1.9f;

    /// <summary>
    /// The index is the slot, matched by rewardBallPos; a shuffle reorders this list and leaves the
    /// positions alone.
    /// </summary>
    private readonly List<RewardBallManager> rewardBallList = [];
    private readonly List<Vector3> rewardBallPos = [];
    private GameoverRewardPopupData popupData = null!;
    private RewardBallManager? lastOpenedReward;
    /// <summary>
    /// Balls opened so far, and so also the index in pickedOrder of the next reward to come out.
    /// </summary>
    private int pickCount;
    /// <summary>
    /// Picks granted in all; an extra pick raises it by one.
    /// </summary>
    private int numOfPick;
    private int miniMonsterInfoCount;
    private bool createdRewardBallFlag;
    private Vector3 originalAllBtnPos;
    private Vector3 outsideAllBtnPos;
    private Vector3 originalCharacterPos;
    private Vector3 outsideCharacterPos;

    private static ConstantConfigData Constants => Service.Get<DatabaseCenter>().constants;

    private IEnumerable<RewardBallManager> ClosedBalls => rewardBallList.Where(ball => !ball.isOpened);

    public void Init(GameoverRewardPopupData popupData)
    {
        this.popupData = popupData;
        InitOffer(popupData);
        GameTools.SetAverageGem(GameTools.gemEarnedIngame + GameTools.gemBonusIngame);
        Events.Subscribe(GameEventType.GemQuantityChanged, new UISubscriberData(subscriberId, OnGemQuantityChanged));
        // Must run before the buttons are moved below, because it records where the layout placed
        // them; a later Init reuses the balls and positions.
        if (!createdRewardBallFlag)
            CreateRewardBall();

        (pickCount, numOfPick, oneMorePickCount, miniMonsterInfoCount) = (0, popupData.numOfPick, 0, 0);
        // What is earned waits in the save until it is picked: a quit hands it over at the next start.
        GoodsJournal.Earn("a run's picks", [.. popupData.pickedOrder.Take(numOfPick)]);
        UnopenedRewards.Keep(popupData.pickedOrder.Take(numOfPick));
        watchedAdsSuccessfully = isPickingOver = false;
        allButtons.SetActive(true);
        allButtons.Position = outsideAllBtnPos;
        characterDialogObject.SetActive(true);
        dialogText.Text = $"PICK AND KEEP {numOfPick}";
        foreach (var panel in miniMonsterInfo)
            panel.Init();
        SetupMiniMonsterInfoPos();
        InitRewards();
        StartSneakPeekOpenSequence();
    }

    public void OnRewardBallOpen(RewardBallManager rewardBallManager)
    {
        FinishLastBall();
        lastOpenedReward = rewardBallManager;
        // Replaces the reward shown in the peek with the next one drawn: the first ball opened
        // gets pickedOrder[0], the second pickedOrder[1].
        rewardBallManager.SetupReward(popupData.pickedOrder[pickCount++]);
        rewardBallManager.EnableTouchCollider(false);
        if (pickCount >= numOfPick)
            StartEndPickingSequence();
    }

    public void OnFinishOpeningRewardBall(RewardBallManager rewardBallManger)
    {
        UnopenedRewards.StrikeOff(rewardBallManger.rewardData);
        OpenMiniMonsterInfo(rewardBallManger.rewardData.id);
    }

    /// <summary>
    /// There is no candy panel in this popup, so the ball gets null.
    /// </summary>
    public MonsterIncrementEffect? GetMonsterIncrement() => null;

    public GemBarIncrementEffect GetGemBarIncrement() => Service.Get<GemBarIncrementEffect>();

    /// <summary>Nothing but its own finish button may take the rewards away.</summary>
    public override void OnHandleChangeTabView(ChangeTabViewData changeTabData) { }

    private void CreateRewardBall()
    {
        createdRewardBallFlag = true;
        (originalAllBtnPos, originalCharacterPos) = (allButtons.Position, characterDialogObject.Position);
        outsideAllBtnPos = originalAllBtnPos - Vector3.UnitY * GameTools.screenHeight;
        outsideCharacterPos = originalCharacterPos - Vector3.UnitX * GameTools.extendedScreenWidth;

        Vector3 first = rewardBallSample.Object.Position;
        float margin = first.X - GameTools.screenMinX;
        // The sample's distance from the left edge is mirrored on the right: with edges at -4.5
        // and 4.5 and the sample at -2.5, the margin is 2 and the step (9 - 4) / 2 = 2.5.
        float columnStep = (GameTools.screenMaxX - GameTools.screenMinX - 2 * margin) / (ballsPerRow - 1);
        for (int i = 0; i < numOfBalls; i++)
        {
            var (row, column) = Math.DivRem(i, ballsPerRow);
            rewardBallList.Add(rewardBallSample.Spawn(rewardBallSample.Object.Parent));
            rewardBallPos.Add(first + new Vector3(column * columnStep, -row * rewardBallHeight, 0));
        }
    }

    private void InitRewards()
    {
        // Stops tweens left from an earlier showing. The balls then get their rewards slot by
        // slot, so the sorted list needs at least nine entries.
        PutBallsInSlots();
        for (int i = 0; i < numOfBalls; i++)
        {
            rewardBallList[i].SetActive(true);
            rewardBallList[i].Init(this, i, popupData.sortedRewardList_bestToWorst[i]);
        }
    }

    private void SetupMiniMonsterInfoPos()
    {
        // More picks stand closer together. With three picks and a Maxpick of 6, a third of the
        // way from 1.9 to 1.3 gives 1.7, so the panels sit at -1.7, 0 and 1.7 from the centre.
        float spacing = Maths.Lerp(maxMiniInfoDis, minMiniInfoDis, (numOfPick - 1f) / Constants.Maxpick);
        for (int i = 0; i < miniMonsterInfo.Length; i++)
        {
            float offset = (i - (numOfPick - 1) / 2f) * spacing;
            miniMonsterInfo[i].SetActive(i < numOfPick);
            miniMonsterInfo[i].Object.Position = centerMiniMonInfo.Position + Vector3.UnitX * offset;
        }
    }

    /// <summary>
    /// Panels fill from the left in the order in which balls finish opening.
    /// </summary>
    private void OpenMiniMonsterInfo(int monsterId) => miniMonsterInfo[miniMonsterInfoCount++].OpenMonster(monsterId);

    private void AllowPicking(bool isAllowed) =>
        rewardBallList.ForEach(ball => ball.EnableTouchCollider(isAllowed && !ball.isOpened));

    private void FinishLastBall()
    {
        lastOpenedReward?.OnAnotherRewardOpen();
        // Cleared so that the next opening, or the end of the delay, does not finish the same ball
        // twice.
        lastOpenedReward = null;
    }

    private void StartEndPickingSequence()
    {
        // Closed at once rather than after the delay, since one more tap would push pickCount past
        // numOfPick.
        AllowPicking(false);
        Tween.After(endPickingDelay, () =>
        {
            FinishLastBall();
            ShowButtons();
            RevealLeftovers();
        });
    }

    private void RevealLeftovers()
    {
        foreach (var ball in rewardBallList)
            ball.EnablePickedLabel(ball.isOpened);
        // Nine less pickCount rewards come back, one for each closed ball. What a ball shows here
        // does not bind it: opening it on an extra pick sets its reward again.
        foreach (var (ball, reward) in ClosedBalls.Zip(GetRandomOrderRewards()))
        {
            ball.SetupReward(reward);
            ball.TurnOnSneakPeek_Open(true);
        }
    }

    private List<RewardData> GetRandomOrderRewards()
    {
        var taken = new List<int>();
        while (pickCount + taken.Count < numOfBalls)
        {
            // Starts at pickCount so that rewards already handed out are not shown again as
            // leftovers.
            int index = Chance.Range(pickCount, numOfBalls);
            // A taken index moves on to the next free one, wrapping to pickCount: after three
            // picks the range is 3 to 8, and a second 8 becomes 3 if that is free. The outer
            // condition guarantees a free index.
            while (taken.Contains(index))
                index = index + 1 < numOfBalls ? index + 1 : pickCount;
            taken.Add(index);
        }
        return [.. taken.Select(index => popupData.pickedOrder[index])];
    }
}
