/*
 * Checks the level-up and evolution shows: what is saved when the button is tapped, what the popup
 * displays frame by frame, and when it may be left. Tests seed gems and candies, open a creature's
 * popup and tap LEVEL UP or EVOLVE. State asserted straight after the tap must not depend on the
 * show, while tests of the final display first wait for "Tap to continue". Some tests play two
 * shows or sample every frame to catch leftovers and wrong figures in between.
 */
using System.Globalization;
using static ZorbitStateInZbroll;

namespace Zorbit.Tests;

public sealed class CelebrationTests : CreatureTest
{
    [Fact]
    public void ALevelIsSavedBeforeTheShowAndTheLastCandyReleasesNobody()
    {
        Game.SeedCreature(Kilnip).Stage();
        // Candies and gems match the cost exactly, so success leaves zero of both, and the
        // creature must still count as caught with no candy left.
        Game.SeedCreature(Kilnip, candies: SkillOf(Kilnip).Candytoup).SeedGems(LevelUpPrice(Kilnip)).OpenCreature(Kilnip);
        var raised = Record(GameEventType.ChangeTeamMember, GameEventType.GemQuantityChanged);
        Game.Tap("LEVEL UP");

        Assert.Equal(((2, 0), 0, true), (ProgressOf(Kilnip), GameTools.GetGem(), GameTools.IsCaught(Kilnip)));
        // The order matters here: the gem change is raised before the team change.
        Assert.Equal([GameEventType.GemQuantityChanged, GameEventType.ChangeTeamMember], raised);
        Assert.True(GameTools.GetGameEventFlag(GameEventFlag.RunTutorial_FirstLevelUp));
        Assert.Contains("event LVUP monster=4 newLv=2", Game.Analytics);
    }

    [Fact]
    public void TheShowEndsOnTheCandiesLeftOver()
    {
        Game.SeedCreature(Kilnip).Stage();
        Game.SeedGems(999).SeedCreature(Kilnip, candies: SkillOf(Kilnip).Candytoup + 1).OpenCreature(Kilnip);
        Game.Tap("LEVEL UP");
        Game.WaitFor("Tap to continue");

        Assert.Equal($"1/{SkillOf(Kilnip).Candytoup}", Live<LevelupPopupManager>().icon.candyText.PlainText);
    }

    /// <summary>The creature's card read 6/1 before the tap; the show must not start from nothing.</summary>
    [Fact]
    public void TheShowOpensAtTheCardsCountAndSpendsOnlyWhatTheLevelCosts()
    {
        const int Surplus = 5;
        Game.SeedCreature(Kilnip).Stage();
        // Read before the tap, while the creature is at level 1, so the checks below compare
        // against the cost of the level being bought.
        int needed = SkillOf(Kilnip).Candytoup;
        Game.SeedGems(999).SeedCreature(Kilnip, candies: needed + Surplus).OpenCreature(Kilnip);
        Game.Tap("LEVEL UP");
        var popup = Live<LevelupPopupManager>();

        var shown = new List<(string Level, string Candies)>();
        // Advances a frame at a time and keeps a pair of texts only when it differs from the last
        // one kept. The condition is tested before sampling, so the frame that brings up "Tap to
        // continue" is not recorded and the final figures must already be showing before it.
        for (; !Game.Sees("Tap to continue"); Game.Frame())
        {
            if (shown.Count == 0 || shown[^1] != (popup.levelText.PlainText, popup.icon.candyText.PlainText))
                shown.Add((popup.levelText.PlainText, popup.icon.candyText.PlainText));
        }

        Assert.Equal(("Level 1", $"{needed + Surplus}/{needed}"), shown[0]);
        Assert.Equal(("Level 2", $"{Surplus}/{Database.GetSkillData(Kilnip, 2).Candytoup}"), shown[^1]);
        // With the 6/1 card, needed is 1 and the surplus 5, so counts before the last step must
        // stay between 5 and 6. A count that started from 0 would fail.
        Assert.All(shown.SkipLast(1), step => Assert.InRange(
            int.Parse(step.Candies.Split('/')[0], CultureInfo.InvariantCulture), Surplus, needed + Surplus));
    }

    [Fact]
    public void TheCandiesShownAlwaysCountTowardsTheLevelAfterTheOneShown()
    {
        // One candy takes it to level 2, which needs two.
        const int Yarnlet = 10;
        Game.SeedCreature(Yarnlet).Stage();
        Game.SeedGems(999).SeedCreature(Yarnlet, candies: SkillOf(Yarnlet).Candytoup).OpenCreature(Yarnlet);
        Game.Tap("LEVEL UP");
        var popup = Live<LevelupPopupManager>();

        for (; !Game.Sees("Tap to continue"); Game.Frame())
        {
            // Cuts off the "Level " prefix and looks up the cost for that number, so the
            // denominator must change in the same frame as the level: "/1" beside Level 1, "/2"
            // beside Level 2.
            int level = int.Parse(popup.levelText.PlainText["Level ".Length..]);
            Assert.EndsWith($"/{Database.GetSkillData(Yarnlet, level).Candytoup}", popup.icon.candyText.PlainText);
        }
        Assert.Equal("0/2", popup.icon.candyText.PlainText);
    }

