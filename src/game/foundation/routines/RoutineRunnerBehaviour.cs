namespace Orvel.Utils;

/// <summary>A component that is there only to host routines.</summary>
public sealed class RoutineRunnerBehaviour : SceneComponent;
