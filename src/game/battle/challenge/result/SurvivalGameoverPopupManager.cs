/// <summary>Ends a challenge level with its stars and reward, or with one chance to revive, and leads on from it.</summary>
public sealed partial class SurvivalGameoverPopupManager : OfferPopup
{
    public required SceneObject winContent;
    public required SceneObject loseContent;
    public required SceneObject adsButtonObj;
    public required SceneObject revivableContent;
    public required SceneObject unrevivableContent;
    public required UniversalItem rewardItem;
    public required TextView rewardTitleText;
    public required TextView rewardQuantityText;
    public required TextView multiplyGemText;
    public required TextView fullRevivePriceText;
    public required TextView nextCostText;
    public required List<SpriteView> stars;

    private SurvivalGameoverPopupData popupData = null!;
    private SurvivalLevelConfigData curLevelConfig = null!;
    /// <summary>
    /// Set by ShowLoss, before the full revive button can spend it.
    /// </summary>
    private int fullRevivePrice;

    private static DatabaseCenter database => Service.Get<DatabaseCenter>();

    private static bool WasRevived => Service.Get<PlaySceneInit>().revivedFlag;

    /// <summary>
    /// False when the next level belongs to a later chapter or does not exist, since a comparison
    /// with null is false. At the end of chapter 2 the next level has chapter 3, which is above 2.
    /// </summary>
    private bool HasNextLevel =>
        database.SurLevelConfig.dataArray.ElementAtOrDefault(GameTools.curLevelIndex + 1)?.Chapter <= curLevelConfig.Chapter;

    /// <summary>
    /// Must run before the buttons are used. RewardKind and HasNextLevel read curLevelConfig, so it
    /// is set before the multiply button and the next cost are decided.
    /// </summary>
    public void Init(SurvivalGameoverPopupData data)
    {
        popupData = data;
        InitOffer(data);
        AllowGemShop(false);
        curLevelConfig = database.SurLevelConfig.dataArray[GameTools.curLevelIndex];
        winContent.SetActive(data.isWinning);
        loseContent.SetActive(!data.isWinning);
        adsButtonObj.SetActive(data.isWinning && IsVideoAvailable && RewardKind == UniversalItemType.Gem);
        nextCostText.Text = HasNextLevel ? HeartPayment.CostText : "ADVENTURE";
        if (data.isWinning)
            ShowWin();
        else
            ShowLoss();
    }

    public void OnHomeBtnClicked()
    {
        if (IsOpen)
            Signals.ExitBattleAndGoHome();
    }

    public void OnRetryBtnClicked() => Play(GameTools.curLevelIndex);

    /// <summary>After a chapter's last level comes its zone of the adventure, which costs nothing.</summary>
    public void OnNextBattleClicked()
    {
        if (HasNextLevel)
        {
            Play(GameTools.curLevelIndex + 1);
        }
        else if (IsOpen)
        {
            Signals.ExitBattle();
            // The zone index is one below the chapter, so chapter 3 leads to zone 2.
            Signals.loadPlaySceneSignal.Dispatch(curLevelConfig.Chapter - 1);
        }
    }

    public void OnFullReviveBtnClicked()
    {
        // The open check comes first, so a tap on a closed popup costs no gems; without a payment
        // the loss page stays as it is.
        if (!IsOpen || !GemPayment.TryPayInBattle(fullRevivePrice, NextLayer))
            return;
        // Records the purchase here; SurvivalLogicSystem.Revive reports it as delivered.
        GoodsJournal.Bought(BattleLogicSystem.Revival, [GoodsJournal.GemsOf(fullRevivePrice)], PurchaseDelivery.Play);
        Revive(GameTools.GetNumberOfMyTeamMember());
    }

    public void OnHalfReviveBtnClicked()
    {
        if (IsOpen && VideoNotice.IsReadyElseTell(NextLayer, subscriberId))
            ShowVideo();
    }

    public void OnAdsMultiplyGemClicked()
    {
        if (IsOpen && VideoNotice.IsReadyElseTell(NextLayer, subscriberId))
            RequestVideo();
    }

    protected override void OnClosing()
    {
        // Lifts the block that Init put on the gem bar.
        AllowGemShop(true);
        base.OnClosing();
    }

    /// <summary>Only a win offers a video for its gems; a revive is of no use once the level is left.</summary>
    protected override List<RewardData> VideoPromise => popupData.isWinning ? Gems(rewardQuantity) : [];

    protected override void OnWatchAdsSuccessfully()
    {
        // One callback serves both videos, and the result of the level tells which one was
        // watched.
        if (popupData.isWinning)
            DoubleGems();
        else
            AnnounceRevive(OnWatchAdsToHalfReviveSuccessfully);
    }

    /// <summary>The gem bar's shop would open on this popup's own layer.</summary>
    private static void AllowGemShop(bool isAllowed)
    {
        GemBarManager gemBar = Service.Get<GemBarManager>();
        gemBar.EnableAddIcon(isAllowed);
        gemBar.Object.IgnoresTaps = !isAllowed;
    }

    private void ShowLoss()
    {
        Audio.Play("sfx_lose");
        // Prices are listed by chapter, with chapter 1 at index 0.
        fullRevivePrice = database.constants.Fullreviveprice[curLevelConfig.Chapter - 1];
        fullRevivePriceText.Text = $"{fullRevivePrice}";
        // SurvivalLogicSystem.Revive sets the flag, so a second loss in the same run offers no
        // revive.
        revivableContent.SetActive(!WasRevived);
        unrevivableContent.SetActive(WasRevived);
    }

    private void Play(int levelIndex)
    {
        // Payment comes before the battle is left, so a failed one keeps the player on this popup.
        if (!IsOpen || !HeartPayment.TryPay(levelIndex, NextLayer))
            return;
        Signals.ExitBattle();
        Signals.loadSurvivalSceneSignal.Dispatch(levelIndex);
    }

    private void OnWatchAdsToHalfReviveSuccessfully()
    {
        // The popup may have closed while the revive was being announced.
        if (!IsOpen)
            return;
        Audio.Play("sfx_click_positive");
        // Rounds up, so 5 members give 3, 4 give 2, and a lone member still returns.
        Revive((GameTools.GetNumberOfMyTeamMember() + 1) / 2);
    }

    private void Revive(int numOfMem)
    {
        Service.Get<SurvivalLogicSystem>().Revive(numOfMem);
        ClosePopup();
    }
}
