/// <summary>A subscription to the requests to change the home tab.</summary>
public sealed class ChangeTabViewSubscirberData(int subscriberId, GameEventCenter.ChangeTabViewMethod method)
    : ISubscriberData(subscriberId)
{
    public override void OnEventTrigger(object? gameEventData) => method((ChangeTabViewData)gameEventData!);
}
