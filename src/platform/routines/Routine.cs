/*
 * Advances an enumerator one wait at a time, each yielded Wait deciding when the next step is due.
 * Routines drives it through ResumeIfDue, or straight through Step at the start and at the end of
 * a frame. Stop only clears a flag, which Routines checks before resuming.
 */
namespace Zorbit.Platform;

/// <summary>A method that runs across frames. An exception is logged and ends it.</summary>
public sealed class Routine
{
    private Wait wait;
    private int waitingSinceFrame;
    private float waited;

    internal Routine(SceneComponent host, IEnumerator<Wait> steps) => (Host, Steps) = (host, steps);

    public bool IsRunning { get; private set; } = true;

    internal SceneComponent Host { get; }

    internal IEnumerator<Wait> Steps { get; }

    internal bool WaitsForEndOfFrame => wait.IsForEndOfFrame;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue()
    {
        // A wait begun earlier in this frame starts counting in the next one.
        if (waitingSinceFrame == Clock.FrameCount)
            return;
        waited += Clock.DeltaTime;
        if (waited >= wait.Duration)
            Step();
    }

    internal void Step()
    {
        try
        {
            // A false condition leaves the wait in place, to be asked again; a missing one gives
            // null and passes.
            if (wait.Condition?.Invoke() == false)
                return;
            if (Steps.MoveNext())
                (wait, waitingSinceFrame, waited) = (Steps.Current, Clock.FrameCount, 0);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }
}
