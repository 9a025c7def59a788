namespace Zorbit.Playtest;

/// <summary>Time that passes only when told to, in a time zone of the test's choosing, by default one with no offset.</summary>
public sealed class ManualTime(DateTime start, TimeZoneInfo? zone = null) : TimeProvider
{
    private readonly TimeZoneInfo zone = zone ?? TimeZoneInfo.Utc;
    private DateTime now = DateTime.SpecifyKind(start, DateTimeKind.Utc);
    private TimeSpan running;

    /// <summary>In universal time. Setting it is like changing the device's clock: the running time is untouched.</summary>
    public DateTime Now
    {
        get => now;
        set => now = DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span) => (Now, running) = (Now + span, running + span);

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => running.Ticks;
}
