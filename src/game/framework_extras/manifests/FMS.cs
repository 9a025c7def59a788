/*
 * Keeps one manifest loader and answers questions about file addresses and versions through it.
 * The constructor registers the instance with Service, and Init picks the loader from the mode and
 * starts it. Lookups pass through LoaderOrWarn, which logs when no loader is held, and then ask
 * the loader's manifest. Init therefore has to come first, and its callbacks tell when the lookups
 * can be used.
 */
using Orvel.Utils.Diagnostics;

namespace Orvel.Externals.FileManagement;

/// <summary>The file management service: turns the relative path of a downloadable file into its address and version.</summary>
public sealed class FMS
{
    private IManifestLoader? manifestLoader;

    public FMS() => Service.Set(this);

    /// <summary>Loads the manifest that the mode asks for; server mode loads again with the loader already held.</summary>
    public void Init(FmsOptions options, FmsCallback? onReady, FmsCallback? onFailed)
    {
        string manifestUrl = "";
        if (options.Mode == FmsMode.Passthrough)
        {
            manifestLoader = new PassthroughFileManifestLoader();
        }
        else if (options.Mode == FmsMode.Versioned)
        {
            // With code name abc, environment Qa2 and version 12, the address is the content root
            // followed by manifest/abc/qa2/12.json.
            manifestUrl = string.Format(
                FmsConstants.ManifestUrlTemplate, FmsConstants.ContentRoot,
                options.CodeName, options.EnvInUrl, options.ManifestVersion);
            // A null Engine makes this constructor throw, so neither callback runs.
            manifestLoader = new VersionedFileManifestLoader(options.Engine);
        }

        if (LoaderOrWarn($"A manifest in mode {options.Mode} was requested") is { } loader)
            loader.Load(options, manifestUrl, onReady, onFailed);
        else
            onFailed?.Invoke();
    }

    public string GetFileUrl(string relativePath)
    {
        if (LoaderOrWarn($"A file URL was requested for {relativePath}") is not { } loader)
            return "";
        // GetManifest throws while nothing is loaded, so an early request is turned into a warning
        // and an empty address here.
        if (loader.IsLoaded())
            return loader.GetManifest().TranslateFileUrl(relativePath);
        FrameworkLog.Warn($"A file URL was requested for {relativePath}, but the manifest is not ready.");
        return "";
    }

    /// <summary>
    /// Gives 0 when no loader is held; with a loader, the manifest must be loaded, because
    /// GetManifest throws otherwise.
    /// </summary>
    public int GetFileVersion(string relativePath) =>
        LoaderOrWarn($"A file version was requested for {relativePath}")?.GetManifest().GetVersionFromFileUrl(relativePath) ?? 0;

    public string GetManifestVersion() =>
        LoaderOrWarn("The manifest version was requested")?.GetManifest().GetManifestVersion() ?? "";

    public IManifestLoader? GetManifestLoader() => manifestLoader;

    private IManifestLoader? LoaderOrWarn(string request)
    {
        if (manifestLoader is null)
            FrameworkLog.Warn($"{request} but the manifest has not been instantiated.");
        return manifestLoader;
    }
}
