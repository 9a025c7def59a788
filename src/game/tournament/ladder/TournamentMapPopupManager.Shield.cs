public sealed partial class TournamentMapPopupManager
{
    public required SceneObject bonusShieldBtn;

    private CoverShowing? loadAdsCover;
    private int subscribeId;

    public void OnAdsBtnClicked()
    {
        int nextLayer = popupData.layerZPriority + 1;
        if (!VideoNotice.IsReadyElseTell(nextLayer))
            return;

        loadAdsCover = WaitingCover.ShowBehind(nextLayer);
        Service.Get<AdsManager>().ShowAds(subscribeId);
    }

    public void IncentivizedResultComplete(PurchaseData data)
    {
        if (data.productId != subscribeId)
            return;

        GameTools.startTourWithInitShield = true;
        Service.Get<SignalManager>().loadTournamentSceneSignal.Dispatch();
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
