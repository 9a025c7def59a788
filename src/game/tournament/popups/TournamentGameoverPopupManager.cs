/// <summary>A duel's result: after a win it pays the rank's reward and climbs the ladder; then on, again, or home.</summary>
public sealed class TournamentGameoverPopupManager : OfferPopup
{
    private const float RewardDelay = 1;
    private const int FewestFlyingGems = 7;
    private const float GemSpread = 1;

    private static readonly Vector3 GemSourceOffset = new(2, 0, 0);

    public required SceneObject winContent;
    public required SceneObject loseContent;
    public required SceneObject adsButtonObj;
    public required TextView rewardTitleText;
    public required TextView rewardQuantityText;
    public required TextView multiplyGemText;
    public string endgameMusic = "music_end";
    public string battleMusic = TournamentSceneInit.DuelMusic;

    private int rewardQuantity;

    /// <summary>The rank's gems from the frame of the win, kept in the save, until they land.</summary>
    private RewardData? owed;

    public void Init(TournamentGameoverPopupData data)
    {
        InitOffer(data);
        winContent.SetActive(data.isWinning);
        loseContent.SetActive(!data.isWinning);
        adsButtonObj.SetActive(IsVideoAvailable);
        Audio.PlayMusic(endgameMusic);
        Audio.Play(data.isWinning ? "sfx_win2" : "sfx_lose");
        if (!data.isWinning)
            return;

        ShowReward();
        GameTools.IncreaseTournamentRank();
        GameTools.SetGameEventFlag(GameEventFlag.IncreasingTourRank, true);
        GoodsJournal.Earn("a duel won", Gems(rewardQuantity));
        Owe();
        StartRoutine(PayAfterAMoment());
    }

    public void OnNextBattleClicked()
    {
        var scene = Service.Get<TournamentSceneInit>();
        var duel = Service.Get<TournamentSelfStateSystem>();
        scene.InitParticipants();
        Regroup(duel.teamEntity.Duellist(), scene.teamParticipants);
        Regroup(duel.enemyEntity.Duellist(), scene.enemyParticipants);
        Audio.PlayMusic(battleMusic);
        Audio.MusicVolume = 1;
        ClosePopup();
        Signals.retryTournamentSceneSignal.Dispatch();
    }

    public void OnRetryBtnClicked() => OnNextBattleClicked();

    public void OnHomeBtnClicked()
    {
        PayWhatIsOwed();
        TournamentSceneInit.LeaveForHome();
    }

    public void OnAdsMultiplyGemClicked()
    {
        if (VideoNotice.IsReadyElseTell(NextLayer, subscriberId))
            RequestVideo();
    }

    protected override List<RewardData> VideoPromise => Gems(rewardQuantity);

    protected override void OnWatchAdsSuccessfully()
    {
        adsButtonObj.SetActive(false);
        GrantReward();
        rewardQuantityText.Text = $"{2 * rewardQuantity}";
    }

    protected override void OnClosing()
    {
        PayWhatIsOwed();
        base.OnClosing();
    }

    // Ended by a change of scene or a closed window, the popup pays without the show.
    protected override void OnDisabled() => PayWhatIsOwed(isShown: false);

    protected override void OnQuit() => PayWhatIsOwed(isShown: false);

    private static void Regroup(TourMonsterComponent side, List<ParticipantMonsterData> participants)
    {
        side.numOfMonsterLeft = participants.Count;
        side.Init(participants[0]);
    }

    private void ShowReward()
    {
        TournamentBattleInfo ladder = GameTools.tournamentBattleInfo;
        int rankWon = ladder.curRank - 1;
        rewardQuantity = ladder.GetBattleRankReward(rankWon);
        rewardQuantityText.Text = $"{rewardQuantity}";
        multiplyGemText.Text = $"x2 GEMS\n<size=75%>(get {2 * rewardQuantity}<sprite=0>)";
        string rank = rankWon >= GameTools.TournamentTopRank ? $"RANK {rankWon}" : "UNRANKED";
        rewardTitleText.Text = $"<size=60%>{rank}</size>\nREWARD";
    }

    private IEnumerator<Wait> PayAfterAMoment()
    {
        yield return Wait.Seconds(RewardDelay);
        PayWhatIsOwed();
    }

    /// <summary>
    /// The rank has climbed in this frame, so its gems are kept in the same save: a kill before they land leaves them to
    /// the next start, which hands them over.
    /// </summary>
    private void Owe()
    {
        if (rewardQuantity <= 0)
            return;
        owed = Gem(rewardQuantity);
        UnopenedRewards.Keep([owed]);
    }

    /// <summary>Struck off the kept rewards in the frame that pays it, so that it is paid once.</summary>
    private void PayWhatIsOwed(bool isShown = true)
    {
        if (owed is not { } reward)
            return;
        owed = null;
        UnopenedRewards.StrikeOff(reward);
        if (isShown)
            GrantReward();
        else
            GameTools.AddSmallNumOfGem(reward.quantity);
    }

    private void GrantReward()
    {
        int flyers = Math.Max(rewardQuantity, FewestFlyingGems);
        Service.Get<GemBarIncrementEffect>().AddGemIncrement(
            rewardQuantityText.Object.Position + GemSourceOffset, rewardQuantity, flyers, GemSpread);
        GameTools.AddSmallNumOfGem(rewardQuantity);
        Audio.Play("sfx_buy_gem");
    }
}
