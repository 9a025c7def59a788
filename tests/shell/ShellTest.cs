namespace Zorbit.Tests;

/// <summary>A test of the shell alone: the scenes that follow the loading scene are left empty.</summary>
public abstract class ShellTest : GameTest
{
    protected static SignalManager Signals => Service.Get<SignalManager>();

    protected static GameEventCenter Events => Service.Get<GameEventCenter>();

    protected void Launch()
    {
        Game.Launch();
        foreach (string scene in new[] { SceneNames.Home, SceneNames.Tutorial, SceneNames.Play })
            Scenes.Register(scene, () => []);
    }
}
