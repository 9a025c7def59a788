/*
 * Checks how AssetManager answers requests: shared fetches, reference counting, the answer budget
 * of a frame, multi-loads, failures, cloning and a full release. Request and Loaded issue loads
 * whose results gather in Answers, and Fetches counts the trips to the published folder. Answers
 * arrive during frames, so tests run frames before looking. Assets a and b sit in one bundle,
 * which ties their lifetimes together.
 */
using Orvel.Assets;
using Orvel.Externals.FileManagement;
using Zorbit.Platform.Assets;

namespace Zorbit.Tests;

public sealed class AssetManagerTests : AssetTest
{
    [Fact]
    public void LoadsShareOneFetchAndTheBundleLivesUntilItsLastReferenceGoes()
    {
        AssetHandle[] handles = [Request("a"), Request("a"), Request("b"), Request("a")];
        // A request given back before its answer is dropped, so three answers are due, and the
        // extra frame below would reveal a fourth.
        Assets.Unload(handles[3]);
        RunUntil(() => Answers.Count >= 3);
        Frame();
        Assert.Equal(["source a", "source a", "source b"], Answers.Select(asset => ((Shader)asset!).Source));
        Assert.Equal((AssetHandle.FirstAvailable, 1), (handles[0], Fetches));

        var shader = (Shader)Answers[0]!;
        Assets.Unload(handles[0]);
        Assets.Unload(handles[1]);
        // Both holders of a are gone, but b still keeps the bundle, and with it every asset loaded
        // from it.
        Assert.False(shader.IsDestroyed);
        Assets.Unload(handles[2]);
        Assert.True(shader.IsDestroyed);
        Assets.Unload(handles[2]);
        Assert.Equal(["Unload: invalid request handle: " + handles[2]], Errors);
    }

    [Fact]
    public void AnswersWaitForAFrameAndKeepToItsBudget()
    {
        Loaded<Shader>("a", out _);
        Answers.Clear();
        var handles = Enumerable.Range(0, 16).Select(_ => Request("a")).ToList();
        Assets.Unload(handles[3]);
        Assert.Empty(Answers);
        Frame();
        // At most 10 answers go out in a frame. Of the 16 requests one was withdrawn, which leaves
        // 5 for the next.
        Assert.Equal(10, Answers.Count);
        Frame();
        Assert.Equal(15, Answers.Count);

        int slowAnswers = 0;
        for (int i = 0; i < 5; i++)
        {
            var handle = AssetHandle.Invalid;
            // Answers take 4 ms, then 8 ms, and so on. After the first, 4 ms have gone and another
            // is let through; at 12 ms the frame's time budget is spent, so two are given.
            Assets.Load(ref handle, "a", (_, _) => PassRealTime(++slowAnswers * 0.004), null, null);
        }
        Frame();
        Assert.Equal(2, slowAnswers);
    }

    [Fact]
    public void AMultiLoadCompletesOnceWhateverBecomesOfItsMembers()
    {
        List<string> names = ["a", "not in the manifest", "", "ghost"];
        List<AssetHandle> handles = [default, default, default, default];
        List<string> heard = [];
        Assets.MultiLoad(
            handles, names, (_, name) => heard.Add($"+{name}"), name => heard.Add($"-{name}"),
            [.. names], done => heard.Add($"{done}"), "done");
        RunUntil(() => heard.Contains("done"));

        // The unknown and empty names fail before anything is fetched, hence their place ahead of
        // a. The done callback follows the last member, whether that one succeeded or failed.
        Assert.Equal(["-not in the manifest", "-", "+a", "-ghost", "done"], heard);
        Assert.Contains($"Unable to load asset ghost from bundle {Bundle} (main asset a.shader)", Errors);
        // The list already used by the first call is refused, and so is a list of one handle for
        // four names.
        Assert.Throws<ArgumentException>(() => Assets.MultiLoad(handles, names, null, null, [.. names], null, null));
        Assert.Throws<ArgumentException>(() => Assets.MultiLoad([default], names, null, null, [.. names], null, null));
    }

    [Fact]
    public void ReloadingAnExtractedBundleCountsItsNewHolder()
    {
        Loaded<Shader>("a", out var first);
        // After extraction the manager no longer serves b from the bundle it has, so this load
        // fetches again. The asset must then outlive the first handle and go with the second.
        Assets.AllContentsExtracted(Bundle);
        var later = Loaded<Shader>("b", out var second);
        Assert.Equal(2, Fetches);

        Assets.Unload(first);
        Assert.False(later.IsDestroyed);
        Assets.Unload(second);
        Assert.True(later.IsDestroyed);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("missing file")]
    [InlineData("damaged file")]
    [InlineData("cancelled")]
    [InlineData("no registry")]
    [InlineData("no file service")]
    public void AFailedFetchFailsEveryRequestWithoutFetchingAgain(string trouble)
    {
        if (trouble == "missing file")
            File.Delete(Path.Combine(Folder, Bundle));
        if (trouble == "damaged file")
            Publish(Bundle, [1, 2, 3]);
        if (trouble == "no registry")
            Service.Unset<WebRequestManager>();
        if (trouble == "no file service")
            Service.Unset<FMS>();

        Request("a");
        // Cancelling has to follow the request, because there must be a fetch to cancel.
        if (trouble == "cancelled")
            Service.Get<WebRequestManager>().CancelAll();
        RunUntil(() => Answers.Count > 0);
        // The failure is remembered: this second request is answered with null and the fetch count
        // stays at 1.
        Loaded<object>("a", out _);

        Assert.Equal([null, null], Answers);
        Assert.Equal(1, Fetches);
        Assert.StartsWith("Failed to fetch asset", Errors.First());
    }

    [Fact]
    public void AClonedObjectIsAFreshCopyWithoutColliders()
    {
        var (first, second) = (Loaded<SceneObject>("crate", out _), Loaded<SceneObject>("crate", out _));
        // Scene objects are handed out as separate clones, unlike shaders, which are shared.
        Assert.NotSame(first, second);
        Assert.Equal(("crate", null, true), (first.Name, first.Find<TouchItem>(), Assets.IsAssetCloned("crate")));
    }

    [Fact]
    public void ReleasingAllDestroysWhatIsLoadedAndDisownsRunningFetches()
    {
        // The size in a PNG starts at byte 16, after 4 bytes of signature and 12 of filler here.
        // It is big-endian, so 0, 0, 1, 0 is a width of 256 and 0, 0, 0, 3 a height of 3.
        Publish("dot.png", [0x89, .. "PNG"u8, .. new byte[12], 0, 0, 1, 0, 0, 0, 0, 3]);
        Publish("late.json", "{}"u8.ToArray());
        Assets.AddPNGFileToManifest("dot", ".");
        var (texture, shader) = (Loaded<Texture2D>("dot", out _), Loaded<Shader>("a", out _));
        Assert.Equal((256, 3), (texture.Width, texture.Height));
        Assets.AddJsonFileToManifest("late", null);
        // This fetch is still running when everything is released, and its request must stay
        // unanswered.
        Request("late");

        Assets.ReleaseAll();
        Assets.AddJsonFileToManifest("late", null);

        Assert.Equal("{}", Loaded<string>("late", out _));
        Frame();
        // The three answers are the texture, the shader and the second load of late; a fourth
        // would mean the disowned fetch had reported back.
        Assert.Equal((true, true, 3), (texture.IsDestroyed, shader.IsDestroyed, Answers.Count));
    }
}
