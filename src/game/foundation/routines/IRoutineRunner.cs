namespace Orvel.Utils;

/// <summary>Runs routines for classes that are not scene components; they go on across scene changes.</summary>
public interface IRoutineRunner
{
    Routine StartRoutine(IEnumerator<Wait> routine);

    void StopRoutine(IEnumerator<Wait> routine);
}
