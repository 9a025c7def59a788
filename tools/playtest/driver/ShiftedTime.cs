namespace Zorbit.Playtest;

/// <summary>Real time, on a calendar that was set to another date just now.</summary>
public sealed class ShiftedTime(DateTime now) : TimeProvider
{
    private readonly TimeSpan shift = now - DateTime.Now;

    /// <summary>Like a device's clock, it stops at the calendar's last moment.</summary>
    public override DateTimeOffset GetUtcNow() => new(base.GetUtcNow().UtcDateTime.Plus(shift));
}
