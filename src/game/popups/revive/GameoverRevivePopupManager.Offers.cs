public sealed partial class GameoverRevivePopupManager
{
    private const int LeastGemFactor = 2;
    private const float GemLead = 3;
    private const float GemSpread = 1;

    /// <summary>
    /// Set by SetupOffers only while a revive is on offer. The label and the payment both use it,
    /// so the price charged is the price shown.
    /// </summary>
    private int fullRevivePrice;
    /// <summary>
    /// Only what comes on top of the gems already earned, not the multiplied total.
    /// </summary>
    private int mulipleGemEarnedExtra;
    /// <summary>
    /// Set before a video starts and read again when it has been watched, to tell which of the two
    /// rewards is due.
    /// </summary>
    private GameoverWatchAdsPurpose watchAdsPurpose;

    /// <summary>The poorer the run, the more a video may multiply it.</summary>
    private static int TopGemFactor => (Earned: GameTools.gemEarnedIngame, Bonus: GameTools.gemBonusIngame) switch
    {
        { Earned: <= 2 } => 5,
        { Bonus: <= 4 } => 3,
        _ => LeastGemFactor,
    };

    public void OnHalfReviveBtnClicked() => ShowVideoFor(GameoverWatchAdsPurpose.Revive);

    public void OnMultipleGemBtnClicked() => ShowVideoFor(GameoverWatchAdsPurpose.MultipleGem);

    public void OnFullReviveBtnClicked()
    {
        // The order matters: a popup that is no longer open must not reach the payment, and a
        // payment that fails leaves the popup as it is, with nothing revived.
        if (!IsOpen || !GemPayment.TryPayInBattle(fullRevivePrice, NextLayer))
            return;
        GoodsJournal.Bought(BattleLogicSystem.Revival, [GoodsJournal.GemsOf(fullRevivePrice)], PurchaseDelivery.Play);
        Revive(GameTools.GetNumberOfMyTeamMember());
        ClosePopup();
    }

    protected override List<RewardData> VideoPromise =>
        watchAdsPurpose == GameoverWatchAdsPurpose.MultipleGem ? Gems(mulipleGemEarnedExtra) : [];

    protected override void FinishWatchAds()
    {
        // Both video offers go, whichever one was used.
        halfReviveBtn.SetActive(false);
        multipleGemBtn.SetActive(false);
    }

    protected override void OnWatchAdsSuccessfully()
    {
        if (watchAdsPurpose == GameoverWatchAdsPurpose.MultipleGem)
            GrantExtraGems();
        else
            AnnounceRevive(OnWatchAdsToHalfReviveSuccessfully);
    }

    private static void Revive(int numOfMemRevived)
    {
        // Scene and game logic each get the same number, so a change to one call has to be made to
        // the other.
        Scene.ReviveMembers(numOfMemRevived);
        Service.Get<GameLogicSystem>().Revive(numOfMemRevived);
    }

    private void SetupOffers()
    {
        // Three outcomes: before a revive, the full revive shows, joined by the half revive if
        // there is a video; after a revive, only the multiplier shows, and only with a video.
        bool canRevive = !popupData.revivedFlag;
        bool hasVideo = IsVideoAvailable;
        halfReviveBtn.SetActive(canRevive && hasVideo);
        fullReviveBtn.SetActive(canRevive);
        multipleGemBtn.SetActive(!canRevive && hasVideo);
        // The end button moves up into the row of offers only when that row is empty, that is,
        // after a revive and without a video.
        endgameBtn.LocalPosition = (canRevive || hasVideo ? revivableQuitBtnPos : unrevivableQuitBtnPos).LocalPosition;

        if (canRevive)
        {
            fullRevivePrice = Constants.Fullreviveprice[Service.Get<GameLogicSystem>().GetCurrentLevelIndex()];
            fullRevivePriceText.Text = $"{fullRevivePrice}";
        }
        else if (hasVideo)
        {
            SetupGemMultiplier();
        }
    }

    private void SetupGemMultiplier()
    {
        int earned = GameTools.gemEarnedIngame;
        // The top factor depends on the run: 2 earned gems give 5, 10 earned with a bonus of 4
        // give 3, and 10 with a bonus of 5 give 2.
        int factor = Chance.Range(LeastGemFactor, TopGemFactor + 1);
        // With 10 gems and a factor of 3 the label promises 30 and this holds 20, as the first 10
        // are already counted as earned.
        mulipleGemEarnedExtra = earned * factor - earned;
        multipleGemText.Text = $"x{factor} GEMS\n<size=75%>(Get {earned * factor}<sprite=0>)";
    }

    private void ShowVideoFor(GameoverWatchAdsPurpose purpose)
    {
        watchAdsPurpose = purpose;
        ShowVideo();
    }

    private void GrantExtraGems()
    {
        Vector3 start = multipleGemBtn.Position - Vector3.UnitZ * GemLead;
        Service.Get<GemBarIncrementEffect>().AddGemIncrement(start, mulipleGemEarnedExtra, mulipleGemEarnedExtra, GemSpread);
        // Adds the same amount that the effect above was given to display.
        GameTools.AddSmallNumOfGem(mulipleGemEarnedExtra);
        Audio.Play("sfx_drop_gem");
    }

    private void OnWatchAdsToHalfReviveSuccessfully()
    {
        Audio.Play("sfx_click_positive");
        // Half the team, rounded up: 5 members give 3, and a single member still gives 1 where
        // plain division would give 0.
        Revive((GameTools.GetNumberOfMyTeamMember() + 1) / 2);
        ClosePopup();
    }
}
