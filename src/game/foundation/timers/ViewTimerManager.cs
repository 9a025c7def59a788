namespace Orvel.Utils.Scheduling;

/// <summary>Timers that count view time, with their delays given in seconds.</summary>
public sealed class ViewTimerManager : TimerManager, IViewFrameTimeObserver
{
    public ViewTimerManager()
    {
        Service.Set(this);
        Service.Get<ViewTimeEngine>().RegisterFrameTimeObserver(this);
    }

    public uint CreateViewTimer(float delay, bool repeat, TimerDelegate callback, object? cookie)
    {
        float milliseconds = delay * 1000f;
        if (milliseconds is not (>= 0 and < INFINITY))
            throw new ArgumentException($"Timer delay {milliseconds} is out of range");
        return CreateTimer((uint)milliseconds, repeat, callback, cookie);
    }

    public void KillViewTimer(uint id) => KillTimer(id);

    public void OnViewFrameTime(float dt) => OnDeltaTime((uint)(Math.Max(dt, 0) * 1000.0));
}
