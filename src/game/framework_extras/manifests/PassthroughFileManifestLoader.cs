namespace Orvel.Externals.FileManagement;

/// <summary>Provides a passthrough manifest at once.</summary>
public sealed class PassthroughFileManifestLoader : IManifestLoader
{
    private PassthroughFileManifest? manifest;

    public void Load(FmsOptions options, string manifestUrl, FmsCallback? onComplete, FmsCallback? onError)
    {
        manifest = new PassthroughFileManifest();
        manifest.Prepare(options, "");

        // Every file is now version 0, so the cache could not tell that one has changed.
        DownloadCache.Clear();
        onComplete?.Invoke();
    }

    public bool IsLoaded() => manifest is not null;

    public IFileManifest GetManifest() => manifest ?? throw new InvalidOperationException(
        "The passthrough manifest has not been instantiated. Has PassthroughFileManifestLoader.Load been called?");
}
