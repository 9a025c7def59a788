namespace Orvel.Utils.Scheduling;

/// <summary>A clock observer's registration, with the time that has passed since its last tick.</summary>
internal sealed class ViewClockTimeObserver(IViewClockTimeObserver observer, float tickSize, float accumulator)
{
    public IViewClockTimeObserver Observer { get; } = observer;

    public float TickSize { get; } = tickSize;

    public float Accumulator { get; private set; } = accumulator;

    public void Advance(float dt)
    {
        float passed = dt + Accumulator;
        for (; passed >= TickSize; passed -= TickSize)
            Observer.OnViewClockTime(TickSize);
        Accumulator = passed;
    }
}
