namespace Orvel.Utils;

/// <summary>Hosts routines on the context's own scene object, which outlives every scene.</summary>
public sealed class RoutineRunner : IRoutineRunner
{
    private readonly RoutineRunnerBehaviour mb = new();

    [Inject] public required SceneObject contextView { get; init; }

    [PostConstruct]
    public void PostConstruct()
    {
        contextView.Add(mb);
        Service.Set<IRoutineRunner>(this);
    }

    public Routine StartRoutine(IEnumerator<Wait> routine) => mb.StartRoutine(routine);

    public void StopRoutine(IEnumerator<Wait> routine) => mb.StopRoutine(routine);
}
