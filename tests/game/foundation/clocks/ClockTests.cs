/*
 * Drives the engine frame by frame and checks how frame time becomes simulation steps, physics
 * sub-steps, frame callbacks, clock ticks and timers. The constructor starts an engine on a
 * hand-moved wall clock and registers one shared observer for simulation time. StepsPerFrame then
 * runs frames and counts what that observer recorded in each, while OnStep lets a test make a step
 * slow, failing or disruptive. Wall-clock time stands still unless a test advances it, so steps
 * cost nothing by default.
 */
using Orvel.Utils.Scheduling;

namespace Zorbit.Tests;

public sealed class ClockTests : GameTest
{
    private readonly ManualTime realTime = new(new DateTime(2027, 3, 10));
    private readonly Observer observer = new();
    private readonly SimTimeEngine sim;
    private readonly ViewTimeEngine view;

    public ClockTests()
    {
        // The host carrying the manual clock goes in before the engine starts, and the services
        // are looked up only after Init.
        ZorbitGame.Reset(new EngineHost { Time = realTime });
        new GameEngine { runner = StartRunner() }.Init();
        (sim, view) = (Service.Get<SimTimeEngine>(), Service.Get<ViewTimeEngine>());
        sim.RegisterSimTimeObserver(observer);
    }

    [Fact]
    public void StepsKeepPaceWithGameTimeAcrossTheMinuteRollovers()
    {
        // A frame is 15.625 ms and a step 20 ms, so the remainders run 15.6, 11.3, 6.9, 2.5, 18.1
        // and 13.8 ms; the first and fifth frames fall short of a step.
        Assert.Equal([0, 1, 1, 1, 0, 1], StepsPerFrame(1 / 64f, frames: 6));

        // With the six frames above this makes exactly 130 seconds, past two full minutes, at 50
        // steps a second.
        StepsPerFrame(1 / 64f, frames: 130 * 64 - 6);
        Assert.Equal(130 * 50, observer.Steps.Count);
        Assert.All(observer.Steps, step => Assert.Equal(20u, step));
    }

    [Theory]
    [InlineData(5, new[] { 2, 2, 2, 0 })]
    [InlineData(6, new[] { 1, 1, 1, 1, 1, 1, 0 })]
    public void ASecondStepCatchesUpOnlyAfterACheapFirstOne(int stepCostInMilliseconds, int[] expected)
    {
        // Only this callback moves the wall clock, so it alone decides how expensive a step
        // appears to the engine.
        observer.OnStep = () => realTime.Advance(TimeSpan.FromMilliseconds(stepCostInMilliseconds));

        // 125 ms owes six steps. The empty frames add no time and only let the backlog drain, two
        // steps a frame at 5 ms each but one at 6 ms.
        int[] steps = [.. StepsPerFrame(0.125f), .. StepsPerFrame(0, expected.Length - 1)];

        Assert.Equal(expected, steps);
    }

    // Three frames take six steps, 120 ms; what is left of the stall is kept up to 600 ms.
    [Theory]
    [InlineData(0.2202f, 30)]
    [InlineData(0.2212f, 0)]
    public void ALongBacklogIsDropped(float thirdFrame, int stepsLeft)
    {
        StepsPerFrame(0.25f, frames: 2);
        StepsPerFrame(thirdFrame);

        // The totals are 720.2 and 721.2 ms; less 120 ms, 600.2 still yields 30 steps and 601.2
        // yields none. Twenty empty frames have room for 40 steps, so the count is not cut off
        // early.
        Assert.Equal(stepsLeft, StepsPerFrame(0, frames: 20).Sum());
    }

    [Fact]
    public void APausedClockTakesNoStepAndOwesNoneAfterwards()
    {
        sim.ScaleTime(0);
        Assert.Equal([0, 0], StepsPerFrame(0.125f, frames: 2));

        sim.ScaleTime(1);
        // The same start as on a fresh clock: had the paused 250 ms been owed, the first frame
        // would already step.
        Assert.Equal([0, 1], StepsPerFrame(1 / 64f, frames: 2));
    }

    [Fact]
    public void AStepCutShortByAnExceptionIsLoggedAndTakenAgain()
    {
        view.RegisterFrameTimeObserver(observer);
        observer.OnStep = () => throw new InvalidOperationException("broken system");
        StepsPerFrame(1 / 32f);
        ExpectError("broken system");
        // The exception also kept the frame observers from being called in that frame.
        Assert.Empty(observer.Frames);

        observer.OnStep = null;
        // The failed step's 20 ms were not used up, so an empty frame repeats it; the remaining
        // 11.25 ms are too little for another.
        Assert.Equal([1, 0], StepsPerFrame(0, frames: 2));
    }

