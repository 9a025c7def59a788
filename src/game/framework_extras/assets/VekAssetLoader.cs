using Orvel.Utils.Diagnostics;
using Zorbit.Platform.Assets;

namespace Orvel.Assets;

/// <summary>Loads interface objects by name and bundle, adding their manifest entries as they are asked for.</summary>
public class VekAssetLoader : AssetManager
{
    public const string URL = "https://bundles.zorbit.invalid";
    public const string LOCAL_FOLDER = "UIPrefab";
    public const int RESOURCES_LOAD = 0;
    public const int BUNDLE_STREAM = 1;
    public const int BUNDLE_SERVER = 2;
    public const int MODE_OTHER = 0;
    public const int MODE_ANDROID = 1;
    public const int MODE_IOS = 2;

    /// <summary>Take objects from the built-in resources instead of bundles.</summary>
    public bool isResoucesLoad;

    /// <summary>Take bundles from the streaming-assets folder instead of the server.</summary>
    public bool isLoadLocal;

    public void Load(VekAssetRequest assetRequest)
    {
        AddModelToManifest(assetRequest.assetName, assetRequest.bundleName);
        if (isResoucesLoad)
        {
            ResourcesLoad(assetRequest);
            return;
        }

        Load(
            ref assetRequest.assetHandle, assetRequest.assetName,
            assetRequest.assetSuccessDelegate, assetRequest.assetFailureDelegate, null);
    }

    public T? Load<T>(string name) where T : class => BuiltInResources.Load<T>(name);

    /// <summary>Answers at once, from the built-in resources.</summary>
    public void ResourcesLoad(VekAssetRequest assetRequest)
    {
        if (Load<SceneObject>(assetRequest.assetName) is { } loaded)
            assetRequest.assetSuccessDelegate?.Invoke(loaded, null);
        else
            assetRequest.assetFailureDelegate?.Invoke(null);
    }

    public void MultiLoad(VekMultiAssetsRequest request)
    {
        AddModelsToManifest(request.assetName, request.assetBundle);
        List<object?> cookies = [.. request.assetName.Select(_ => new object())];
        MultiLoad(
            request.assetHandle, request.assetName, request.assetSuccessDelegate, request.assetFailureDelegate,
            cookies, request.assetsCompleteDelegate, new object());
    }

    /// <summary>Runs the preload pass over these objects; with an empty list nothing runs, not even the completion.</summary>
    public void Preload(List<string> assetName, List<string> assetBundle, AssetsCompleteDelegate? assetsCompleteDelegate)
    {
        if (isResoucesLoad)
        {
            assetsCompleteDelegate?.Invoke(null);
        }
        else if (assetName.Count == 0 || assetBundle.Count == 0)
        {
            FrameworkLog.Debug("Preload need count >0");
        }
        else
        {
            AddModelsToManifest(assetName, assetBundle);
            assetName.ForEach(name => AddToPreload(name, AssetHandle.Invalid));
            PreloadAssets(assetsCompleteDelegate, new object());
        }
    }

    public override string GetBundleUrl(string assetPath, out int version)
    {
        version = 0;
        return isLoadLocal ? LocalUrl(assetPath) : $"{URL}/{assetPath}";
    }

    private void AddModelsToManifest(List<string> names, List<string> bundles)
    {
        for (int i = 0; i < names.Count; i++)
            AddModelToManifest(names[i], bundles[i]);
    }
}
