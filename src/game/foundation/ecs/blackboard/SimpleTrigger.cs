namespace Ostrel.Blackboard;

/// <summary>A trigger that watches one entry and fires when its condition holds.</summary>
public class SimpleTrigger(
    string name, Func<BlackBoard, TriggerStateType, bool> condition, Action<TriggerStateType>? onFire = null)
    : TriggerMultiCondition(condition, onFire, name);