    [Fact]
    public void ObserversMayComeAndGoDuringAStep()
    {
        Observer next = new(), removed = new(), last = new(), passing = new(), late = new();
        // Registering next twice must not call it twice, and null must be tolerated.
        foreach (Observer? other in new[] { next, next, null, removed, last })
            sim.RegisterSimTimeObserver(other);
        observer.OnStep = () =>
        {
            sim.UnregisterSimTimeObserver(observer);
            sim.UnregisterSimTimeObserver(removed);
            sim.RegisterSimTimeObserver(passing);
            sim.UnregisterSimTimeObserver(passing);
            sim.RegisterSimTimeObserver(late);
        };

        // Each frame of about 23.4 ms takes one step, so there are two steps, and the callback
        // runs in the first only because it unregisters its own observer.
        StepsPerFrame(3 / 128f, frames: 2);

        Assert.Equal([1, 2, 0, 2, 0, 1], new[] { observer, next, removed, last, passing, late }.Select(o => o.Steps.Count));
    }

    [Theory]
    [InlineData(0f, 0, 0f)]
    [InlineData(0.1f, 4, 0.1f)]
    [InlineData(0.2f, 5, 0.165f)]
    public void AFrameIsCutIntoAtMostFiveSubSteps(float frame, int count, float total)
    {
        view.RegisterPhysicsTimeObserver(observer);
        view.RegisterFrameTimeObserver(observer);

        // A sub-step is at most 0.033 s: 0.1 needs three and a small rest, while 0.2 stops at
        // five, 0.165 in all. Frame observers still get the full length, even zero.
        Engine.RunFrame(frame);

        Assert.Equal(count, observer.SubSteps.Count);
        Assert.Equal(total, observer.SubSteps.Sum(), 1e-5f);
        Assert.Equal([frame], observer.Frames);
    }

    [Fact]
    public void ClockTicksFallOnWholeMultiplesOfTheirSize()
    {
        var second = new Observer();
        StepsPerFrame(0.125f, frames: 9);
        view.RegisterClockTimeObserver(observer, 0.25f);
        // A second registration of the same observer is ignored; a 0.01 s tick would otherwise
        // show up in each frame.
        view.RegisterClockTimeObserver(observer, 0.01f);
        StepsPerFrame(0.125f, frames: 2);
        // Joining at 1.375 s, it first ticks at 1.5 and not at 1.625, since ticks follow the clock
        // and not the time of registration.
        view.RegisterClockTimeObserver(second, 0.25f);
        StepsPerFrame(0.125f, frames: 2);
        view.UnregisterClockTimeObserver(observer);
        StepsPerFrame(0.125f);

        Assert.Equal([1.25f, 1.5f], observer.TickTimes);
        Assert.Equal([1.5f, 1.75f], second.TickTimes);
    }

    [Fact]
    public void TheTimerManagersRunOnTheirClocks()
    {
        List<object?> fired = [];
        var viewTimers = new ViewTimerManager();
        new SimTimerManager().CreateSimTimer(40, repeat: false, (_, cookie) => fired.Add(cookie), "sim");
        viewTimers.CreateViewTimer(0.25f, repeat: false, (_, cookie) => fired.Add(cookie), "view");

        // The frame takes two steps, exactly the 40 ms of the sim timer, while the view clock has
        // reached only half of 0.25 s.
        StepsPerFrame(0.125f);
        Assert.Equal(["sim"], fired);
        StepsPerFrame(0.125f);
        Assert.Equal(["sim", "view"], fired);
        Assert.Throws<ArgumentException>(() => viewTimers.CreateViewTimer(-1, false, (_, _) => { }, null));
    }

    private static RoutineRunner StartRunner()
    {
        var runner = new RoutineRunner { contextView = SceneObject.Create("context") };
        runner.PostConstruct();
        return runner;
    }

    /// <summary>
    /// Returns the steps of each frame separately, as differences in the observer's record; it
    /// counts nothing once that observer is unregistered.
    /// </summary>
    private int[] StepsPerFrame(float seconds, int frames = 1)
    {
        var steps = new int[frames];
        for (int i = 0; i < frames; i++)
        {
            int before = observer.Steps.Count;
            Engine.RunFrame(seconds);
            steps[i] = observer.Steps.Count - before;
        }

        return steps;
    }

    private sealed class Observer : ISimTimeObserver, IViewPhysicsTimeObserver, IViewFrameTimeObserver, IViewClockTimeObserver
    {
        public readonly List<uint> Steps = [];
        public readonly List<float> SubSteps = [];
        public readonly List<float> Frames = [];
        public readonly List<float> TickTimes = [];
        public Action? OnStep;

        public void OnSimTime(uint dt)
        {
            // Recorded before the callback, so a step that throws is counted too.
            Steps.Add(dt);
            OnStep?.Invoke();
        }

        public void OnViewPhysicsTime(float dt) => SubSteps.Add(dt);

        public void OnViewFrameTime(float dt) => Frames.Add(dt);

        public void OnViewClockTime(float dt) => TickTimes.Add(Clock.Time);
    }
}
