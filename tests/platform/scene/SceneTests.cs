/*
 * Checks the life of scene objects: placement under a parent, the order of the hooks, scene loads,
 * routines and copies of samples. Spied makes an object whose Spy writes each hook into calls, so
 * that a test can compare the whole order at once. Loads, frames and routines move on when a test
 * runs Game.Frame or Game.Wait.
 */
namespace Zorbit.Tests;

public sealed class SceneTests : GameTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void ReparentingKeepsWorldPlacement()
    {
        var parent = SceneObject.Create("parent").At(1, 2, -3).Tilted(90).Scaled(2);
        var child = SceneObject.Create("child").At(1, 4, -4);

        // The child stands (0, 2, -1) from the parent. Turned back by 90 degrees that is (2, 0,
        // -1), and halved for the scale it is (1, 0, -1); the depth is not scaled.
        child.SetParent(parent);

        Assert.Equal(0, Vector3.Distance(new Vector3(1, 0, -1), child.LocalPosition), 4);
        Assert.Equal((0, Vector3.One), (child.Rotation, child.Scale));
        parent.Position += Vector3.UnitX;
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 4, -4), child.Position), 4);
    }

    [Fact]
    public void ASceneCreatesEverythingBeforeItStartsAnythingInItsOwnOrder()
    {
        Scenes.Register(
            "next", () => [Spied("controller", StartOrder.Last), Spied("hidden").Hidden(), Spied("bar", StartOrder.First)]);
        // Load just asks for the scene; its objects are made in the next frame.
        Scenes.Load("next");
        Assert.Empty(calls);

        Game.Frame();

        // Creating, enabling and frames follow the order of the scene's list, and starting alone
        // follows StartOrder. The hidden object is created but gets no other hook.
        Assert.Equal(
            "controller created, hidden created, bar created, controller enabled, bar enabled, "
            + "bar started, controller started, controller frame, bar frame",
            string.Join(", ", calls));
    }

    [Fact]
    public void ReuseEnablesAgainButStartsOnceAndInactiveObjectsGetNoFrames()
    {
        var parent = Ui.Group(Spied("a")).EnterScene();
        Game.Frame();
        // Drops the hooks of the first frame, so a second start would stand out in the list below.
        calls.Clear();

        parent.SetActive(false);
        Game.Frame();
        parent.SetActive(true);
        Game.Frame();
        parent.Destroy();
        Game.Frame();

        Assert.Equal(["a disabled", "a enabled", "a frame", "a disabled", "a destroyed"], calls);
    }

    [Fact]
    public void AnExceptionInOneHookIsLoggedAndStopsNoOther()
    {
        // The driver has to carry on past an error here, or the second object would not get its
        // frame.
        Use(new DriverOptions { StopsOnError = false });
        SceneObject.Create("broken").Add(new Spy(call => _ = call == "frame" ? throw new InvalidOperationException("boom") : 0));
        Spied("next").EnterScene();

        Game.Frame();

        Assert.Contains("next frame", calls);
        ExpectError("boom");
    }

    [Fact]
    public void ABackgroundLoadHoldsUntilAllowedAndOnlySurvivorsKeepTheirTweens()
    {
        var (doomed, survivor, lateCallbacks) = (SceneObject.Create("doomed"), SceneObject.Create("survivor"), 0);
        survivor.SurvivesSceneLoads = true;
        survivor.MoveXTo(5, 2);
        // This callback has no target that survives, so it must go with the old scene, while the
        // survivor's move, just as long, runs to its end.
        Tween.After(2, () => lateCallbacks++);
        Scenes.Register("next", () => []);
        var load = Scenes.LoadInBackground("next");
        load.AllowActivation = false;

        Game.Wait(1);
        // A load that may not activate waits at 0.9, and the old scene lives on meanwhile.
        Assert.Equal((0.9f, false), (load.Progress, doomed.IsDestroyed));
        load.AllowActivation = true;
        Game.Wait(2);

        Assert.Equal(("next", true, 5, 0), (Scenes.CurrentName, doomed.IsDestroyed, survivor.Position.X, lateCallbacks));
    }

    [Fact]
    public void ARoutineRunsAtOnceWaitsAndEndsWithItsHost()
    {
        var host = SceneObject.Create("host").Add(new Spy(_ => { }));
        host.StartRoutine(Steps());
        Assert.Equal(["first"], calls);

        // The steps are 0.5 seconds apart: at 0.45 the second is still due, and at 0.55 it has
        // run.
        Game.Wait(0.45f);
        Assert.Equal(["first"], calls);
        Game.Wait(0.1f);
        // Switching the host off ends the routine for good; switching it on again does not resume
        // it, so the third step never comes.
        host.SetActive(false);
        host.SetActive(true);
        Game.Wait(1);

        Assert.Equal(["first", "second"], calls);

        IEnumerator<Wait> Steps()
        {
            foreach (string step in new[] { "first", "second", "third" })
            {
                calls.Add(step);
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void ACopyOfAHiddenSampleIsAFreshHiddenTree()
    {
        var sample = SceneObject.Sample(() => Ui.Group(Ui.Label("fresh"))).Scaled(2).Hidden().EnterScene();
        // A copy is built by running the sample's function again, so this change does not reach
        // it, while the scale and the hiding set on the sample do.
        sample.FindAll<TextView>().Single().Text = "used";

        var copy = sample.Instantiate();

        Assert.Equal(("fresh", false, 2), (copy.FindAll<TextView>().Single().Text, copy.IsActive, copy.LocalScale.X));
    }

    private SceneObject Spied(string name, StartOrder order = StartOrder.Normal) =>
        new SceneObject(name).Add(new Spy(call => calls.Add($"{name} {call}")) { StartOrder = order });

    private sealed class Spy(Action<string> report) : SceneComponent
    {
        protected override void OnCreated() => report("created");

        protected override void OnEnabled() => report("enabled");

        protected override void OnStarted() => report("started");

        protected override void OnFrame() => report("frame");

        protected override void OnDisabled() => report("disabled");

        protected override void OnDestroyed() => report("destroyed");
    }
}
