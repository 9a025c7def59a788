/// <summary>A popup that offers something for gems or for a rewarded video.</summary>
public abstract class OfferPopup : PopupBase
{
    private const float GemBarLead = 1.5f;
    private const int NoGemId = -1;

    private CoverShowing? loadAdsCover;
    private float gemBarDepth;

    protected static SignalManager Signals => Service.Get<SignalManager>();

    protected static bool IsVideoAvailable => Service.Get<AdsManager>().IsAdsAvailable();

    /// <summary>The layer of whatever this popup opens.</summary>
    protected int NextLayer { get; private set; }

    private static SceneObject GemBar => Service.Get<GemBarManager>().Object;

    /// <summary>Takes the place of <see cref="PopupBase.EssentialInit"/>, and brings the gem bar out of the shade.</summary>
    protected void InitOffer(PopupBaseData popupData)
    {
        EssentialInit(popupData, true);
        NextLayer = popupData.layerZPriority + 1;
        gemBarDepth = GemBar.Position.Z;
        GemBar.Position = GemBar.Position.WithZ(Object.Position.Z - GemBarLead);
        ListenForVideo(GameEventType.AdsIncentivizedResult_Complete, IncentivizedResultComplete);
        ListenForVideo(GameEventType.AdsIncentivizedResult_Incomplete, IncentivezedResultIncomplete);
        ListenForVideo(GameEventType.AdsFailed, ShowAdsFailed);
    }

    protected void ShowVideo()
    {
        Audio.Play("sfx_click_positive");
        RequestVideo();
    }

    protected void RequestVideo()
    {
        loadAdsCover = WaitingCover.ShowBehind(NextLayer);
        Service.Get<AdsManager>().ShowAds(subscriberId, VideoPromise);
    }

    protected static RewardData Gem(int quantity) => new(RewardType.Gem, quantity, NoGemId);

    protected static List<RewardData> Gems(int quantity) => quantity > 0 ? [Gem(quantity)] : [];

    /// <summary>The revive that a video has earned is given however the dialog is dismissed.</summary>
    protected void AnnounceRevive(DialogFragmentPopupData.CallbackMethod revive) =>
        Signals.openDialogFragmentPopupSignal.Dispatch(new DialogFragmentPopupData(
            NextLayer, "SUCCESS", "You've watched a video and revived.", "OK", revive, revive, null, CharacterFaceMood.Telling));

    /// <summary>
    /// What the video that is asked for now earns wherever the player is when it ends, as rewards kept until they are
    /// opened; empty for what only this popup can give.
    /// </summary>
    protected abstract List<RewardData> VideoPromise { get; }

    /// <summary>Whether this popup can still give what its video earned; if not, the video's promise is handed over.</summary>
    protected virtual bool CanGiveWhatVideoEarned => true;

    /// <summary>A video was shown, to its end or not.</summary>
    protected virtual void FinishWatchAds() { }

    protected abstract void OnWatchAdsSuccessfully();

    protected override void OnClosing()
    {
        Events.Unsubscribe(subscriberId);
        GemBar.Position = GemBar.Position.WithZ(gemBarDepth);
    }

    private void ListenForVideo(GameEventType result, Action<PurchaseData> handle) =>
        Events.Subscribe(result, new PurchaseSubscriberData(subscriberId, data =>
        {
            if (data.productId == subscriberId)
                handle(data);
        }));

    private void IncentivizedResultComplete(PurchaseData data)
    {
        RemoveCover();
        FinishWatchAds();
        if (!CanGiveWhatVideoEarned || !data.TryTake(subscriberId))
            return;
        GoodsJournal.Earn($"video {subscriberId} watched to its end", VideoPromise);
        OnWatchAdsSuccessfully();
    }

    private void IncentivezedResultIncomplete(PurchaseData data)
    {
        RemoveCover();
        FinishWatchAds();
    }

    private void ShowAdsFailed(PurchaseData data) => RemoveCover();

    private void RemoveCover() => WaitingCover.GiveBack(ref loadAdsCover);
}
