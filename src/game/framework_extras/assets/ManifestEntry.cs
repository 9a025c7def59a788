namespace Orvel.Assets;

/// <summary>Says what an asset is and where it lies: its own file, or the bundle that holds it.</summary>
public sealed class ManifestEntry(AssetType assetType, string assetPath)
{
    public AssetType AssetType { get; } = assetType;

    public string AssetPath { get; } = assetPath;

    public bool IsInBundle =>
        AssetType != AssetType.Bundle && AssetPath.EndsWith(AssetManager.ASSETBUNDLE_EXT, StringComparison.Ordinal);
}
