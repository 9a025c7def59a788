/// <summary>The card that pays gems for a watched video.</summary>
public sealed class AdsShopItemManager : SceneComponent
{
    private const string LastVideoKey = "LASTTIME_OFFER_GEMADS";
    private const int CoverLayer = 0;
    private const int DialogLayer = 2;
    private const float GemSpread = 1;

    public required TextView descText;

    private const int NoId = -1;

    private int gemQuantity;
    private int? adsRequestId;
    private CoverShowing? loadAdsCover;

    /// <summary>The gems of a watched video whose dialog is still open. They are in the save already.</summary>
    private RewardData? earnedReward;

    /// <summary>
    /// When the last video ended, in universal time, so that the rest after it is as long across summer time. A clock set
    /// back would put that moment in the future, where the rest would never end, so such a moment is saved as now.
    /// </summary>
    public static DateTime LastVideoTime
    {
        get
        {
            DateTime now = Clock.UtcNow;
            DateTime last = GameTools.ReadUtcTimestamp(LastVideoKey, now.Minus(TimeSpan.FromHours(1)));
            if (last > now)
                GameTools.WriteTimestamp(LastVideoKey, last = now);
            return last;
        }
        set => GameTools.WriteTimestamp(LastVideoKey, value);
    }

    private static Vector3 gemStartPos => new(0, 0, GameTools.levelDesignData.popupUILayerZ[DialogLayer]);

    public void Init(int gemQuantity)
    {
        this.gemQuantity = gemQuantity;
        descText.Text = $"Watch a video for <size=130%><color=#9300FF>{gemQuantity}<sprite=0>";
    }

    public void OnClickWatchAd()
    {
        var adsManager = Service.Get<AdsManager>();
        // Tapped again after the cover gave up, the card waits once more for the video it asked for.
        if (adsRequestId is not int id || !adsManager.IsWaitingFor(id))
        {
            // Another screen may have used the day's last video since this card was laid out.
            if (!adsManager.IsAdsAvailable())
            {
                ShopTabManager.RequestUpdate();
                return;
            }

            adsRequestId = id = GameTools.popup_subscribeId;
        }

        loadAdsCover = WaitingCover.Show(CoverLayer);
        adsManager.ShowAds(id, [new RewardData(RewardType.Gem, gemQuantity, NoId)]);
    }

    public void IncentivizedResultComplete(PurchaseData data)
    {
        if (adsRequestId is not int id || !data.TryTake(id))
            return;
        WaitingCover.GiveBack(ref loadAdsCover);
        earnedReward = new RewardData(RewardType.Gem, gemQuantity, NoId);
        GoodsJournal.Earn($"video {id} watched to its end", [earnedReward]);
        UnopenedRewards.Keep([earnedReward]);
        LastVideoTime = Clock.UtcNow;
        string thanks = string.Format(GameTools.GetLocalization("WATCHED_ADS_FOR_GEM"), gemQuantity);
        Service.Get<SignalManager>().openDialogFragmentPopupSignal.Dispatch(new DialogFragmentPopupData(
            DialogLayer, GameTools.GetLocalization("SUCCESS"), thanks, "OK",
            CallbackReceiveSingleReward, CallbackReceiveSingleReward, null, CharacterFaceMood.Telling));
    }

    /// <summary>Another requester's video left early is none of this card's business.</summary>
    public void IncentivezedResultIncomplete(PurchaseData data)
    {
        if (data.productId == adsRequestId)
            FinishWatchAds();
    }

    public void ShowAdsFailed(PurchaseData data)
    {
        if (data.productId == adsRequestId)
            WaitingCover.GiveBack(ref loadAdsCover);
    }

    public void CallbackReceiveSingleReward() => Pay(times: 1);

    public void CallbackReceiveDoubleReward() => Pay(times: 2);

    public void FinishWatchAds()
    {
        WaitingCover.GiveBack(ref loadAdsCover);
        LastVideoTime = Clock.UtcNow;
        ShopTabManager.RequestUpdate();
    }

    protected override void OnStarted()
    {
        int subscribeId = GameTools.popup_subscribeId;
        Listen(GameEventType.AdsIncentivizedResult_Complete, IncentivizedResultComplete);
        Listen(GameEventType.AdsIncentivizedResult_Incomplete, IncentivezedResultIncomplete);
        Listen(GameEventType.AdsFailed, ShowAdsFailed);

        void Listen(GameEventType result, GameEventCenter.PurchaseSubscribeMethod handle) =>
            Service.Get<GameEventCenter>().Subscribe(result, new PurchaseSubscriberData(subscribeId, handle));
    }

    /// <summary>Pays what the video earned, as it was kept in the save, and strikes it off there.</summary>
    private void Pay(int times)
    {
        if (earnedReward is not RewardData reward)
            return;
        earnedReward = null;
        UnopenedRewards.StrikeOff(reward);
        int gems = times * reward.quantity;
        Service.Get<GemBarIncrementEffect>().AddGemIncrement(gemStartPos, gems, gems, GemSpread);
        GameTools.AddSmallNumOfGem(gems);
        Audio.Play("sfx_buy_gem");
        FinishWatchAds();
    }
}
