/// <summary>A subscription to the outcomes of purchases and rewarded videos.</summary>
public sealed class PurchaseSubscriberData(int subscribeId, GameEventCenter.PurchaseSubscribeMethod method)
    : ISubscriberData(subscribeId)
{
    public override void OnEventTrigger(object? gameEventData) => method((PurchaseData)gameEventData!);
}
