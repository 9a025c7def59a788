/*
 * Carries one name, its bundle and its callbacks to the loader, which writes the issued handle
 * back.
 */
namespace Orvel.Assets;

/// <summary>Asks <see cref="VekAssetLoader"/> for one interface object and receives its handle.</summary>
public sealed class VekAssetRequest(
    string assetName, string bundleName, AssetSuccessDelegate? assetSuccessDelegate, AssetFailureDelegate? assetFailureDelegate)
{
    public readonly string assetName = assetName;
    public readonly string bundleName = bundleName;
    public readonly AssetSuccessDelegate? assetSuccessDelegate = assetSuccessDelegate;
    public readonly AssetFailureDelegate? assetFailureDelegate = assetFailureDelegate;
    /// <summary>
    /// Not readonly, as the loader passes it by ref; Load throws unless it is still Invalid then.
    /// </summary>
    public AssetHandle assetHandle = AssetHandle.Invalid;
}
