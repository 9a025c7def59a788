public sealed partial class TournamentMapPopupManager
{
    public required SceneObject bonusShieldBtn;

    private const int ShieldNoticeLayer = 2;
    private const string ShieldVideo = "the shield's video watched to its end";

    private CoverShowing? loadAdsCover;
    private int subscribeId;

    public void OnAdsBtnClicked()
    {
        int nextLayer = popupData.layerZPriority + 1;
        if (!VideoNotice.IsReadyElseTell(nextLayer, subscribeId))
            return;

        loadAdsCover = WaitingCover.ShowBehind(nextLayer);
        Service.Get<AdsManager>().ShowAds(subscribeId, KeepShieldForNextDuel);
    }

    /// <summary>The shield is for the next duel; only a ladder that is still open starts that duel at once.</summary>
    public void IncentivizedResultComplete(PurchaseData data)
    {
        if (!data.TryTake(subscribeId))
            return;

        if (IsOpen)
        {
            GameTools.PromiseStartingShield(ShieldVideo);
            Service.Get<SignalManager>().loadTournamentSceneSignal.Dispatch();
        }
        else
            KeepShieldForNextDuel();
    }

    /// <summary>For a video that ends after the ladder has closed, wherever the player has gone since.</summary>
    private static void KeepShieldForNextDuel()
    {
        GameTools.PromiseStartingShield(ShieldVideo);
        MessageDialog.Tell(ShieldNoticeLayer, "Your video's shield is ready for your next duel.");
    }

    /// <summary>Not while a shield already waits for the next duel, for which a second video would pay again.</summary>
    private static bool IsShieldOffered => !GameTools.startTourWithInitShield && Service.Get<AdsManager>().IsAdsAvailable();

    public void IncentivezedResultIncomplete(PurchaseData data)
    {
        if (data.productId == subscribeId)
            WaitingCover.GiveBack(ref loadAdsCover);
    }

    private void ListenForVideos()
    {
        subscribeId = GameTools.popup_subscribeId;
        var watched = new PurchaseSubscriberData(subscribeId, IncentivizedResultComplete);
        var gaveUp = new PurchaseSubscriberData(subscribeId, IncentivezedResultIncomplete);
        Events.Subscribe(GameEventType.AdsIncentivizedResult_Complete, watched);
        Events.Subscribe(GameEventType.AdsIncentivizedResult_Incomplete, gaveUp);
        Events.Subscribe(GameEventType.AdsFailed, gaveUp);
    }
}
