/// <summary>A card that sells one product of the store, and makes a show of granting it.</summary>
public abstract class PurchaseCard : SceneComponent
{
    private int? subscribeId;

    public int packId { get; private set; }

    public virtual void OnClickBuy() => StorePurchaser.Instance.BuyGem(packId);

    /// <summary>A card in a closed popup leaves the purchase to one that the player can see.</summary>
    protected bool TryTake(PurchaseData purchase)
    {
        if (!Object.IsActiveInScene || !purchase.TryTake(packId))
            return false;
        StorePurchaser.Instance.AnalyticIAP(packId);
        return true;
    }

    protected void Sell(int packId, TextView priceText)
    {
        this.packId = packId;
        priceText.Text = StorePurchaser.Instance.GetPriceText(packId);
    }

    /// <summary>Keeps one record per card. Being the newest, it is the first to hear of the next purchase.</summary>
    protected void Listen(GameEventCenter.PurchaseSubscribeMethod onProcessed)
    {
        StopListening();
        subscribeId ??= GameTools.popup_subscribeId;
        Service.Get<GameEventCenter>().Subscribe(
            GameEventType.OnProcessedPurchase, new PurchaseSubscriberData(subscribeId.Value, onProcessed));
    }

    protected void StopListening()
    {
        if (subscribeId is int id)
            Service.Get<GameEventCenter>().Unsubscribe(id, GameEventType.OnProcessedPurchase);
    }
}
