namespace Orvel.Externals.FileManagement;

/// <summary>Downloads a versioned manifest with a blocking request, for programs that have no frames to wait in.</summary>
public sealed class ServerVersionedFileManifestLoader()
    : VersionedLoaderBase("The versioned manifest has not been instantiated yet.")
{
    public override void AttemptManifestRequest()
    {
        using Stream? response = WebFetch.OpenBlocking(manifestUrl);
        if (response is null)
        {
            onError?.Invoke();
            return;
        }

        using var reader = new StreamReader(response);
        PrepareManifest(reader.ReadToEnd());
    }
}
