namespace Orvel.Utils.Scheduling;

/// <summary>Schedules one-shot and repeating timers on a millisecond clock that is wound back before it can overflow.</summary>
public class TimerManager
{
    public const uint ONE_DAY = 86_400_000;
    public const uint MAX_DELAY = 5 * ONE_DAY;
    public const uint REBASE_TIME = 60_000;
    public const uint INFINITY = uint.MaxValue;

    private readonly TimerList timers = new();
    private readonly List<Timer> timersToFire = [];
    private uint idLast;
    private uint timeNow;
    private uint timeNext = INFINITY;

    public uint CreateTimer(uint delay, bool repeat, TimerDelegate callback, object? cookie)
    {
        if (delay > MAX_DELAY)
            throw new ArgumentException($"Timer delay {delay} exceeds maximum {MAX_DELAY}");
        if (callback == null)
            throw new ArgumentException("Null timer callback not supported nor useful");

        var timer = new Timer(TimerId.GetNext(ref idLast), Math.Max(delay, 1), repeat, callback, cookie, timeNow);
        timers.Insert(timer);
        SetTimeNext();
        return timer.Id;
    }

    /// <summary>Removes a timer; one that is already due in the running update is still called.</summary>
    public void KillTimer(uint id)
    {
        timers.Remove(id);
        SetTimeNext();
    }

    public void EnsureTimerKilled(ref uint id)
    {
        KillTimer(id);
        id = TimerId.INVALID;
    }

    public void OnDeltaTime(uint dt)
    {
        timeNow += dt;
        Rebase();
        if (timeNow < timeNext)
            return;

        // The schedule is settled before any callback runs, so callbacks may create and kill timers freely.
        CollectDueTimers();
        SetTimeNext();
        for (int i = 0; i < timersToFire.Count; i++)
            timersToFire[i].Callback(timersToFire[i].Id, timersToFire[i].Cookie);
        timersToFire.Clear();
    }

    public void SetTimeNext() => timeNext = timers.Timers is [var first, ..] ? first.timeFire : INFINITY;

    private void Rebase()
    {
        if (timeNow < REBASE_TIME || timeNext < REBASE_TIME)
            return;

        timeNow -= REBASE_TIME;
        foreach (Timer timer in timers.Timers)
            timer.DecTimeFire(REBASE_TIME);
        SetTimeNext();
    }

    private void CollectDueTimers()
    {
        timersToFire.Clear();
        while (timers.Timers is [var timer, ..] && timer.timeFire <= timeNow)
        {
            timers.Timers.RemoveAt(0);
            timersToFire.Add(timer);
            if (!timer.Repeat)
                continue;

            while (timer.IncTimeFireByDelay() <= timeNow)
                timersToFire.Add(timer);
            timers.Insert(timer);
        }
    }
}
