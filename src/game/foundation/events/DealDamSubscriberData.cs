/// <summary>A subscription to the hits, catches and removals of creatures in a battle.</summary>
public sealed class DealDamSubscriberData(int subscriberId, GameEventCenter.DealDamEventMethod method)
    : ISubscriberData(subscriberId)
{
    public override void OnEventTrigger(object? gameEventData) => method((DamageInfo)gameEventData!);
}
