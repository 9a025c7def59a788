namespace Zorbit.Tests;

/// <summary>A test of the shell alone: the scenes that follow the loading scene are left empty.</summary>
public abstract class ShellTest : GameTest
{
    protected void Launch()
    {
        Game.Launch();
        foreach (string scene in new[] { SceneNames.Home, SceneNames.Tutorial, SceneNames.Play })
            Scenes.Register(scene, () => []);
    }
}
