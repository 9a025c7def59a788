/*
 * Answers lookups from the options that Prepare stores, giving every file version 0.
 */
using Orvel.Utils.Diagnostics;

namespace Orvel.Externals.FileManagement;

/// <summary>Finds every file under one root, without versions.</summary>
public sealed class PassthroughFileManifest : IFileManifest
{
    private FmsOptions options = new();

    /// <summary>
    /// The two parts are joined as they stand, so any separator has to be in the root or the path.
    /// </summary>
    public string TranslateFileUrl(string relativePath) => options.RootUrl + relativePath;

    public int GetVersionFromFileUrl(string relativePath) => 0;

    public void Prepare(FmsOptions options, string json)
    {
        this.options = options;
        FrameworkLog.Debug("Passthrough manifest is ready.");
    }

    public string GetManifestVersion() => "0";
}
