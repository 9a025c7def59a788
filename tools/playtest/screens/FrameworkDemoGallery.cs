using Orvel.Demo;

namespace Zorbit.Playtest;

/// <summary>The framework's demo scene, which the game itself never opens.</summary>
public sealed class FrameworkDemoGallery : IGallery
{
    public IEnumerable<Shot> Shots => [new("framework-demo", Stage)];

    private static void Stage(GameDriver game)
    {
        DemoLayout.Register();
        Scenes.Load(DemoLayout.SceneName);
        game.Frame();
        var demo = Scenes.FindAll<SceneUI>().Single();
        demo.StartRoutine(demo.CreateAndWait(1));
        game.Frame();
    }
}
