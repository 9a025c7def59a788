/*
 * Hands out assets by name and frees them by reference count. Load gives each request a handle,
 * then refuses it or lets Accept count the reference and start a fetch where one is needed;
 * answers go through a queue or a list of waiting requests. Unload follows the handle to its name
 * and info, takes the reference off and discards the asset when none is left, then does the same
 * for the bundle that holds it. Init comes first, and manifest entries are added after it because
 * it empties the manifest.
 */
using Orvel.Utils.Diagnostics;
using Orvel.Utils.Scheduling;
using Zorbit.Platform.Assets;

namespace Orvel.Assets;

/// <summary>Loads the assets of its manifest by name, counts their references and answers on later view frames.</summary>
public partial class AssetManager : IViewFrameTimeObserver
{
    private readonly Dictionary<string, AssetInfo> assetInfos = [];
    /// <summary>
    /// Names are kept for refused requests too, with "" for a null name, so Unload can tell a
    /// refused handle from one that was never issued.
    /// </summary>
    private readonly Dictionary<AssetHandle, string> requestedAssets = [];
    private AssetHandle nextRequestHandle = AssetHandle.FirstAvailable;
    private bool loadLocal;

    public GameShaders? Shaders { get; private set; }

    public AssetProfiler? Profiler { get; protected set; }

    /// <param name="loadLocal">Read every file from the streaming-assets folder.</param>
    public void Init(bool loadLocal)
    {
        ClearTables();
        ResetLifeCycle();
        requestedAssets.Clear();
        // Numbering restarts, so a handle from before this call must not be used again: its value
        // may by now name a new request.
        nextRequestHandle = AssetHandle.FirstAvailable;
        Shaders = null;
        Profiler = new AssetProfiler();
        this.loadLocal = loadLocal;
        Service.Get<ViewTimeEngine>().RegisterFrameTimeObserver(this);
    }

    /// <summary>Issues a handle that keeps the asset until it is unloaded; neither callback runs inside this call.</summary>
    public void Load(
        ref AssetHandle handle, string? assetName,
        AssetSuccessDelegate? onSuccess, AssetFailureDelegate? onFailure, object? cookie)
    {
        FrameworkLog.Debug($"Load handle {handle} : assetName ---> {assetName}");
        // The caller's variable must hold Invalid, since writing a new handle over a live one
        // would lose the reference it stands for.
        if (handle != AssetHandle.Invalid)
            throw new ArgumentException("AssetManager: load requres invalid input handle");
        handle = nextRequestHandle++;
        var request = new AssetRequest(handle, assetName ?? "", onSuccess, onFailure, cookie);
        requestedAssets[handle] = request.AssetName;

        if (request.AssetName == "")
            Refuse(request, "Asset name cannot be null or empty");
        else if (!manifest.TryGetValue(request.AssetName, out ManifestEntry? entry))
            Refuse(request, "Asset not found in the manifest: " + assetName);
        else
            Accept(request, entry);
    }

    /// <summary>Loads several assets, filling in their handles, and completes once each has succeeded or failed.</summary>
    public void MultiLoad(
        List<AssetHandle>? handles, List<string>? assetNames, AssetSuccessDelegate? onSuccess, AssetFailureDelegate? onFailure,
        List<object?>? cookies, AssetsCompleteDelegate? onComplete, object? completeCookie)
    {
        // Null handles or cookies fail the count comparison too. An empty name list is refused
        // because no answer would ever bring the countdown to zero and run onComplete.
        if (assetNames is null or [] || handles?.Count != assetNames.Count || cookies?.Count != assetNames.Count)
            throw new ArgumentException("AssetManager: multi-load requires matching input lists");

        var unanswered = new RefCount(assetNames.Count);
        for (int i = 0; i < assetNames.Count; i++)
        {
            var member = new MultiAssetInfo(
                assetNames[i], onSuccess, onFailure, cookies[i], unanswered, onComplete, completeCookie);
            // A list element cannot be passed by ref, hence the local copy; it must come in as
            // Invalid or Load throws. The requester's cookie travels inside member, so the lambdas
            // ignore the one they are given.
            AssetHandle handle = handles[i];
            Load(ref handle, assetNames[i], (asset, _) => member.Succeed(asset), _ => member.Fail(), member);
            handles[i] = handle;
        }
    }

    /// <summary>Gives a reference back and withdraws its request if that has not been answered yet.</summary>
    public void Unload(AssetHandle handle)
    {
        if (!requestedAssets.TryGetValue(handle, out string? name))
            FrameworkLog.Error("Unload: invalid request handle: " + handle);
        else if (name == "")
            FrameworkLog.Error("Unload: asset name cannot be null or empty");
        else if (!assetInfos.TryGetValue(name, out AssetInfo? info))
            FrameworkLog.Error("Unload: not loaded: " + name);
        else if (!manifest.TryGetValue(name, out ManifestEntry? entry))
            FrameworkLog.Error("Unload: asset not in the manifest: " + name);
        else
            Withdraw(handle, info, entry);
    }

    public bool IsAssetCloned(string assetName) =>
        assetInfos.GetValueOrDefault(assetName)?.AssetType == AssetType.ClonedSceneObject;

