/// <summary>A subscription to the focus moving between the home tabs.</summary>
public sealed class SceneTabFocusSubscriberData(int subscriberId, GameEventCenter.SceneTabFocusMethod method)
    : ISubscriberData(subscriberId)
{
    public override void OnEventTrigger(object? gameEventData) => method((SceneTabFocusData)gameEventData!);
}
