/*
 * Runs the framework's demo in two parts: the entity world, driven by hand with simulated time,
 * and the scene, whose routine shows and hides a pooled cube as frames pass.
 */
using Orvel.Demo;
using Orvel.Utils.Scheduling;

namespace Zorbit.Tests;

public sealed class DemoTests : FrameworkTest
{
    [Fact]
    public void The_demo_world_greets_soon_and_then_every_three_seconds()
    {
        _ = new SimTimeEngine(20);
        new GameEventCenter().Initialization();
        var subscriber = new EntityWorldFrameTimeSubscriber();
        var command = new StartDemoCommand { frameTimeSubscriber = subscriber };
        command.Execute();

        var greetedAt = new List<int>();
        // Steps are 400 ms long, so three seconds run out between the seventh step (2800 ms) and
        // the eighth (3200 ms). Greetings thus come eight steps apart. Clearing the log first ties
        // a greeting to its step.
        for (int step = 1; step <= 20; step++)
        {
            EngineLog.Clear();
            subscriber.OnSimTime(400);
            if (EngineLog.Contains("hello from ostrel system"))
                greetedAt.Add(step);
        }

        Assert.Equal([1, 9, 17], greetedAt);
        Assert.Throws<InvalidOperationException>(command.Execute);
    }

    [Fact]
    public void The_scene_takes_one_cube_from_the_pool_and_gives_it_back_in_turns()
    {
        DemoLayout.Register();
        Scenes.Load(DemoLayout.SceneName);
        Frame();
        var ui = Scenes.FindAll<SceneUI>().Single();
        ui.StartRoutine(ui.CreateAndWait(1));
        var cube = Scenes.Roots.Single(root => root.Template?.Name == DemoLayout.CubeTemplate);

        // The checks fall mid-turn, at 1.5 and 2.5 seconds, and the same cube object must become
        // active again.
        Run(1.5f);
        Assert.False(cube.IsActive);
        Run(1);
        Assert.True(cube.IsActive);
    }
}