    /// <summary>Lets a loaded bundle's file go but keeps the objects taken from it; a later load fetches it again.</summary>
    public void AllContentsExtracted(string bundleName)
    {
        if (assetInfos.GetValueOrDefault(bundleName) is not { AssetObject: AssetBundle bundle } info)
            return;
        info.AssetObject = null;
        // Without the flag, Accept would find neither a waiting list nor an object and answer the
        // next request with a failure instead of fetching again.
        info.AllContentsExtracted = true;
        bundle.Unload(destroyLoadedObjects: false);
    }

    public void LoadGameShaders(AssetsCompleteDelegate? onCompleteCallback, object? onCompleteCookie) =>
        Shaders = new GameShaders(onCompleteCallback, onCompleteCookie);

    /// <summary>Destroys every asset and forgets the manifest; requests not answered by now never will be.</summary>
    public void ReleaseAll()
    {
        Shaders = null;
        Profiler = null;
        // Only assets with a file of their own are destroyed here, as a bundle takes its objects
        // with it. This needs the manifest, so the tables are cleared afterwards.
        foreach (AssetInfo info in assetInfos.Values.Where(info => !manifest[info.AssetName].IsInBundle))
            DestroyFetched(info.AssetObject);
        ClearTables();
    }

    private void ClearTables()
    {
        assetInfos.Clear();
        callbackQueue.Clear();
        callbackQueueIter.Reset();
        manifest.Clear();
        bundleContents.Clear();
    }

    private void Refuse(AssetRequest request, string reason)
    {
        FrameworkLog.Error(reason);
        request.Detach();
        QueueAnswer(request, success: false);
    }

    private void Accept(AssetRequest request, ManifestEntry entry)
    {
        bool isNew = !assetInfos.TryGetValue(request.AssetName, out AssetInfo? info);
        info ??= assetInfos[request.AssetName] = new AssetInfo(request.AssetName, entry.AssetType) { LoadCount = 1 };
        bool mustFetch = isNew || info.AllContentsExtracted;
        if (mustFetch)
        {
            info.AllContentsExtracted = false;
            info.AssetRequests = [];
        }

        // A list means a fetch is under way and the request waits in it; null means the load has
        // ended, and a missing object then counts as failure.
        if (info.AssetRequests is null)
            QueueAnswer(request, success: info.AssetObject is not null);
        else
            info.AssetRequests.Add(request);

        // A new info starts with a LoadCount of 1 for this request, so only an info that existed
        // before gets another reference.
        if (!isNew)
            AddReference(info, entry);
        if (mustFetch)
            StartLoading(info, entry);
    }

    /// <summary>Every reference to an asset in a bundle is also one to that bundle.</summary>
    private void AddReference(AssetInfo info, ManifestEntry entry)
    {
        info.LoadCount++;
        if (entry.IsInBundle && assetInfos.TryGetValue(entry.AssetPath, out AssetInfo? bundle))
            bundle.LoadCount++;
        HandOverPreloaded(info);
    }

    private void Withdraw(AssetHandle handle, AssetInfo info, ManifestEntry entry)
    {
        DropQueuedAnswer(handle);
        // During a fetch the count stays as it is: the handle is only noted in UnloadHandles, and
        // the request leaves the waiting list so that it gets no answer from there.
        if (info.AssetRequests is not null)
        {
            info.UnloadHandles.Add(handle);
            info.AssetRequests.RemoveAll(request => request.Handle == handle);
        }
        else if (info.LoadCount <= 0)
        {
            FrameworkLog.Error($"Asset {info.AssetName} has negative loadCount={info.LoadCount}");
        }
        else
        {
            RemoveReference(handle, info, entry);
        }
    }

    private void RemoveReference(AssetHandle handle, AssetInfo info, ManifestEntry entry)
    {
        // For a bundle with a LoadCount of 2, the first unload leaves 1 and keeps its handle
        // valid; the second reaches 0, removes the handle and discards the bundle.
        bool isLast = --info.LoadCount == 0;

        // An asset gives its one bundle handle back once for each of its own references.
        if (isLast || info.AssetType != AssetType.Bundle)
            requestedAssets.Remove(handle);
        if (isLast)
            Discard(info, entry);
        // The recursion ends after one step, because a bundle's own entry is never IsInBundle.
        if (entry.IsInBundle)
            Unload(info.BundleHandle);
    }

    private void Discard(AssetInfo info, ManifestEntry entry)
    {
        // An object from a bundle is not destroyed on its own; unless it is preloadable, its name
        // goes back into the bundle's contents list.
        if (!entry.IsInBundle)
            DestroyFetched(info.AssetObject);
        else if (!preloadables.ContainsKey(info.AssetName))
            bundleContents[entry.AssetPath].Add(info.AssetName);
        info.AssetObject = null;
        assetInfos.Remove(info.AssetName);
    }

    private static void DestroyFetched(object? asset)
    {
        (asset as AssetBundle)?.Unload(destroyLoadedObjects: true);
        (asset as AssetData)?.Destroy();
    }
}