    [Fact]
    public void TheLastLevelEndsOnMaxAndASecondShowLeavesNothingBehind()
    {
        // Starting at level 10 leaves room for two shows, to 11 and then to 12, which is the last
        // level and reads MAX. The 99 candies cover both.
        Game.SeedGems(9999).SeedCreature(Kilnip, level: 10, candies: 99).Stage().OpenCreature(Kilnip).Tap("LEVEL UP");
        Game.WaitFor("Tap to continue");
        var popup = Live<LevelupPopupManager>();
        // Positions are noted at the end of the first show and compared at the end of the second,
        // so an animation that shifts the icon or skill panel without restoring it is caught.
        var places = (popup.icon.Object.Position, popup.skillObject.Position);
        Game.FinishCelebration();
        // Highlights must be back in the pool once the show is finished, otherwise they would pile
        // up over repeated shows.
        Assert.Equal(0, ObjectPool.CountSpawned(CelebrationEffects.Highlight));

        Game.Tap("LEVEL UP");
        Game.WaitFor("Tap to continue");
        Assert.True(Game.Sees("Level 12") && Game.Sees("MAX"));
        Assert.Equal(places, (popup.icon.Object.Position, popup.skillObject.Position));
    }

    [Theory]
    [InlineData("LEVEL UP")]
    [InlineData("EVOLVE")]
    public void TheShowCannotBeLeftBeforeItsEnd(string button)
    {
        // Level 4 with 9 candies and 999 gems satisfies both buttons, so one setup serves both
        // rows.
        Game.SeedGems(999).SeedCreature(Kilnip, level: 4, candies: 9).Stage().OpenCreature(Kilnip).Tap(button);
        Game.Wait(1);
        Game.Tap(0, 0);
        // A second into the show, neither a tap in the corner nor a tab change may close it. The
        // same request succeeds once the prompt has appeared.
        RequestTabChange();
        Assert.True(IsUp<CelebrationPopup>());

        Game.WaitFor("Tap to continue");
        RequestTabChange();
        Assert.False(IsUp<PopupBase>());
    }

    [Fact]
    public void AnEvolutionTradesTheOldFormForOneCandyOfTheNew()
    {
        // The gems are 151 so that one is left after the evolution. The old form falls back to
        // level 1 with no candies, and the new form starts at level 1 with one.
        Game.SeedGems(151).SeedCreature(Kilnip, level: 4, candies: 9).Stage().OpenCreature(Kilnip).Tap("EVOLVE");
        Assert.Equal(((1, 0), (1, 1), 1), (ProgressOf(Kilnip), ProgressOf(Stokiln), GameTools.GetGem()));
        Assert.Equal([Released, NewCaught], new[] { Kilnip, Stokiln }.Select(GameTools.GetZorbitStateInZorbroll));
        // The music is lowered to 0.1 while the show runs and must be back at 0.5 by the time the
        // prompt appears.
        Assert.Equal(0.1f, Audio.MusicVolume);

        Game.WaitFor("Tap to continue");
        Assert.True(Game.Sees("Kilnip has become Stokiln!") && Game.Sees("NEW") && Game.Sees("1/2"));
        Assert.Equal(0.5f, Audio.MusicVolume);
        Game.FinishCelebration();
        Assert.Equal(Stokiln, Live<MonsterInfoPopupManager>().Creature.Monsterid);
    }

    /// <summary>
    /// The rows cover three cases: the new form takes over the old one's slot; the slot becomes 0
    /// when the new form already has a place, so it is not listed twice; and a team without the old
    /// form stays as it was.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 7, Kilnip, 0 }, new[] { 1, 7, Stokiln, 0 })]
    [InlineData(new[] { 1, Kilnip, 0, Stokiln }, new[] { 1, 0, 0, Stokiln })]
    [InlineData(new[] { 1, 7, 0, 0 }, new[] { 1, 7, 0, 0 })]
    public void AnEvolutionTouchesOnlyItsOwnSlot(int[] before, int[] after)
    {
        Game.SeedTeam(before).SeedGems(999).SeedCreature(Kilnip, level: 4).Stage().OpenCreature(Kilnip).Tap("EVOLVE");
        Assert.Equal(after, Team);
    }
}
