namespace Ostrel.Blackboard;

/// <summary>Watches entries of a blackboard and tells its handlers when one of them changes.</summary>
public class Trigger(params string[] propertyName)
{
    public event Action<Trigger>? OnFire;

    /// <summary>The board that the trigger was added to.</summary>
    public BlackBoard? BlackBoard { get; internal set; }

    public TriggerStateType TriggerStateType { get; private set; }

    public List<string> WorldPropertiesMonitored { get; } = [.. propertyName];

    /// <summary>True while the trigger fires, which keeps its own changes to the board from firing it again.</summary>
    public bool IsFired { get; private set; }

    public void Fire(TriggerStateType triggerStateType)
    {
        IsFired = true;
        TriggerStateType = triggerStateType;
        try
        {
            if (!CheckConditionToFire())
                return;

            CalledOnFire(triggerStateType);
            OnFire?.Invoke(this);
        }
        finally
        {
            IsFired = false;
        }
    }

    public void RemoveThisTrigger() => BlackBoard?.RemoveTrigger(this);

    protected virtual void CalledOnFire(TriggerStateType triggerStateType)
    {
    }

    protected virtual bool CheckConditionToFire() => true;
}
