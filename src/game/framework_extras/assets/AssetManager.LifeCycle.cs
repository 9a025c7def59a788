/*
 * Steers when assets are loaded ahead of need. The phase goes from Initialized to PreLoading in
 * PreloadAssets, to OnDemand in DonePreloading, to LazyLoading after a delay, and back to OnDemand
 * when the lazy pass completes. Both passes use RunPass, which loads a table of names and keeps
 * the handles in it, and marks its requests with an InternalLoadCookie so that they can be told
 * from those of other users. Preloaded assets are held until another user takes them over or
 * UnloadPreloadables lets them go; lazy ones are released as soon as they are answered.
 */
using Orvel.Utils.Diagnostics;
using Orvel.Utils.Scheduling;

namespace Orvel.Assets;

public partial class AssetManager
{
    public const float LAZY_LOAD_START_DELAY = 3f;
    public const float UNLOAD_PRELOADABLES_DELAY = 5f;

    /// <summary>The names whose bundles the lazy pass fetches ahead of need, with that pass's handles.</summary>
    protected readonly Dictionary<string, AssetHandle> lazyloadables = [];

    /// <summary>
    /// Names to preload with the handles that hold them; Invalid means that no handle has been
    /// issued yet.
    /// </summary>
    private readonly Dictionary<string, AssetHandle> preloadables = [];
    /// <summary>
    /// Names that callers load themselves; they only silence the preload warning.
    /// </summary>
    private readonly HashSet<string> customPreloadables = [];
    private LoadingPhase phase;
    private bool unloadedPreloadables;

    public LoadingPhase Phase => phase;

    /// <summary>
    /// A name that is already listed keeps its first handle.
    /// </summary>
    public void AddToPreload(string assetName, AssetHandle handle) => preloadables.TryAdd(assetName, handle);

    /// <summary>Announces that the caller will load this asset itself during the preload pass.</summary>
    public void RegisterPreloadableAsset(string assetName)
    {
        if (phase is LoadingPhase.Initialized or LoadingPhase.PreLoading)
            customPreloadables.Add(assetName);
    }

    public void PreloadAssets(AssetsCompleteDelegate? onComplete, object? completeCookie)
    {
        if (phase != LoadingPhase.Initialized)
            return;
        // Set before the pass starts, because an empty pass calls onComplete at once, and
        // DonePreloading works only in this phase.
        phase = LoadingPhase.PreLoading;
        RunPass(preloadables, null, onComplete, completeCookie);
    }

    public void DonePreloading()
    {
        if (phase != LoadingPhase.PreLoading)
            return;
        phase = LoadingPhase.OnDemand;
        customPreloadables.Clear();
        // The lazy pass waits three seconds, during which the phase is OnDemand.
        After(LAZY_LOAD_START_DELAY, StartLazyPass);
    }

    /// <summary>After a delay, releases the preloaded assets that nobody has asked for; works once.</summary>
    public void UnloadPreloadables()
    {
        if (unloadedPreloadables)
            return;
        unloadedPreloadables = true;
        After(UNLOAD_PRELOADABLES_DELAY, () =>
        {
            // Iterates over a copy of the keys, so the table may change while handles are
            // released.
            foreach (string name in preloadables.Keys.ToList())
                ReleasePreloadHandle(name);
            preloadables.Clear();
        });
    }

    private static void After(float seconds, Action action) =>
        Service.Get<ViewTimerManager>().CreateViewTimer(seconds, false, (_, _) => action(), null);

    /// <summary>
    /// Looks for the marker one level down, inside the MultiAssetInfo that wraps the cookie of each
    /// member.
    /// </summary>
    private static bool IsFromOwnPass(AssetRequest request) => request.Cookie is MultiAssetInfo { Cookie: InternalLoadCookie };

    private void ResetLifeCycle()
    {
        phase = LoadingPhase.Initialized;
        unloadedPreloadables = false;
        preloadables.Clear();
        customPreloadables.Clear();
        lazyloadables.Clear();
    }

    private void StartLazyPass()
    {
        // Must precede RunPass: an empty pass completes at once and sets OnDemand, which would
        // otherwise be overwritten and leave the phase at LazyLoading.
        phase = LoadingPhase.LazyLoading;
        RunPass(lazyloadables, OnLazyAssetAnswered, _ => phase = LoadingPhase.OnDemand, null);
    }

    private void OnLazyAssetAnswered(object? cookie)
    {
        // Called for success and failure alike. A name that is no longer listed gives Invalid as
        // its handle.
        lazyloadables.Remove(((InternalLoadCookie)cookie!).AssetName, out AssetHandle handle);
        Unload(handle);
    }

    /// <summary>Loads every name of a pass and writes the issued handles back into it.</summary>
    private void RunPass(
        Dictionary<string, AssetHandle> pass, AssetFailureDelegate? onAnswer, AssetsCompleteDelegate? onComplete, object? cookie)
    {
        // Nothing would ever be answered for an empty pass, so it is completed here, before this
        // method returns.
        if (pass.Count == 0)
        {
            onComplete?.Invoke(cookie);
            return;
        }

        List<string> names = [.. pass.Keys];
        List<AssetHandle> handles = [.. names.Select(_ => AssetHandle.Invalid)];
        List<object?> cookies = [.. names.Select(name => new InternalLoadCookie(name))];
        // The success callback drops the asset and forwards only the member's cookie, so onAnswer
        // hears of either outcome.
        MultiLoad(handles, names, (_, member) => onAnswer?.Invoke(member), onAnswer, cookies, onComplete, cookie);
        foreach ((string name, AssetHandle handle) in names.Zip(handles))
            pass[name] = handle;
    }

    /// <summary>The preload pass holds an asset only until somebody else does.</summary>
    private void HandOverPreloaded(AssetInfo info)
    {
        // The entry goes only if a handle was released; a name without a handle stays listed for
        // the pass.
        if (ReleasePreloadHandle(info.AssetName))
            preloadables.Remove(info.AssetName);
    }

    private bool ReleasePreloadHandle(string name)
    {
        AssetHandle handle = preloadables.GetValueOrDefault(name);
        if (handle == AssetHandle.Invalid)
            return false;

        // Unloading would withdraw an unanswered request, and the pass would never complete without it.
        List<AssetRequest> waiting = assetInfos.GetValueOrDefault(name)?.AssetRequests ?? callbackQueue;
        // While the asset loads, the request waits in its AssetRequests; afterwards its answer is
        // in callbackQueue. Once detached, it is delivered even if the asset is gone by then.
        waiting.Find(request => request.Handle == handle && IsFromOwnPass(request))?.Detach();
        Unload(handle);
        return true;
    }

    private void WarnIfNotFlaggedForPreload(string name)
    {
        if (phase == LoadingPhase.PreLoading && !preloadables.ContainsKey(name) && !customPreloadables.Contains(name))
            FrameworkLog.Warn("Asset not flagged for preload: " + name);
    }

    /// <summary>
    /// Call this only while the asset is loading, since AssetRequests is null afterwards. A single
    /// request from another user makes it false, and the asset is then extracted as usual.
    /// </summary>
    private bool IsWantedOnlyByLazyPass(AssetInfo info) =>
        phase == LoadingPhase.LazyLoading && lazyloadables.ContainsKey(info.AssetName) && info.AssetRequests!.All(IsFromOwnPass);
}
