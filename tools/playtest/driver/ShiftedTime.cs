namespace Zorbit.Playtest;

/// <summary>Real time, on a calendar that was set to another date just now.</summary>
public sealed class ShiftedTime(DateTime now) : TimeProvider
{
    private readonly TimeSpan shift = now - DateTime.Now;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + shift;
}
