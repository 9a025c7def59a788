/*
 * Tests the tutorial from the guide's speech to the choice of a starter among creatures 1, 4 and
 * 7. The order is fixed: the guide is met, the starters are reached, one is picked and then
 * chosen. Helpers on Game lead to the stage a test needs, and the test then reads the screen or
 * the saved data.
 */
namespace Zorbit.Tests;

public sealed class TutorialSceneTests : GameTest
{
    private static TutorialManager Tutorial => TheOnly<TutorialManager>();

    [Fact]
    public void ATapDuringTypingOnlyFinishesTheTextAndTheNextStartsFromNothing()
    {
        Game.MeetGuide().Tap("NEXT");
        TextView words = Tutorial.dialogText.text;
        Assert.Equal((Texts.Get("TUT_STARTADVENTURE"), words.CharacterCount), (words.Text, words.VisibleCharacters));

        Game.Tap("NEXT");
        Assert.Equal(Texts.Get("TUT_NEEDPARTNER"), words.Text);
        // A few letters may be typed in the frames the tap takes, so up to 3 are allowed.
        Assert.InRange(words.VisibleCharacters, 0, 3);
    }

    [Fact]
    public void ClosedBallsCannotBePickedAndOpeningThemGrantsNothing()
    {
        Game.MeetGuide().HearGuideOut().Tap("NEXT");
        Game.HearGuideOut().Tap("NEXT");
        Game.Wait(1.2f);
        Game.Tap(Tutorial.monsters[0].Object);
        // The wait gives the balls time to open, so a tap remembered from before would show CHOOSE
        // by now.
        Game.Wait(4);

        Assert.False(Game.Sees("CHOOSE"));
        Assert.All([1, 4, 7], id => Assert.True(Game.Sees($"creatures/{id}")));
        Assert.All([1, 4, 7], id => Assert.Equal(0, GameTools.GetZorbitCurNumOfCandies(id)));
    }

    [Fact]
    public void EachPickShowsOnlyItsOwnSkillAndChoosingClearsThePreview()
    {
        string[] previews = ["fx_vines", "fx_fireball", "fx_bubble"];
        Game.MeetGuide().ReachStarters();
        foreach (var (id, preview) in Enumerable.Zip([1, 4, 7], previews))
        {
            Game.PickStarter(id).WaitFor(preview);
            Assert.Equal([preview], previews.Where(Game.Sees));
            Assert.Equal(0, OnScreen.Matching($"creatures/{id}").Single().Object.Position.X, 0.01f);
        }

        Game.ChooseStarter().Wait(6);
        // Creature 7 was picked last and is the one chosen, so it is missing from this list.
        Assert.DoesNotContain([.. previews, "dummy", "CHOOSE", "creatures/1", "creatures/4"], Game.Sees);
    }

    /// <summary>A lesson taught again, on a save whose starter holds candies already, takes none of them.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void TheStarterIsSavedAsItIsChosen(int candiesBefore, int candiesAfter)
    {
        // The first case has to start without a saved creature 7, so that choosing it brings the
        // candies from 0 to 1.
        if (candiesBefore > 0)
            Game.SeedCreature(7, candies: candiesBefore);
        Game.MeetGuide().ReachStarters().PickStarter(7).ChooseStarter();

        Game.Launch().WaitForScene(SceneNames.Play);

        // The starter goes into slot 1, the second of the four.
        Assert.Equal([false, true, false, false], GameTools.GetMyTeamMember().Select(id => id == 7));
        Assert.Equal((true, candiesAfter, false), (GameTools.IsCaught(7), GameTools.GetZorbitCurNumOfCandies(7), GameTools.IsCaught(1)));
    }
}
