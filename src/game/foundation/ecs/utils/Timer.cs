namespace Ostrel.Utils;

/// <summary>Gathers wall-clock ticks and tells each time a period is full.</summary>
public sealed class Timer(TimeSpan delay)
{
    private readonly long delayTicks = delay.Ticks;

    public long AccumulatedTicks { get; set; }

    /// <summary>Uses up at most one period per call; the rest is kept.</summary>
    public bool IsReached(long deltaTicks)
    {
        AccumulatedTicks += deltaTicks;
        if (AccumulatedTicks < delayTicks)
            return false;

        AccumulatedTicks -= delayTicks;
        return true;
    }

    public void Reset() => AccumulatedTicks = 0;
}
