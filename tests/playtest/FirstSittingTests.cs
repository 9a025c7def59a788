/*
 * Plays a new player's whole first sitting, collecting the name of each stage as it is reported,
 * then checks their order and the saved progress.
 */
namespace Zorbit.Tests;

public sealed class FirstSittingTests : GameTest
{
    [Fact]
    public void ANewPlayersFirstSittingGoesThroughEveryStageAndEndsAtHome()
    {
        var stages = new List<string>();
        Game.PlayFirstSitting(stages.Add);

        string[] inOrder = ["lessons", "run1", "picks1", "home1", "daily-reward", "level-up-lesson", "run2", "picks2", "home2",
            "run3", "picks3", "home3", "shop", "offer", "candy", "ladder", "duel", "home"];
        // Level-ups and the duel's outcome may vary, so they are left out of the fixed order; the
        // next check demands exactly one outcome.
        Assert.Equal(inOrder, stages.Where(stage => stage is not ("level-up" or "duel-won" or "duel-lost")));
        Assert.Single(stages, stage => stage is "duel-won" or "duel-lost");
        Assert.True(GameTools.GetGameEventFlag(GameEventFlag.RunTutorial_FirstLevelUp));
        Assert.Contains(Spender.Collection, id => GameTools.GetZorbitCurLevel(id) >= 2);
        Assert.Equal(SceneNames.Home, Scenes.CurrentName);
    }
}
