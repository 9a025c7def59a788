using System.Diagnostics;

namespace Zorbit.Desktop;

/// <summary>Holds frames to the engine's target rate, also on a faster display.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one.</summary>
    public float WaitForNextFrame()
    {
        double period = 1.0 / Engine.TargetFrameRate;
        double early = due - watch.Elapsed.TotalSeconds;
        if (early > 0)
            Thread.Sleep(TimeSpan.FromSeconds(early));

        double now = watch.Elapsed.TotalSeconds;
        // Oversleeping is made up for in the next frame, but a stall is not.
        due = now - due > period ? now + period : due + period;
        float deltaTime = (float)(lastFrame == 0 ? period : now - lastFrame);
        lastFrame = now;
        return deltaTime;
    }
}
