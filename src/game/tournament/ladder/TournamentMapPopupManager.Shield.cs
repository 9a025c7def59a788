public sealed partial class TournamentMapPopupManager
{
    /// <summary>The cover stands just behind the next layer, where a message about the video would open.</summary>
    private const float CoverSetBack = 0.1f;

    public required SceneObject bonusShieldBtn;

    private SceneObject? loadAdsCover;
    private int subscribeId;

    public void OnAdsBtnClicked()
    {
        int nextLayer = popupData.layerZPriority + 1;
        if (!VideoNotice.IsReadyElseTell(nextLayer))
            return;

        loadAdsCover = WaitingCover.Show(nextLayer);
        loadAdsCover?.Position += Vector3.UnitZ * CoverSetBack;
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
        var gaveUp = new PurchaseSubscriberData(subscribeId, IncentivezedResultIncomplete);
        Events.Subscribe(GameEventType.AdsIncentivizedResult_Complete, new PurchaseSubscriberData(subscribeId, IncentivizedResultComplete));
        Events.Subscribe(GameEventType.AdsIncentivizedResult_Incomplete, gaveUp);
        Events.Subscribe(GameEventType.AdsFailed, gaveUp);
    }
}
