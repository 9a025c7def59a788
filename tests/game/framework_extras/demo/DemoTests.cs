/*
 * Runs the demo twice over: as an entity world driven by simulated time, and as a scene whose
 * routine switches a pooled cube on and off.
 */
using Orvel.Demo;
using Orvel.Utils.Scheduling;

namespace Zorbit.Tests;

public sealed class DemoTests : FrameworkTest
{
    [Fact]
    public void TheDemoWorldGreetsSoonAndThenEveryThreeSeconds()
    {
        _ = new SimTimeEngine(20);
        new GameEventCenter().Initialization();
        var subscriber = new EntityWorldFrameTimeSubscriber();
        var command = new StartDemoCommand { frameTimeSubscriber = subscriber };
        command.Execute();

        var greetedAt = new List<int>();
        for (int step = 1; step <= 20; step++)
        {
            // Cleared before each step, so a greeting counts for the step that wrote it.
            EngineLog.Clear();
            subscriber.OnSimTime(400);
            if (EngineLog.Contains("hello from ostrel system"))
                greetedAt.Add(step);
        }

        // Eight steps of 400 make 3200, the fewest that cover three seconds, hence 1, 9 and 17.
        Assert.Equal([1, 9, 17], greetedAt);
        Assert.Throws<InvalidOperationException>(command.Execute);
    }

    [Fact]
    public void TheSceneTakesOneCubeFromThePoolAndGivesItBackInTurns()
    {
        DemoLayout.Register();
        Scenes.Load(DemoLayout.SceneName);
        Frame();
        var ui = Scenes.FindAll<SceneUI>().Single();
        ui.StartRoutine(ui.CreateAndWait(1));
        var cube = Scenes.Roots.Single(root => root.Template?.Name == DemoLayout.CubeTemplate);

        // The turns last one second, so 1.5 and 2.5 seconds both fall in the middle of one.
        Run(1.5f);
        Assert.False(cube.IsActive);
        Run(1);
        Assert.True(cube.IsActive);
    }
}
