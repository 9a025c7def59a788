/*
 * Records where each asset is found, which has to be known before it can be loaded. The Add
 * methods for single kinds of file build a path and pass it to AddToManifest, which fills manifest
 * and, for paths inside a bundle, bundleContents. Extraction later removes names from
 * bundleContents, so the two tables differ once assets are in use.
 */
namespace Orvel.Assets;

public partial class AssetManager
{
    public const string ASSETBUNDLE_DIR = "assetbundles/";
    public const string ASSETBUNDLE_TARGET = "android";
    public const string ASSETBUNDLE_SUBDIR = ASSETBUNDLE_TARGET + "/";
    public const string ASSETBUNDLE_PATH_PREFIX = ASSETBUNDLE_DIR + ASSETBUNDLE_SUBDIR;
    public const string BATTLES_DIR = "battles/";
    public const string ASSETBUNDLE_EXT = ".assetbundle";
    /// <summary>
    /// Comes to ".local.android.assetbundle"; GetBundleUrl takes paths with this ending from the
    /// local folder.
    /// </summary>
    public const string LOCALBUNDLE_EXT = ".local." + ASSETBUNDLE_TARGET + ASSETBUNDLE_EXT;
    public const string PNG_EXT = ".png";
    public const string JSON_EXT = ".json";
    public const string JSON_COMPRESSED_EXT = ".json.zip";

    private readonly Dictionary<string, ManifestEntry> manifest = [];

    /// <summary>For each bundle, the names of its assets that are not extracted at the moment.</summary>
    private readonly Dictionary<string, HashSet<string>> bundleContents = [];

    /// <summary>A name keeps its first entry. A path that names a bundle puts that bundle into the manifest too.</summary>
    public void AddToManifest(AssetType assetType, string? assetName, string? assetPath)
    {
        // An entry without a name or path is ignored silently.
        if (string.IsNullOrEmpty(assetName) || string.IsNullOrEmpty(assetPath))
            return;
        var entry = new ManifestEntry(assetType, assetPath);
        // A repeated name stops here, so it cannot be listed under a second bundle.
        if (!manifest.TryAdd(assetName, entry) || !entry.IsInBundle)
            return;

        // The bundle is keyed by its own path, as StartLoading asks for it. Assets that share a
        // bundle find it already present.
        manifest.TryAdd(assetPath, new ManifestEntry(AssetType.Bundle, assetPath));
        bundleContents.TryAdd(assetPath, []);
        bundleContents[assetPath].Add(assetName);
    }

    public void AddJsonFileToManifest(string assetName, string? assetPath) =>
        AddToManifest(AssetType.Text, assetName, FilePath(assetPath, assetName, JSON_EXT));

    public void AddZipFileToManifest(string assetName, string? assetPath) =>
        AddToManifest(AssetType.Bytes, assetName, FilePath(assetPath, assetName, JSON_COMPRESSED_EXT));

    /// <summary>
    /// Unlike the JSON and zip forms, this adds the extension and the folder without checking, so
    /// pass the name bare and the folder non-empty.
    /// </summary>
    public void AddPNGFileToManifest(string assetName, string assetPath) =>
        AddToManifest(AssetType.Texture, assetName, $"{assetPath}/{assetName}{PNG_EXT}");

    /// <summary>
    /// The bundle name serves unchanged as the path, so it must already be the full one.
    /// </summary>
    public void AddModelToManifest(string assetName, string bundleName) =>
        AddToManifest(AssetType.UXSceneObject, assetName, DeduceAssetPath(bundleName));

    /// <summary>The manager has no entries of its own: its users add what they need.</summary>
    public void SetupManifest(bool inFue)
    {
    }

    public string DeduceAssetPath(string bundleName) => bundleName;

    private static string FilePath(string? folder, string name, string extension)
    {
        // Only the path gains the extension, while the asset keeps the name it was given: "units"
        // in "data" becomes "data/units.json", and "units.json" without a folder stays as it is.
        string file = name.EndsWith(extension, StringComparison.Ordinal) ? name : name + extension;
        return string.IsNullOrEmpty(folder) ? file : $"{folder}/{file}";
    }
}
