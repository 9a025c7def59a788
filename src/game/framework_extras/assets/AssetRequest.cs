namespace Orvel.Assets;

/// <summary>One requester's wish for an asset, and where its answer goes.</summary>
public class AssetRequest(
    AssetHandle handle, string assetName, AssetSuccessDelegate? onSuccess, AssetFailureDelegate? onFailure, object? cookie)
{
    public AssetHandle Handle { get; private set; } = handle;

    public string AssetName { get; } = assetName;

    public AssetSuccessDelegate? OnSuccess { get; } = onSuccess;

    public AssetFailureDelegate? OnFailure { get; } = onFailure;

    public object? Cookie { get; } = cookie;

    /// <summary>A detached request holds no reference, so it is answered whether or not its asset is still there.</summary>
    internal bool IsDetached => Handle == AssetHandle.Invalid;

    internal void Detach() => Handle = AssetHandle.Invalid;

    /// <summary>A copy with only the callback for this outcome; null when nobody listens for it.</summary>
    internal AssetRequest? Answered(bool success)
    {
        if (success)
            return OnSuccess is null ? null : new AssetRequest(Handle, AssetName, OnSuccess, null, Cookie);
        return OnFailure is null ? null : new AssetRequest(Handle, AssetName, null, OnFailure, Cookie);
    }
}
