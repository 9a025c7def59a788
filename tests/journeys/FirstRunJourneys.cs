/*
 * Takes a new player through the guide, the choice of a starter and the lessons, then checks what
 * survives a relaunch or a quit. The chained Game calls follow the order of the first run, and
 * Launch starts the game again on the same save. The starter's place in the saved team and the
 * PASS_TUT analytics line serve as evidence.
 */
namespace Zorbit.Tests;

public sealed class FirstRunJourneys : GameTest
{
    /// <summary>Three for the lines, two for the skill, six in training, and the boss.</summary>
    private const int CatchesInTheLessons = 12;

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void ANewPlayerChoosesAStarterLearnsToPlayAndComesHome(int starter)
    {
        Game.PlayFirstRun(starter);
        Assert.InRange(Service.Get<PlaySceneInit>().GetScore(), CatchesInTheLessons, CatchesInTheLessons + 2);
        Assert.Single(Game.Analytics, line => line.Contains("PASS_TUT"));

        // The lessons may leave up to 14 points, so passing 15 proves that play goes on after
        // them.
        new Bot(Game, new BotSkill { Pace = 2, ErrorRate = 0 }).Play(15);
        Assert.True(Service.Get<PlaySceneInit>().GetScore() > CatchesInTheLessons + 3);

        Game.Tap(Game.AimOnceLost("END GAME"));
        Game.Tap("Tap to shuffle");
        Game.PickBalls(Service.Get<PlaySceneInit>().GetNumOfPick()).Tap("FINISH");
        Game.WaitForScene(SceneNames.Home);
        // A relaunch that lands on home shows that the lessons are not taught again.
        Game.Launch().WaitForScene(SceneNames.Home);
        Assert.Equal(starter, GameTools.GetMyTeamMember()[TutorialManager.StarterSlot]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LessonsLeftByQuittingAreTaughtAgainAtTheNextStartWithTheSameStarter(bool hasSetOff)
    {
        Game.MeetGuide().ReachStarters().PickStarter(7).ChooseStarter();
        if (hasSetOff)
            Game.SetOff().CopyHand(InputGestureType.horizonLine);

        // Quitting before the lessons are finished leads back into play, past the choice of
        // starter.
        Game.Launch().WaitForScene(SceneNames.Play);
        Game.DrawFirstLines().FireFirstSkill(7).FinishTraining();
        Game.Launch().WaitForScene(SceneNames.Home);

        // The starter 7 sits in the second of four slots, and 0 marks an empty one.
        Assert.Equal([0, 7, 0, 0], GameTools.GetMyTeamMember());
        Assert.Single(Game.Analytics, line => line.Contains("PASS_TUT"));
    }

    /// <summary>The picked starter slides into the place of the one clicked: the rest of the clicks are not for it.</summary>
    [Theory]
    [InlineData(Clicking.Burst)]
    [InlineData(Clicking.Slowly)]
    public void ClicksOnAStarterWhileAnotherIsPickedPickOnlyIt(Clicking clicking)
    {
        Game.MeetGuide().ReachStarters().PickStarter(4);
        Game.Wait(1);

        Game.Click(Game.Aim("creatures/1"), clicking);
        Game.Wait(1);
        Game.ChooseStarter();

        Assert.Equal(1, GameTools.GetMyTeamMember()[TutorialManager.StarterSlot]);
    }
}
