/// <summary>The home island that promotes the makers' other game, until its reward has been taken.</summary>
public sealed class CrosspromoIslandBehavior : SceneComponent
{
    /// <summary>
    /// The popup and the greeting that follows it both open on this layer.
    /// </summary>
    public const int PopupLayer = 3;

    private static bool IsRewardTaken => GameTools.GetGameEventFlag(GameEventFlag.ReceiveCrosspromoReward);

    public void OnClickPromoIsland() =>
        Service.Get<SignalManager>().openCrossPromoPopupSignal.Dispatch(new PopupBaseData(PopupLayer));

    protected override void OnStarted()
    {
        // With the reward already taken, the island hides at once and needs no subscription.
        if (IsRewardTaken)
        {
            this.SetActive(false);
            return;
        }
        Service.Get<GameEventCenter>().Subscribe(
            GameEventType.GemQuantityChanged, new UISubscriberData(GameTools.popup_subscribeId, OnGemChange));
    }

    /// <summary>
    /// Runs at any change of gems, so the flag tells the reward's payment apart from other gains
    /// and purchases.
    /// </summary>
    private void OnGemChange()
    {
        if (IsRewardTaken)
            this.SetActive(false);
    }
}
