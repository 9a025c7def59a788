namespace Orvel.Assets;

/// <summary>The state of one asset from its first load until its last reference is released.</summary>
public sealed class AssetInfo(string assetName, AssetType assetType)
{
    public string AssetName { get; } = assetName;

    public AssetType AssetType { get; } = assetType;

    /// <summary>The manager's own load of the bundle that holds the asset, if one does.</summary>
    public AssetHandle BundleHandle { get; set; }

    /// <summary>Null while loading and after a failure.</summary>
    public object? AssetObject { get; set; }

    public int LoadCount { get; set; }

    /// <summary>Handles that were unloaded during the load and are released when it ends.</summary>
    public List<AssetHandle> UnloadHandles { get; } = [];

    /// <summary>For a bundle: its file was let go, while the objects taken from it live on.</summary>
    public bool AllContentsExtracted { get; set; }

    /// <summary>The waiting requests; not null exactly while the asset is loading.</summary>
    public List<AssetRequest>? AssetRequests { get; set; }
}
