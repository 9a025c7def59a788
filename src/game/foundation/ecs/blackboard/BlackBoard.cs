/*
 * Keeps values by name and, under the same names, the lists of triggers that watch them. Each
 * change to an entry is made under one lock and then fires the watchers, still inside it, with the
 * reason for the change. The lock can be entered again by its own thread, so a trigger or an
 * atomic operation may itself set entries.
 */
namespace Ostrel.Blackboard;

/// <summary>Named values that systems share, with triggers that fire when a value is added, changed or removed.</summary>
public sealed class BlackBoard
{
    private readonly Lock entryLock = new();
    private readonly Dictionary<string, object?> intelligence = [];
    private readonly Dictionary<string, List<Trigger>> triggers = [];

    public object? GetEntry(string name) => intelligence.GetValueOrDefault(name);

    /// <summary>
    /// A missing or null entry gives the default, such as 0 for an int; a value that cannot be cast
    /// to T throws InvalidCastException.
    /// </summary>
    public T? GetEntry<T>(string name) => GetEntry(name) is { } intel ? (T)intel : default;

    public void SetEntry<T>(string name, T intel)
    {
        lock (entryLock)
        {
            // Asked before the write, after which every name would look known; setting an equal
            // value still counts as a change.
            var change = intelligence.ContainsKey(name) ? TriggerStateType.ValueChanged : TriggerStateType.ValueAdded;
            intelligence[name] = intel;
            FireWatchers(name, change);
        }
    }

    public void RemoveEntry(string name)
    {
        lock (entryLock)
        {
            intelligence.Remove(name);
            FireWatchers(name, TriggerStateType.ValueRemoved);
        }
    }

    public void AtomicOperateOnEntry(Action<BlackBoard> operation)
    {
        lock (entryLock)
            operation(this);
    }

    public IReadOnlyList<Trigger> TriggerList(string name) => triggers.GetValueOrDefault(name) ?? [];

    public void AddTrigger(Trigger trigger, bool evaluateNow = false)
    {
        lock (entryLock)
        {
            trigger.BlackBoard = this;
            foreach (string name in trigger.WorldPropertiesMonitored)
            {
                triggers.TryAdd(name, []);
                triggers[name].Add(trigger);
            }

            if (evaluateNow && !trigger.IsFired)
                trigger.Fire(TriggerStateType.TriggerAdded);
        }
    }

    public void RemoveTrigger(Trigger trigger)
    {
        lock (entryLock)
        {
            // Goes by the names as they are now, so they must not change while the trigger is on
            // the board.
            foreach (string name in trigger.WorldPropertiesMonitored)
                triggers.GetValueOrDefault(name)?.Remove(trigger);
        }
    }

    private void FireWatchers(string name, TriggerStateType change)
    {
        // A copy, because a trigger may remove itself or others while it fires.
        IReadOnlyList<Trigger> watchers = TriggerList(name);
        foreach (Trigger trigger in watchers.ToArray())
        {
            // Looks in the live list, so a trigger removed by an earlier one in this round stays
            // silent.
            if (!trigger.IsFired && watchers.Contains(trigger))
                trigger.Fire(change);
        }
    }
}
