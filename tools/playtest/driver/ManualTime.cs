namespace Zorbit.Playtest;

/// <summary>Time that passes only when told to, in a place with no time zone.</summary>
public sealed class ManualTime(DateTime start) : TimeProvider
{
    private TimeSpan running;

    /// <summary>Setting it is like changing the device's clock: the running time is untouched.</summary>
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span) => (Now, running) = (Now + span, running + span);

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => running.Ticks;
}
