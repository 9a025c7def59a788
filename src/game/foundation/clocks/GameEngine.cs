/*
 * Owns the simulation and view clocks and drives both from one endless routine, which Init starts
 * once the runner is injected. Each clock registers itself as a service when it is constructed, so
 * observers can reach it without going through this class.
 */
using Orvel.Utils.Scheduling;

/// <summary>The game's heartbeat: advances the simulation clock and then the view clock at the end of every frame.</summary>
public sealed class GameEngine
{
    public const uint SIM_TIME_PER_FRAME = 20;
    public const float VIEW_PHYSICS_TIME_PER_FRAME = 0.033f;

    private readonly SimTimeEngine simTimeEngine = new(SIM_TIME_PER_FRAME);
    private readonly ViewTimeEngine viewTimeEngine = new(VIEW_PHYSICS_TIME_PER_FRAME);

    [Inject] public required IRoutineRunner runner { get; init; }

    [PostConstruct]
    public void Init() => runner.StartRoutine(Run());

    public void Scale(float scale) => simTimeEngine.ScaleXTime(scale);

    public void Destroy()
    {
        simTimeEngine.UnregisterAll();
        viewTimeEngine.UnregisterAll();
        GC.Collect();
    }

    private IEnumerator<Wait> Run()
    {
        while (true)
        {
            // Both clocks advance in one guarded call, so an exception from the simulation clock
            // skips the view clock for that frame.
            Log.Guard(this, static engine => engine.AdvanceClocks());
            yield return Wait.EndOfFrame;
        }
    }

    private void AdvanceClocks()
    {
        simTimeEngine.OnUpdate();
        viewTimeEngine.OnUpdate();
    }
}
