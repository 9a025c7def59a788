/*
 * Gives derived tests an asset manager whose manifest maps four names to one published zip, three
 * as unknown type and one as a cloned scene object. Request starts a load whose callbacks append
 * to Answers; Loaded does the same and then runs the framework until that list has grown. The
 * nested manager opens inherited members to tests that need lazy names or a profiler.
 */
using Orvel.Assets;

namespace Zorbit.Tests;

/// <summary>An asset manager over one published bundle, and a record of what its requesters hear.</summary>
public abstract class AssetTest : FrameworkTest
{
    protected const string Bundle = "pack.assetbundle";

    protected AssetTest()
    {
        Assets = StartAssets(new OpenAssetManager());
        Templates.Register("Test/Crate", () => new SceneObject("crate").Having(new TouchItem(1, 1)));
        Publish(Bundle, Zip(("a.shader", "source a"), ("b.shader", "source b"), ("crate.template", "Test/Crate")));
        // The manifest lists ghost although the zip has no entry for it, which gives tests a name
        // that is known but cannot be found.
        foreach (string name in new[] { "a", "b", "ghost" })
            Assets.AddToManifest(AssetType.Unknown, name, Bundle);
        Assets.AddToManifest(AssetType.ClonedSceneObject, "crate", Bundle);
    }

    protected OpenAssetManager Assets { get; }

    /// <summary>The asset of each success, and null for each failure, in the order of delivery.</summary>
    protected List<object?> Answers { get; } = [];

    protected int Fetches => DebugLines.Count(line => line.StartsWith("Fetching..."));

    protected AssetHandle Request(string name)
    {
        var handle = AssetHandle.Invalid;
        Assets.Load(ref handle, name, (asset, _) => Answers.Add(asset), _ => Answers.Add(null), null);
        return handle;
    }

    protected T Loaded<T>(string name, out AssetHandle handle)
    {
        // Counted before the request, so that an answer given inside Load also ends the wait.
        int before = Answers.Count;
        handle = Request(name);
        RunUntil(() => Answers.Count > before);
        return (T)Answers[^1]!;
    }

    protected sealed class OpenAssetManager : AssetManager
    {
        public void LoadLazily(string name) => lazyloadables.Add(name, AssetHandle.Invalid);

        public void StartProfiling() => Profiler = new RecordingProfiler();
    }

    private sealed class RecordingProfiler : AssetProfiler
    {
        public RecordingProfiler() => StartRecording();
    }
}
