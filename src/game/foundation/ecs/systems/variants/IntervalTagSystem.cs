using Timer = Ostrel.Utils.Timer;

namespace Ostrel.System;

/// <summary>A system for one tagged entity that runs in each update that completes another interval.</summary>
public abstract class IntervalTagSystem(TimeSpan interval, string tag) : TagSystem(tag)
{
    private readonly Timer timer = new(interval);

    protected override bool CheckProcessing() => timer.IsReached(EntityWorld.Delta) && IsEnabled;
}
