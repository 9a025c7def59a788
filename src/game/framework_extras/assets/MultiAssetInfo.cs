/*
 * Passes a member's answer on to its requester and then takes one off the shared count, so the
 * completion callback runs after the last member's own callback, whether that reported success or
 * failure.
 */
namespace Orvel.Assets;

/// <summary>One member of a multi-load, with the countdown that all its members share.</summary>
public sealed class MultiAssetInfo(
    string assetName, AssetSuccessDelegate? onSuccess, AssetFailureDelegate? onFailure, object? cookie,
    RefCount refCount, AssetsCompleteDelegate? onComplete, object? completeCookie)
    : AssetRequest(AssetHandle.Invalid, assetName, onSuccess, onFailure, cookie)
{
    public RefCount RefCount { get; } = refCount;

    public AssetsCompleteDelegate? OnComplete { get; } = onComplete;

    public object? CompleteCookie { get; } = completeCookie;

    internal void Succeed(object? asset)
    {
        OnSuccess?.Invoke(asset, Cookie);
        CountDown();
    }

    internal void Fail()
    {
        OnFailure?.Invoke(Cookie);
        CountDown();
    }

    private void CountDown()
    {
        // Only the member that brings the count to 0 reports completion.
        if (RefCount.Release() == 0)
            OnComplete?.Invoke(CompleteCookie);
    }
}
