public sealed partial class TournamentMapPopupManager
{
    public required SceneObject bonusShieldBtn;

    private const int ShieldNoticeLayer = 2;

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
            GameTools.startTourWithInitShield = true;
            Service.Get<SignalManager>().loadTournamentSceneSignal.Dispatch();
        }
        else
            KeepShieldForNextDuel();
    }

    /// <summary>For a video that ends after the ladder has closed, wherever the player has gone since.</summary>
    private static void KeepShieldForNextDuel()
    {
        GameTools.startTourWithInitShield = true;
        MessageDialog.Tell(ShieldNoticeLayer, "Your video's shield is ready for your next duel.");
    }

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
