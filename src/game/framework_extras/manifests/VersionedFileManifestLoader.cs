/*
 * Waits for the document to arrive from outside: each attempt starts a routine that only passes a
 * frame, and the owner calls PrepareManifest with the text or RetryRequest to try again later.
 */
using Orvel.Utils.Scheduling;

namespace Orvel.Externals.FileManagement;

/// <summary>Counts the attempts at a versioned manifest; it asks no server, so its owner hands it the document.</summary>
public sealed class VersionedFileManifestLoader(SceneComponent? engine) : VersionedLoaderBase(
    "The versioned manifest has not been instantiated yet. Has VersionedFileManifestLoader.Load been called?")
{
    private const int MAX_LOAD_ATTEMPTS = 3;
    private const float LOAD_ATTEMPT_INTERVAL = 0.5f;

    private readonly SceneComponent engine = engine ?? throw new ArgumentNullException(nameof(engine));
    private int loadAttempts;

    public override void AttemptManifestRequest()
    {
        // Attempts 1 to 3 start the routine and the fourth calls onError instead. The count
        // belongs to the loader, so calling Load again does not restart it.
        if (++loadAttempts > MAX_LOAD_ATTEMPTS)
            onError?.Invoke();
        else
            engine.StartRoutine(RequestManifestFile());
    }

    public void RetryRequest() =>
        Service.Get<ViewTimerManager>().CreateViewTimer(LOAD_ATTEMPT_INTERVAL, false, (_, _) => AttemptManifestRequest(), null);

    private static IEnumerator<Wait> RequestManifestFile()
    {
        yield return Wait.NextFrame;
    }
}
