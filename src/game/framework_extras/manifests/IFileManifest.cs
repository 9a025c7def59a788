namespace Orvel.Externals.FileManagement;

/// <summary>Knows the address and the version of each downloadable file.</summary>
public interface IFileManifest
{
    string TranslateFileUrl(string relativePath);

    int GetVersionFromFileUrl(string relativePath);

    void Prepare(FmsOptions options, string json);

    string GetManifestVersion();
}
