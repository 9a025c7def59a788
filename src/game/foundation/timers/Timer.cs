namespace Orvel.Utils.Scheduling;

/// <summary>One scheduled callback; its times are milliseconds on its manager's clock.</summary>
internal sealed class Timer(uint id, uint delay, bool repeat, TimerDelegate callback, object? cookie, uint now)
{
    public uint Id => id;

    public uint Delay => delay;

    public bool Repeat => repeat;

    public TimerDelegate Callback => callback;

    public object? Cookie => cookie;

    public uint timeFire { get; private set; } = now + delay;

    public void DecTimeFire(uint delta) => timeFire -= delta;

    public uint IncTimeFireByDelay() => timeFire += Delay;
}
