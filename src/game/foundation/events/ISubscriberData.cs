/// <summary>A subscription to a game event, tied to the id by which its owner drops it.</summary>
public abstract class ISubscriberData(int subscriberId)
{
    public readonly int subscriberId = subscriberId;

    public abstract void OnEventTrigger(object? gameEventData);
}
