/*
 * Carries parallel lists to the loader: the bundle at an index belongs to the name at that index,
 * so assetBundle needs at least as many entries as assetName.
 */
namespace Orvel.Assets;

/// <summary>Asks <see cref="VekAssetLoader"/> for several interface objects and receives their handles.</summary>
public sealed class VekMultiAssetsRequest(
    List<string> assetName, List<string> assetBundle, AssetSuccessDelegate? assetSuccessDelegate,
    AssetFailureDelegate? assetFailureDelegate, AssetsCompleteDelegate? assetsCompleteDelegate)
{
    public readonly List<string> assetName = assetName;
    public readonly List<string> assetBundle = assetBundle;
    /// <summary>
    /// Sized once from the names; a name added later makes the counts differ and MultiLoad throw.
    /// </summary>
    public readonly List<AssetHandle> assetHandle = [.. assetName.Select(_ => AssetHandle.Invalid)];
    public readonly AssetSuccessDelegate? assetSuccessDelegate = assetSuccessDelegate;
    public readonly AssetFailureDelegate? assetFailureDelegate = assetFailureDelegate;
    public readonly AssetsCompleteDelegate? assetsCompleteDelegate = assetsCompleteDelegate;
}
