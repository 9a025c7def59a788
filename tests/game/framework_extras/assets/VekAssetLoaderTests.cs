/*
 * Drives the loader through its two switches, built-in resources and local bundles. The three
 * callbacks at the end write names or fixed words into one shared list, so a single comparison
 * checks both the results and their order.
 */
using Orvel.Assets;
using Zorbit.Platform.Assets;

namespace Zorbit.Tests;

public sealed class VekAssetLoaderTests : FrameworkTest
{
    private readonly VekAssetLoader loader;
    private readonly List<string> heard = [];

    public VekAssetLoaderTests()
    {
        loader = StartAssets(new VekAssetLoader());
        Templates.Register("Test/Panel", () => new SceneObject("panel"));
    }

    [Fact]
    public void BuiltInResourcesAnswerAtOnceAndAMissingOneFails()
    {
        // With this switch the bundle name is not needed: nothing is published here, and the
        // answers are compared without running a frame.
        loader.isResoucesLoad = true;
        loader.Load(new VekAssetRequest("Test/Panel", "ui.assetbundle", Succeeded, Failed));
        loader.Load(new VekAssetRequest("Test/Nothing", "ui.assetbundle", Succeeded, Failed));
        loader.Preload([], [], Completed);
        Assert.Equal(["panel", "failed", "complete"], heard);
    }

    [Fact]
    public void LocalBundlesArePreloadedAndLoadedFromTheStreamingFolder()
    {
        Publish("ui.assetbundle", Zip(("panel.template", "Test/Panel")));
        // Local bundles are resolved from the streaming folder, so the path to the test's own
        // folder is written relative to it.
        string bundle = Path.GetRelativePath(BuiltInResources.StreamingFolder, Path.Combine(Folder, "ui.assetbundle"));
        loader.isLoadLocal = true;
        loader.Preload([], [], Completed);
        loader.Preload(["panel"], [bundle], Completed);
        // The condition is an exact count, so the two Preload calls may have reported just one
        // completion by now.
        RunUntil(() => heard.Count == 1);

        var request = new VekMultiAssetsRequest(["panel", "absent"], [bundle, bundle], Succeeded, Failed, Completed);
        loader.MultiLoad(request);
        RunUntil(() => heard.Count == 4);

        Assert.Equal(["complete", "panel", "failed", "complete"], heard);
        // The slot of the absent asset must be filled too, not just that of the one that loaded.
        Assert.DoesNotContain(AssetHandle.Invalid, request.assetHandle);
    }

    private void Succeeded(object? asset, object? cookie) => heard.Add(((SceneObject)asset!).Name);

    private void Failed(object? cookie) => heard.Add("failed");

    private void Completed(object? cookie) => heard.Add("complete");
}
