/// <summary>A card that sells one product of the store, and makes a show of granting it.</summary>
public abstract class PurchaseCard : SceneComponent
{
    public required TextView priceText;

    private int? subscribeId;

    public int packId { get; private set; }

    public virtual void OnClickBuy() => StorePurchaser.Instance.BuyGem(packId);

    /// <summary>A card in a closed popup leaves the purchase to one that the player can see.</summary>
    public void OnPurchaseProcessed(PurchaseData data)
    {
        if (!Object.IsActiveInScene || !data.TryTake(packId))
            return;
        StorePurchaser.Instance.AnalyticIAP(packId);
        OnPurchaseSuccessfull();
    }

    protected abstract void OnPurchaseSuccessfull();

    protected void Sell(int packId)
    {
        this.packId = packId;
        priceText.Text = StorePurchaser.Instance.GetPriceText(packId);
    }

    /// <summary>Keeps one record per card. Being the newest, it is the first to hear of the next purchase.</summary>
    protected void Listen()
    {
        StopListening();
        subscribeId ??= GameTools.popup_subscribeId;
        Service.Get<GameEventCenter>().Subscribe(
            GameEventType.OnProcessedPurchase, new PurchaseSubscriberData(subscribeId.Value, OnPurchaseProcessed));
    }

    protected void StopListening()
    {
        if (subscribeId is int id)
            Service.Get<GameEventCenter>().Unsubscribe(id, GameEventType.OnProcessedPurchase);
    }
}
