/*
 * Checks the shell's commands through their signals: loading a zone, leaving a battle, replacing
 * the player's data and showing a dialog. The constructor launches the shell for each test. Battle
 * tests call StartBattle, which puts a step-counting Probe into a new entity world, and then use
 * StepsInASecond to tell whether that world is running or paused.
 */
using static ZorbitStateInZbroll;

namespace Zorbit.Tests;

public sealed class CommandTests : ShellTest
{
    public CommandTests() => Launch();

    [Fact]
    public void LoadingAZoneRemembersItAndDropsEverySubscription()
    {
        // Fails the test if it is still called when the event fires after the load.
        Events.Subscribe(GameEventType.UnlockArea, new UISubscriberData(1, () => Assert.Fail("The old scene still listens.")));

        Signals.loadPlaySceneSignal.Dispatch(7);
        Events.Trigger(GameEventType.UnlockArea);
        Game.Frame();

        Assert.Equal((7, SceneEnum.PlayScene), (GameTools.curLevelIndex, GameTools.lastScene));
        Assert.Equal(SceneNames.Play, Scenes.CurrentName);
    }

    [Fact]
    public void TheWorldStandsStillUnderPopupsAndDoesNotCatchUp()
    {
        Probe probe = StartBattle();
        // Steps of 0.02 seconds make 50 a second, with one either way for where the frames fall.
        Assert.InRange(StepsInASecond(probe), 49, 51);
        Assert.Equal(0.02f, probe.StepLength);

        var (first, second) = (OpenAPopup(), OpenAPopup());
        OpenPopups.Remove(first);
        // Removing the same popup twice must not count for the other one, so the world stays
        // paused.
        OpenPopups.Remove(first);
        Assert.Equal(0, StepsInASecond(probe));

        OpenPopups.Remove(second);
        // Catching up on the paused second would give about 100 steps here.
        Assert.InRange(StepsInASecond(probe), 49, 51);

        OpenAPopup();
        Service.Get<EntityWorldFrameTimeSubscriber>().SetUpdateWhenPopupOpened(true);
        Assert.InRange(StepsInASecond(probe), 49, 51);
    }

    [Fact]
    public void LeavingABattleEmptiesAndReleasesItsWorldAndTheNextOneStartsUnpaused()
    {
        Probe old = StartBattle();
        Entity creature = old.EntityWorld.CreateEntity();
        OpenAPopup();

        Signals.ExitBattle();
        // Leaving a second time must cope with a world that has already been torn down.
        Signals.ExitBattleAndGoHome();
        Assert.Equal((false, 1, true), (creature.IsActive, old.Steps, old.IsUnloaded));
        Assert.False(Service.IsSet<EntityWorld>() || Service.Get<EntityWorldFrameTimeSubscriber>().HasSubscriber());
        Game.WaitForScene(SceneNames.Loading);

        // The test never removes the old battle's popup, yet the new world must run at full speed.
        Assert.InRange(StepsInASecond(StartBattle()), 49, 51);
        Assert.Equal(1, old.Steps);
    }

    [Fact]
    public void TheTestingDataReplacesTheFirstSixtyCreaturesAndTheTeam()
    {
        // Creature 60 lies just past the replaced range and keeps its nine candies, while 25 and
        // 59 lose theirs.
        foreach (int id in new[] { 25, 59, 60 })
            GameTools.AddCandies(id, 9);
        GameTools.UpdateMyTeamMember(0, 59);

        Signals.setupTestingDataSignal.Dispatch([4, 1, 1, 2, 7]);

        int[] ids = [1, 2, 4, 6, 7, 25, 59, 60];
        Assert.Equal(
            [Caught, Seen, NewCaught, Seen, Unavailable, Seen, Unavailable, NewCaught],
            ids.Select(GameTools.GetZorbitStateInZorbroll));
        Assert.Equal([2, 0, 1, 0, 0, 0, 0, 9], ids.Select(GameTools.GetZorbitCurNumOfCandies));
        // Raises negative ids to 0, so the check does not depend on which of the two marks an
        // empty place.
        Assert.Equal([0, 1, 0, 0], GameTools.GetMyTeamMember().Select(id => Math.Max(id, 0)));
        Assert.Equal(1, Database.extraMonsterInfos[1].inTeamPosIndex);
    }

    [Fact]
    public void RunningOutOfGemsShowsADialogOnTheSendersLayer()
    {
        Signals.openOutOfGemPopupSignal.Dispatch(new OutOfGemPopupData(2));

        Game.WaitFor("NOT ENOUGH GEM!");
        SceneObject dialog = TheOnly<DialogFragmentPopupManager>();
        Assert.Equal(GameTools.levelDesignData.popupUILayerZ[2], dialog.Position.Z);
    }

    private Probe StartBattle()
    {
        Signals.loadPlaySceneSignal.Dispatch(0);
        Game.WaitForScene(SceneNames.Play);
        // The play scene is registered empty here, so the command that creates the entity world is
        // run by hand once the scene is up.
        new CreateEntityWorldCmd { subscriber = Context.First!.Injector.Get<EntityWorldFrameTimeSubscriber>() }.Execute();
        return Service.Get<EntityWorld>().SystemManager.SetSystem(new Probe(), GameLoopType.Update);
    }

    private int StepsInASecond(Probe probe)
    {
        int before = probe.Steps;
        Game.Wait(1);
        // A difference, so one probe can be measured several times.
        return probe.Steps - before;
    }

    private sealed class Probe() : EntitySystemWithTime(subscribeSimTime: true)
    {
        public int Steps;
        public float StepLength;
        public bool IsUnloaded;

        public override void Process(float deltaTime) => (Steps, StepLength) = (Steps + 1, deltaTime);

        public override void UnloadContent() => IsUnloaded = true;
    }
}
