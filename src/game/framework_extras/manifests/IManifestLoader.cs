namespace Orvel.Externals.FileManagement;

/// <summary>Obtains a file manifest and holds it.</summary>
public interface IManifestLoader
{
    void Load(FmsOptions options, string manifestUrl, FmsCallback? onComplete, FmsCallback? onError);

    bool IsLoaded();

    IFileManifest GetManifest();
}
