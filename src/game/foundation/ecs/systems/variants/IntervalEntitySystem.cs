using Timer = Ostrel.Utils.Timer;

namespace Ostrel.System;

/// <summary>A system that runs in each update that completes another interval.</summary>
public abstract class IntervalEntitySystem : EntitySystem
{
    private readonly Timer timer;

    protected IntervalEntitySystem(TimeSpan interval, params Type[] types) : base(types) => timer = new Timer(interval);

    protected IntervalEntitySystem(TimeSpan interval, Aspect aspect) : base(aspect) => timer = new Timer(interval);

    protected override bool CheckProcessing() => timer.IsReached(EntityWorld.Delta) && IsEnabled;
}
