namespace Orvel.Utils.Scheduling;

/// <summary>Turns frame time into fixed steps; a slow device drops simulation time rather than fall further behind.</summary>
public sealed class SimTimeEngine
{
    private const uint MAX_SIM_FRAMES_LAG_BEFORE_RESET = 30;
    private const uint ROLLOVER_MILLISECONDS = 60_000;
    private const float ROLLOVER_SECONDS = 60f;

    /// <summary>One extra step is taken to catch up, if the frame's regular steps took no more real seconds than this.</summary>
    private const float LOW_SIM_TIME_PER_FRAME = 0.0055f;

    private readonly ObserverList<ISimTimeObserver> observers = new();
    private readonly uint timePerFrame;
    private uint maxLag;
    private uint timeLast;
    private uint timeAccumulator;
    private float rolloverNext;
    private uint scale;
    private float xscale = 1;

    public SimTimeEngine(uint timePerFrame)
    {
        Service.Set(this);
        this.timePerFrame = timePerFrame;
        ScaleTime(1);
        timeLast = Now();
        rolloverNext = 0;
    }

    /// <summary>Game time in milliseconds, starting over every minute.</summary>
    public uint Now()
    {
        float seconds = Clock.Time - rolloverNext;
        if (seconds >= ROLLOVER_SECONDS)
        {
            rolloverNext += ROLLOVER_SECONDS;
            seconds -= ROLLOVER_SECONDS;
        }

        return (uint)(seconds * 1000f);
    }

    public void RegisterSimTimeObserver(ISimTimeObserver? observer) => observers.Add(observer);

    public void UnregisterSimTimeObserver(ISimTimeObserver? observer) => observers.Remove(observer);

    public void UnregisterAll() => observers.Clear();

    /// <summary>Sets how many steps a frame may take whatever they cost; 0 pauses the clock.</summary>
    public void ScaleTime(uint scale)
    {
        this.scale = scale;
        maxLag = scale * timePerFrame * MAX_SIM_FRAMES_LAG_BEFORE_RESET;
    }

    /// <summary>Speeds up or slows down both the time that passes and the length of a step.</summary>
    public void ScaleXTime(float xscale) => this.xscale = xscale;

    public bool IsPaused() => scale == 0;

    public void OnUpdate()
    {
        timeAccumulator += (uint)(TakeElapsedTime() * xscale);
        if (!IsPaused())
            TakeSteps();
        if (timeAccumulator > maxLag)
            timeAccumulator = 0;
    }

    private uint TakeElapsedTime()
    {
        uint now = Now();
        uint elapsed = (now < timeLast ? now + ROLLOVER_MILLISECONDS : now) - timeLast;
        timeLast = now;
        return elapsed;
    }

    private void TakeSteps()
    {
        double start = Clock.RealTime;
        uint dt = (uint)(xscale * timePerFrame);
        for (uint steps = 1; timeAccumulator >= dt; steps++)
        {
            // The time is used up only afterwards, so a step that an exception cuts short is taken again next frame.
            observers.Dispatch(dt, static (observer, step) => observer.OnSimTime(step));
            timeAccumulator -= dt;

            if (steps > scale || (steps == scale && Clock.RealTime - start > LOW_SIM_TIME_PER_FRAME))
                break;
        }
    }
}
