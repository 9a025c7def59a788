/*
 * Follows the loading screen from launch to the first real scene: the tutorial for a new player,
 * home for one with a team or one who returns through the loading scene. Launch starts the shell,
 * and the tests then let game time run and look at the scene, the save, the audio or the loading
 * bar.
 */
using Orvel.Utils.Scheduling;

namespace Zorbit.Tests;

public sealed class StartupTests : ShellTest
{
    private static OpenningPoppupManager Screen => TheOnly<OpenningPoppupManager>();

    [Fact]
    public void ANewPlayerGoesOnToTheTutorialAndTheFirstDayIsRecorded()
    {
        Launch();
        Game.WaitFor("LOADING...");

        Game.WaitForScene(SceneNames.Tutorial, timeout: 3.1f);
        Assert.True(GameTools.GetGameEventFlag(GameEventFlag.SetFirstDay));
    }

    [Fact]
    public void APlayerWithATeamGoesHomeWithTheSavedSoundSetting()
    {
        Launch();
        GameTools.AddToZorbroll(4, ZorbitStateInZbroll.Caught);
        GameTools.UpdateMyTeamMember(2, 4);
        GameTools.SetGameEventFlag(GameEventFlag.RunAdventureTutorial, true);
        GameTools.SetMute(true);

        // The second launch stands for a restart and has to come after the save is written,
        // because the team and sound settings are read from it.
        Launch();
        Screen.OnSigninAnswered(isSignedIn: false);

        Assert.InRange(SecondsUntil(() => Scenes.CurrentName == SceneNames.Home), 1, 1.1f);
        Assert.Equal((true, 0.5f), (Audio.IsMuted, Audio.MusicVolume));
    }

    [Fact]
    public void TheBarAndItsCursorFollowTheTime()
    {
        Launch();
        Game.Wait(0.5f);

        Assert.Equal(LoadingState.Waiting, Screen.state);
        // Loading takes about a second, so after half of it the bar is half full and the cursor at
        // X 0.
        Assert.Equal(0.5f, Screen.progressbar.Value, 0.04f);
        Assert.Equal(0, Screen.cursor.Position.X, 0.25f);
    }

    [Fact]
    public void ComingBackThroughTheLoadingSceneReusesTheContextAndLeadsHomeEvenWithoutATeam()
    {
        Launch();
        Game.WaitForScene(SceneNames.Tutorial);
        GameTools.isFirstOpening = false;
        (Context? context, int roots) = (Context.First, Scenes.Roots.Count);
        bool clockRuns = false;

        Signals.loadStartSceneSignal.Dispatch();
        Assert.InRange(SecondsUntil(() => Scenes.CurrentName == SceneNames.Home), 1, 1.1f);
        // A timer that fires within three frames shows that the simulation clock still runs after
        // the context was reused.
        new SimTimerManager().CreateSimTimer(20, false, (_, _) => clockRuns = true, null);
        Game.Frame(3);

        Assert.Equal((context, roots, true), (Context.First, Scenes.Roots.Count, clockRuns));
        Assert.False(Service.IsSet<EntityWorldFrameTimeSubscriber>());
    }
}
