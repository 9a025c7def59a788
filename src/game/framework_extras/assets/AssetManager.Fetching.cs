/*
 * Gets an asset's content, either straight from a file or out of a bundle, and ends each load in
 * OnAssetLoaded. StartLoading chooses the way: a loose file is fetched by a routine, while a
 * bundled asset first loads its bundle as an asset of its own, which comes back through Fetch, and
 * is then extracted in OnBundleResult. OnAssetLoaded stores the object, carries out postponed
 * unloads and queues the answers. A null object stands for failure throughout.
 */
using Orvel.Externals.FileManagement;
using Orvel.Utils.Diagnostics;
using Zorbit.Platform.Assets;

namespace Orvel.Assets;

public partial class AssetManager
{
    private const string FileScheme = "file://";

    /// <summary>Where to fetch a file from; empty when the file service cannot tell.</summary>
    public virtual string GetBundleUrl(string assetPath, out int version)
    {
        version = 0;
        // Local files keep version 0 and need no file service.
        if (loadLocal || assetPath.EndsWith(LOCALBUNDLE_EXT, StringComparison.Ordinal))
            return LocalUrl(assetPath);

        // Without a file service the address stays empty, which Fetch reports as a failed load.
        string url = Service.Find<FMS>()?.GetFileUrl(assetPath) ?? "";
        if (url != "")
            version = Service.Get<FMS>().GetFileVersion(assetPath);
        return url;
    }

    protected static string LocalUrl(string assetPath) => $"{FileScheme}{BuiltInResources.StreamingFolder}/{assetPath}";

    private void StartLoading(AssetInfo info, ManifestEntry entry)
    {
        if (!entry.IsInBundle)
        {
            Service.Get<IRoutineRunner>().StartRoutine(Fetch(info, entry.AssetPath));
            return;
        }

        WarnIfNotFlaggedForPreload(info.AssetName);
        // A property cannot be passed by reference, so a local receives the handle. The asset name
        // travels as the cookie by which OnBundleResult finds the asset again.
        AssetHandle bundleHandle = AssetHandle.Invalid;
        Load(ref bundleHandle, entry.AssetPath, OnBundleResult, cookie => OnBundleResult(null, cookie), info.AssetName);
        info.BundleHandle = bundleHandle;
    }

    private IEnumerator<Wait> Fetch(AssetInfo info, string path)
    {
        FrameworkLog.Debug("Fetching...  " + path);
        string url = GetBundleUrl(path, out int version);
        (object? result, string? error) = (null, $"Unable to map '{path}' to a valid url");
        // With an empty address the fetch is skipped and the mapping error set above stands.
        if (!string.IsNullOrEmpty(url))
        {
            using WebFetch request = StartRequest(url, version, info.AssetType);
            // The request stays registered while it runs; its content is read only if Remove
            // returns true, and before the using block disposes it.
            WebRequestManager.Add(request);
            do
                yield return Wait.NextFrame;
            while (!request.IsDone);
            (result, error) = WebRequestManager.Remove(request) ? ReadResult(request, info) : (null, request.Error);
        }

        if (result is null)
            FrameworkLog.Error($"Failed to fetch asset {url} ({error})");

        // Releasing everything leaves running fetches without an owner.
        if (assetInfos.GetValueOrDefault(info.AssetName) == info)
            OnAssetLoaded(result, info);
    }

    private WebFetch StartRequest(string url, int version, AssetType type)
    {
        // Only these two types use the cache, and only while no profiler is enabled; otherwise the
        // file is fetched anew and the version goes unused.
        if (type is AssetType.Bundle or AssetType.UXSceneObject && Profiler is not { Enabled: true })
            return WebFetch.GetCached(url, version);
        Profiler?.RecordFetchEvent(url, 0, serverTraffic: false, received: false);
        return WebFetch.Get(url);
    }

    private (object? Result, string? Error) ReadResult(WebFetch request, AssetInfo info)
    {
        if (request.Error is not null)
            return (null, request.Error);
        Profiler?.RecordFetchEvent(request.Url, request.Bytes.Length, serverTraffic: false, received: true);
        // Damaged content becomes an ordinary failure with a message; other exceptions pass
        // through. A type that Decode does not handle gives null without a message.
        try
        {
            return (Decode(request, info), null);
        }
        catch (InvalidDataException damage)
        {
            return (null, damage.Message);
        }
    }

    // Scene objects come only out of bundles.
    private static object? Decode(WebFetch request, AssetInfo info) => info.AssetType switch
    {
        AssetType.Bundle => new AssetBundle(request.Bytes),
        AssetType.Text => request.Text,
        AssetType.Bytes => request.Bytes,
        AssetType.AudioClip => new AudioClip(info.AssetName, request.Bytes),
        AssetType.Texture => Texture2D.FromPng(info.AssetName, request.Bytes),
        _ => null,
    };

    private void OnBundleResult(object? result, object? cookie)
    {
        // Serves success and failure alike, the latter with a null result. Both lookups throw for
        // an unknown name, so the asset must still be registered here.
        AssetInfo info = assetInfos[(string)cookie!];
        string path = manifest[info.AssetName].AssetPath;
        // Stays null when only the lazy pass wants the asset: the bundle has been fetched, which
        // is all that pass needs, and it treats failure like success.
        object? asset = null;
        if (result is not AssetBundle bundle)
            FrameworkLog.Error($"Unable to load bundle {path} for asset {info.AssetName}");
        else if (!IsWantedOnlyByLazyPass(info))
            asset = Extract(bundle, path, info.AssetName);
        OnAssetLoaded(asset, info);
    }

    private object? Extract(AssetBundle bundle, string path, string name)
    {
        // A name found here leaves bundleContents, which lists what is still to be extracted.
        object? asset = bundle.Load(name);
        if (asset is null)
            FrameworkLog.Error($"Unable to load asset {name} from bundle {path} (main asset {bundle.MainAssetName})");
        else
            bundleContents[path].Remove(name);
        return asset;
    }

    private void OnAssetLoaded(object? asset, AssetInfo info)
    {
        // Kept in a local because the property is cleared before the requests are answered.
        List<AssetRequest> waiting = info.AssetRequests!;
        info.AssetObject = asset;
        // Must come before the unloads: a non-null list means the asset is still loading, and
        // unloads are postponed during a load.
        info.AssetRequests = null;
        info.UnloadHandles.ForEach(Unload);
        info.UnloadHandles.Clear();
        foreach (AssetRequest request in waiting)
            QueueAnswer(request, success: asset is not null);
    }
}
