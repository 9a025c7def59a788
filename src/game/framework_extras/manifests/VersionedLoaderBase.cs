/*
 * Load stores the options, address and callbacks, then lets the subclass ask for the document
 * through AttemptManifestRequest. The text comes back through PrepareManifest, which builds the
 * manifest and reports completion.
 */
using Orvel.Utils.Diagnostics;

namespace Orvel.Externals.FileManagement;

/// <summary>What the loaders of a versioned manifest share; they differ in how they ask for the document.</summary>
public abstract class VersionedLoaderBase(string notLoadedMessage) : IManifestLoader
{
    protected string manifestUrl = "";
    protected FmsCallback? onError;

    private FmsOptions options = new();
    private FmsCallback? onComplete;
    private VersionedFileManifest? manifest;

    public void Load(FmsOptions options, string manifestUrl, FmsCallback? onComplete, FmsCallback? onError)
    {
        this.options = options;
        this.manifestUrl = manifestUrl;
        this.onComplete = onComplete;
        this.onError = onError;
        FrameworkLog.Debug($"Setting manifestUrl to {manifestUrl}");
        // This comes last because a blocking subclass calls PrepareManifest or onError before it
        // returns, and both need the fields above.
        AttemptManifestRequest();
    }

    public bool IsLoaded() => manifest is not null;

    public IFileManifest GetManifest() => manifest ?? throw new InvalidOperationException(notLoadedMessage);

    public abstract void AttemptManifestRequest();

    public void PrepareManifest(string json)
    {
        var prepared = new VersionedFileManifest();
        prepared.Prepare(options, json);
        // Assigned only after Prepare succeeds, so bad JSON leaves the former manifest in place,
        // and before onComplete, so the callback can already use GetManifest.
        manifest = prepared;
        onComplete?.Invoke();
    }
}
