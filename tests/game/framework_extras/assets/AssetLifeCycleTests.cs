/*
 * Checks how long assets live across the loading phases: preloading, the delayed lazy pass and the
 * release of preloaded assets, along with the shader set and the profiler's report. The
 * completions field counts finished passes, and the Preload helper queues names and starts one.
 * Release depends on references, so the tests unload every handle they took and then see whether
 * the asset is destroyed.
 */
using Orvel.Assets;
using Zorbit.Platform.Assets;

namespace Zorbit.Tests;

public sealed class AssetLifeCycleTests : AssetTest
{
    private int completions;

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ThePreloadPassCompletesOnceThoughItsAssetIsTakenOver(bool answerIsQueued, bool givenBackAtOnce)
    {
        AssetHandle earlier = default;
        // Once the asset is loaded, the preload's answer merely waits for a frame; otherwise it
        // waits for a fetch. Both routes must behave alike.
        if (answerIsQueued)
            Loaded<Shader>("a", out earlier);
        Preload("a");
        var taker = Request("a");
        if (answerIsQueued)
            Assets.Unload(earlier);
        if (givenBackAtOnce)
            Assets.Unload(taker);
        // No frame has run since the preload began, so nothing may have been completed yet.
        Assert.Equal(0, completions);

        RunUntil(() => completions > 0);
        // The extra second would let a wrong second completion show up.
        Run(1);
        if (!givenBackAtOnce)
            Assets.Unload(taker);

        Assert.Equal(1, completions);
        // Destruction here proves that the preload pass left no reference behind once the taker
        // had the asset.
        Assert.All(Answers, asset => Assert.True(((Shader)asset!).IsDestroyed));
        Assert.Empty(Errors);
    }

    [Fact]
    public void PreloadedAssetsThatNobodyTookGoFiveSecondsAfterThatIsAsked()
    {
        Preload("a");
        Assets.RegisterPreloadableAsset("b");
        var sameBundle = Loaded<Shader>("b", out var flagged);
        Loaded<SceneObject>("crate", out var unflagged);
        Assert.Equal(["Asset not flagged for preload: crate"], Warnings);
        Assets.Unload(flagged);
        Assets.Unload(unflagged);

        Assets.UnloadPreloadables();
        Run(4.75f);
        // The handle for b has been given back, but the untaken preload of a still holds the
        // bundle they share.
        Assert.False(sameBundle.IsDestroyed);
        Run(0.5f);
        Assert.True(sameBundle.IsDestroyed);
    }

    [Fact]
    public void TheLazyPassFollowsThreeSecondsAfterPreloadingAndOnlyFetches()
    {
        Assets.LoadLazily("ghost");
        // A pass without names completes at once, but the phase stays PreLoading until
        // DonePreloading is called.
        Preload();
        Assert.Equal((1, LoadingPhase.PreLoading), (completions, Assets.Phase));
        Assets.DonePreloading();
        Run(2.875f);
        Assert.Equal(0, Fetches);

        Run(0.25f);
        RunUntil(() => Assets.Phase == LoadingPhase.OnDemand);
        Assert.Equal(1, Fetches);
        // The bundle holds no ghost, and loading it would log an error, so an empty list shows
        // that the lazy pass fetched the bundle without loading the asset.
        Assert.Empty(Errors);
    }

    [Fact]
    public void AColourMaterialNeedsTheShaderSet()
    {
        Publish("shaders.assetbundle", Zip(("SimpleSolidColor.shader", "solid")));
        Assets.AddToManifest(AssetType.Unknown, GameShaders.SIMPLE_SOLID_COLOR, "shaders.assetbundle");
        Assets.LoadGameShaders(_ => completions++, null);
        Assert.Throws<InvalidOperationException>(() => EngineUtils.CreateColorMaterial(Color.Red));

        RunUntil(() => completions > 0);

        var material = EngineUtils.CreateColorMaterial(Color.Red);
        Assert.Equal(("solid", Color.Red), (material.Shader.Source, material.Colors["_Pigment"]));
        // A shader missing from the bundle comes back as null, without spoiling the rest of the
        // set.
        Assert.Null(Assets.Shaders!.GetShader(GameShaders.WIPE_LINEAR));
    }

    [Fact]
    public void TheProfilerCannotBeSwitchedOnButARecordingOneReportsWhenSwitchedOff()
    {
        Assets.Profiler!.Enabled = true;
        Assert.Equal((false, "Cannot use AssetProfiler in Release build"), (Assets.Profiler.Enabled, Errors.Single()));

        Assets.StartProfiling();
        var profiler = Assets.Profiler;
        // Giving the asset back drops the bundle, so the next load has to ask for it again and is
        // reported as cache.
        Assets.Unload(LoadedHandle());
        LoadedHandle();
        PassRealTime(2);
        // One byte over 1 MB shows the rounding: 1025 in the kilobyte column, rounded up, but 1.00
        // in megabytes.
        profiler.RecordFetchEvent("host/api", 1048577, serverTraffic: true, received: true);
        profiler.RecordFetchEvent("host/stray", 1, serverTraffic: false, received: true);
        profiler.RecordFetchEvent("host/lost", 0, serverTraffic: false, received: false);
        profiler.Enabled = false;

        Assert.Equal(
            [
                $"0.000\t*FETCH*\t1\t0.00\t{Bundle}\t0.000", $"0.000\tcache\t1\t0.00\t{Bundle}\t0.000",
                "2.000\tserver\t1025\t1.00\thost/api", "2.000\t*UNKNOWN*\t\t\tstray", "2.000\t*UNRCVD*\t\t\tlost",
                "AssetProfiler disabled",
            ],
            DebugLines.TakeLast(6));
    }

    private AssetHandle LoadedHandle()
    {
        Loaded<Shader>("a", out var handle);
        return handle;
    }

    private void Preload(params string[] names)
    {
        foreach (string name in names)
            Assets.AddToPreload(name, AssetHandle.Invalid);
        Assets.PreloadAssets(_ => completions++, null);
    }
}
