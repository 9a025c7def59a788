/*
 * Looks up files in a downloaded JSON document that maps relative paths to hashes. Prepare parses
 * the document and must run before any lookup, since AssertReady throws until it has. Addresses
 * are built from the hash on first request and kept in translatedUrls, while version numbers are
 * computed from the hash each time.
 */
using System.Globalization;
using Orvel.Utils.Diagnostics;
using Orvel.Utils.Json;

namespace Orvel.Externals.FileManagement;

/// <summary>Puts each file's hash into its address, so that a changed file is fetched anew.</summary>
public sealed class VersionedFileManifest : IFileManifest
{
    private const string VERSION_KEY = "version";
    private const string HASHES_KEY = "hashes";
    private const int VersionDigits = 8;

    private readonly Dictionary<string, string> translatedUrls = [];
    private Dictionary<string, object?> hashes = [];
    private FmsOptions options = new();
    private string version = "";
    private bool isReady;

    public void Prepare(FmsOptions options, string json)
    {
        // Parsing comes before any field is assigned, so a malformed document throws and leaves
        // the earlier state whole.
        var document = new JsonParser(json).Parse() as Dictionary<string, object?>
            ?? throw new FormatException("A file manifest must be a JSON object.");
        this.options = options;
        // A missing hashes entry, or one that is not an object, counts as an empty list of files.
        hashes = document.GetValueOrDefault(HASHES_KEY) as Dictionary<string, object?> ?? [];
        version = $"{document.GetValueOrDefault(VERSION_KEY)}";
        // Cached addresses hold the hashes and options of the previous document, so they would be
        // stale after a second Prepare.
        translatedUrls.Clear();
        isReady = true;
        FrameworkLog.Debug($"Versioned manifest version #{version} is ready with {hashes.Count} files.");
    }

    public string TranslateFileUrl(string relativePath)
    {
        AssertReady();
        if (translatedUrls.TryGetValue(relativePath, out string? url))
            return url;
        // Only found files are cached; an unknown path is looked up and warned about on each
        // request.
        if (HashOf(relativePath) is { } hash)
            return translatedUrls[relativePath] = BuildUrl(relativePath, hash);
        FrameworkLog.Warn($"Unable to find '{relativePath}' version in the manifest.");
        return "";
    }

    /// <summary>The last eight hexadecimal digits of the file's hash; 0, with a warning, when it has no such hash.</summary>
    public int GetVersionFromFileUrl(string relativePath)
    {
        AssertReady();
        // A hash ending in 0000002a gives 42. Eight digits fill all 32 bits, so an ending of
        // ffffffff gives -1 instead of overflowing.
        if (HashOf(relativePath) is not { } hash)
            FrameworkLog.Warn($"Unable to find '{relativePath}' url in the manifest.");
        else if (hash.Length < VersionDigits || !hash[^VersionDigits..].All(char.IsAsciiHexDigit))
            FrameworkLog.Warn($"The hash '{hash}' of '{relativePath}' does not end in a version.");
        else
            return int.Parse(hash[^VersionDigits..], NumberStyles.HexNumber);
        return 0;
    }

    public string GetManifestVersion()
    {
        AssertReady();
        return version;
    }

    /// <summary>
    /// Null stands for both a path that is not listed and one listed with a null value.
    /// </summary>
    private string? HashOf(string relativePath) => hashes.GetValueOrDefault(relativePath)?.ToString();

    // The hash is downloaded text: escaping keeps it from steering the address elsewhere.
    private string BuildUrl(string relativePath, string hash) => FmsConstants.FileUrlTemplate
        .Replace(FmsConstants.RootToken, FmsConstants.ContentRoot)
        .Replace(FmsConstants.CodeNameToken, options.CodeName)
        .Replace(FmsConstants.EnvironmentToken, options.EnvInUrl)
        .Replace(FmsConstants.RelativePathToken, relativePath)
        .Replace(FmsConstants.HashToken, Uri.EscapeDataString(hash))
        .Replace(FmsConstants.FileNameToken, relativePath[(relativePath.LastIndexOf('/') + 1)..]);

    private void AssertReady()
    {
        if (!isReady)
            throw new InvalidOperationException("Versioned maniefest is not ready. Call VersionedFileManifest.Prepare first.");
    }
}
