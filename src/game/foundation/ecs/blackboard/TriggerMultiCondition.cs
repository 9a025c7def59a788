namespace Ostrel.Blackboard;

/// <summary>A trigger that watches several entries and fires when its condition holds.</summary>
public class TriggerMultiCondition(
    Func<BlackBoard, TriggerStateType, bool> condition, Action<TriggerStateType>? onFire, params string[] names) : Trigger(names)
{
    protected override void CalledOnFire(TriggerStateType triggerStateType) => onFire?.Invoke(triggerStateType);

    protected override bool CheckConditionToFire() => condition(BlackBoard!, TriggerStateType);
}
