/// <summary>A subscription to an event that carries nothing.</summary>
public sealed class UISubscriberData(int subscriberId, GameEventCenter.UISubscribeMethod method) : ISubscriberData(subscriberId)
{
    public override void OnEventTrigger(object? gameEventData) => method();
}
