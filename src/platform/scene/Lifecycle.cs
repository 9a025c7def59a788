/*
 * Tracks components from the moment they run: unstarted holds those awaiting their started hook,
 * listed those that get the per-frame hooks. Enlist fills both, StartNewComponents empties the
 * first, and RunFrame prunes the second. A component gets no hook from here until
 * StartNewComponents has started it.
 */
namespace Zorbit.Platform;

/// <summary>Calls the per-frame hooks of the running components, in the order in which they began to run.</summary>
internal static class Lifecycle
{
    private static readonly List<SceneComponent> listed = [];
    private static readonly List<SceneComponent> unstarted = [];

    public static void Reset()
    {
        listed.Clear();
        unstarted.Clear();
    }

    public static void Enlist(SceneComponent component)
    {
        // One switched off and on before its start is added twice; the HasStarted check in
        // StartNewComponents keeps it to one start.
        if (!component.HasStarted)
            unstarted.Add(component);
        if (component.IsListed)
            return;
        component.IsListed = true;
        listed.Add(component);
    }

    public static void StartNewComponents()
    {
        // Starting one component can bring others to life; they follow in the next round.
        while (unstarted.Count > 0)
        {
            int count = unstarted.Count;
            for (var order = StartOrder.First; order <= StartOrder.Last; order++)
            {
                for (int i = 0; i < count; i++)
                {
                    // One that is not running at its turn is dropped unstarted, and Enlist adds it
                    // again when it next runs.
                    if (unstarted[i] is { IsRunning: true, HasStarted: false } component && component.StartOrder == order)
                        component.Start();
                }
            }
            unstarted.RemoveRange(0, count);
        }
    }

    public static void RunFrame()
    {
        // The assignment keeps IsListed in step with the list, so a removed component can be
        // listed again, at the end.
        listed.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        ForEachRunning(static component => component.OnFrame());
    }

    public static void RunLateFrame() => ForEachRunning(static component => component.OnLateFrame());

    public static void AnnounceFocus(bool hasFocus) => ForEachRunning(
        hasFocus ? static component => component.OnFocusChanged(true) : static component => component.OnFocusChanged(false));

    public static void AnnounceQuit() => ForEachRunning(static component => component.OnQuit());

    private static void ForEachRunning(Action<SceneComponent> hook)
    {
        // Hooks may enlist components, which land beyond this count and wait for the next pass.
        for (int i = 0, count = listed.Count; i < count; i++)
        {
            if (listed[i] is { IsRunning: true, HasStarted: true } component)
                Log.Guard(component, hook);
        }
    }
}
