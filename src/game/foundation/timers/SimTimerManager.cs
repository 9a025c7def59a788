namespace Orvel.Utils.Scheduling;

/// <summary>Timers that count simulation milliseconds.</summary>
public sealed class SimTimerManager : TimerManager, ISimTimeObserver
{
    public SimTimerManager()
    {
        Service.Set(this);
        Service.Get<SimTimeEngine>().RegisterSimTimeObserver(this);
    }

    public uint CreateSimTimer(uint delay, bool repeat, TimerDelegate callback, object? cookie) =>
        CreateTimer(delay, repeat, callback, cookie);

    public void KillSimTimer(uint id) => KillTimer(id);

    public void OnSimTime(uint dt) => OnDeltaTime(dt);
}
