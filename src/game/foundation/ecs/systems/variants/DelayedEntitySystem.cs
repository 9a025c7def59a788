/*
 * StartDelayedRun arms a timer, and each Process call passes the world's delta to it through
 * CheckProcessing. Once the delay is reached and the system is enabled, the entities are processed
 * and Stop disarms it until the next start.
 */
using Timer = Ostrel.Utils.Timer;

namespace Ostrel.System;

/// <summary>A system that runs once, a given time after it was started.</summary>
public abstract class DelayedEntitySystem : EntitySystem
{
    private Timer? timer;
    private bool isRunning;

    protected DelayedEntitySystem(params Type[] types) : base(types)
    {
    }

    protected DelayedEntitySystem(Aspect aspect) : base(aspect)
    {
    }

    public TimeSpan InitialTimeDelay { get; private set; }

    public bool IsRunning() => isRunning;

    public TimeSpan GetRemainingTimeUntilProcessing() =>
        isRunning ? InitialTimeDelay - TimeSpan.FromTicks(timer!.AccumulatedTicks) : TimeSpan.Zero;

    public void StartDelayedRun(TimeSpan delay)
    {
        InitialTimeDelay = delay;
        timer = new Timer(delay);
        isRunning = true;
    }

    public void Stop()
    {
        if (timer == null)
            throw new InvalidOperationException("Call StartDelayRun before Stop.");

        isRunning = false;
        timer.Reset();
    }

    /// <summary>The one run; <paramref name="accumulatedDelta"/> is the number of ticks by which it is late.</summary>
    protected abstract void ProcessEntities(Dictionary<int, Entity> entities, long accumulatedDelta);

    /// <summary>
    /// The order matters: isRunning shields the timer, which is null before the first start, and
    /// IsEnabled comes last, so the timer is asked even while the system is disabled.
    /// </summary>
    protected override bool CheckProcessing() => isRunning && timer!.IsReached(EntityWorld.Delta) && IsEnabled;

    protected override void ProcessEntities(Dictionary<int, Entity> entities)
    {
        // The ticks must be read before Stop resets the timer.
        ProcessEntities(entities, timer!.AccumulatedTicks);
        Stop();
    }
}
