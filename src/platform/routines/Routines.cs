/*
 * Keeps the started routines in one list and steps them in two passes, Resume and
 * ResumeAtEndOfFrame, split by the kind of wait. Stopping only flags a routine, and the next
 * Resume drops it, so routines can be stopped while a pass walks the list.
 */
namespace Zorbit.Platform;

/// <summary>Resumes the running routines, oldest first.</summary>
internal static class Routines
{
    private static readonly List<Routine> running = [];

    public static void Reset() => running.Clear();

    public static Routine Start(SceneComponent host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (!host.Object.IsActiveInScene)
        {
            Log.Error($"A routine cannot start on \"{host.Object}\", which is inactive.");
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that a Stop called from within that step finds it.
        running.Add(routine);
        routine.Step();
        return routine;
    }

    /// <summary>Stops one routine of a host, or all of them.</summary>
    public static void Stop(SceneComponent host, IEnumerator<Wait>? steps = null)
    {
        foreach (var routine in running)
        {
            if (routine.Host == host && (steps is null || routine.Steps == steps))
                routine.Stop();
        }
    }

    public static void Resume()
    {
        running.RemoveAll(static routine => !routine.IsRunning);
        // The count is taken first: a routine started during the pass has already made its first
        // step.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { IsRunning: true, WaitsForEndOfFrame: false } routine)
                routine.ResumeIfDue();
        }
    }

    public static void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { IsRunning: true, WaitsForEndOfFrame: true } routine)
                routine.Step();
        }
    }
}
