/*
 * Measures the time since the last update and passes it to three observer lists: first physics, in
 * capped sub-steps, then whole frames, then fixed ticks. Tick observers are wrapped in records
 * that carry their leftover time from frame to frame. GameEngine calls OnUpdate once per frame.
 */
namespace Orvel.Utils.Scheduling;

/// <summary>Hands out each frame's time: in short sub-steps, as a whole, and in fixed ticks.</summary>
public sealed class ViewTimeEngine
{
    /// <summary>
    /// With sub-steps of 0.033 seconds, physics takes at most 0.165 seconds of a frame; the rest of
    /// a longer frame is dropped for physics only.
    /// </summary>
    private const int MAX_PHYS_FRAMES_PER_VIEW_FRAME = 5;

    private readonly ObserverList<IViewPhysicsTimeObserver> physTimeObservers = new();
    private readonly ObserverList<IViewFrameTimeObserver> frameTimeObservers = new();
    private readonly ObserverList<ViewClockTimeObserver> clockTimeObservers = new();
    private readonly float timePerFrame;
    private float timeLast;

    public ViewTimeEngine(float timePerFrame)
    {
        Service.Set(this);
        this.timePerFrame = timePerFrame;
        timeLast = Now();
    }

    public float Now() => Clock.Time;

    public void RegisterPhysicsTimeObserver(IViewPhysicsTimeObserver? observer) => physTimeObservers.Add(observer);

    public void UnregisterPhysicsTimeObserver(IViewPhysicsTimeObserver? observer) => physTimeObservers.Remove(observer);

    public void RegisterFrameTimeObserver(IViewFrameTimeObserver? observer) => frameTimeObservers.Add(observer);

    public void UnregisterFrameTimeObserver(IViewFrameTimeObserver? observer) => frameTimeObservers.Remove(observer);

    /// <summary>Ticks fall on whole multiples of the tick size, so observers of one size tick in the same frames.</summary>
    public void RegisterClockTimeObserver(IViewClockTimeObserver? observer, float tickSize)
    {
        // A tick size of zero would keep the loop in ViewClockTimeObserver.Advance from ever
        // ending.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(tickSize);
        if (observer == null || RecordOf(observer) != null)
            return;

        // Joins the phase of an observer with exactly the same tick size, if there is one.
        // Otherwise the phase comes from the clock: at 10.3 seconds with ticks of 0.25, 0.05 has
        // already passed, so the first tick is due in 0.2.
        float accumulator = clockTimeObservers.Find(record => record.TickSize == tickSize)?.Accumulator
            ?? MathUtils.FloatMod(timeLast, tickSize);
        clockTimeObservers.Add(new ViewClockTimeObserver(observer, tickSize, accumulator));
    }

    /// <summary>
    /// An unknown or null observer has no record, and Remove ignores null.
    /// </summary>
    public void UnregisterClockTimeObserver(IViewClockTimeObserver? observer) => clockTimeObservers.Remove(RecordOf(observer));

    public void UnregisterAll()
    {
        physTimeObservers.Clear();
        frameTimeObservers.Clear();
        clockTimeObservers.Clear();
    }

    public void OnUpdate()
    {
        float dt = Now() - timeLast;
        timeLast = Now();

        TakePhysicsSteps(dt);
        frameTimeObservers.Dispatch(dt, static (observer, time) => observer.OnViewFrameTime(time));
        clockTimeObservers.Dispatch(dt, static (record, time) => record.Advance(time));
    }

    private void TakePhysicsSteps(float rest)
    {
        for (int steps = 0; steps < MAX_PHYS_FRAMES_PER_VIEW_FRAME && rest > 0; steps++)
        {
            // A frame of 0.1 seconds gives three steps of 0.033 and a last one of about 0.001. A
            // frame without elapsed time gives none.
            float step = MathF.Min(rest, timePerFrame);
            physTimeObservers.Dispatch(step, static (observer, time) => observer.OnViewPhysicsTime(time));
            rest -= step;
        }
    }

    private ViewClockTimeObserver? RecordOf(IViewClockTimeObserver? observer) =>
        clockTimeObservers.Find(record => record.Observer == observer);
}
