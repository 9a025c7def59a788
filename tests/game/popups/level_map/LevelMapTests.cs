/*
 * Checks the level map: which island it opens on, snapping after a drag, starting a battle for
 * hearts, and the event banner. Tests seed stars and hearts before reaching home, since the map
 * takes its starting level from that progress. Focused turns island positions into a level number
 * and fails unless exactly one island rests on the anchor.
 */
using System.Globalization;

namespace Zorbit.Tests;

public sealed class LevelMapTests : UiTest
{
    private static readonly Vector2 OpenSea = new(3, 3);

    private static LevelMapPopupManager Map => TheOnly<LevelMapPopupManager>();

    /// <summary>The number of the island that rests on the focus.</summary>
    private static int Focused => Scenes.FindAll<LevelMapIslandBehavior>()
        .Single(island => MathF.Abs(island.Object.Position.Y - Map.focusAnchor.Position.Y) < 0.01f).levelData.Level;

    /// <summary>
    /// The highest level with stars decides, even past a gap: stars on levels 1 and 3 open level 4.
    /// With all eight levels starred there is no next one, so it stays on 8.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1, "0/24")]
    [InlineData(new[] { 2, 0, 3 }, 4, "2/24")]
    [InlineData(new[] { 3, 3, 3, 3, 3, 3, 3, 1 }, 8, "22/24")]
    public void ItOpensOnTheLevelAfterTheHighestWithStars(int[] stars, int focused, string collected)
    {
        Game.SeedChallenge().SeedStars(stars).ReachHome().OpenChallenge();

        Assert.Equal(focused, Focused);
        Assert.True(Game.Sees(collected) && Game.Sees("BATTLE!"));
    }

    [Fact]
    public void ADragSnapsToTheNearestLevelAndALockedOneCostsNothing()
    {
        Game.SeedChallenge(zone: 1).ReachHome().OpenChallenge();

        Game.Drag(OpenSea, OpenSea - new Vector2(0, 5.5f), seconds: 3);
        Game.Tap("LOCKED");
        Game.Wait(0.5f);

        Assert.Equal(3, Focused);
        Assert.True(Game.Sees("Complete all lower levels to unlock this one."));
        Assert.Equal(15, GameTools.GetHeart());
        // Exactly one island hides its small dialog, so the previous one must have got its own
        // back after the drag.
        Assert.Single(Scenes.FindAll<LevelMapIslandBehavior>(), island => !island.smallDialog.IsActive);
    }

    [Fact]
    public void TappingAnIslandChoosesItAndTheLastFiveHeartsPayForIt()
    {
        Game.SeedChallenge().SeedStars(3, 3).SeedHearts(5).ReachHome().OpenChallenge();

        Game.Tap("2");
        // The double tap must start one battle and charge once: the five hearts go to exactly 0,
        // and level 2 is stored as index 1.
        Game.DoubleTap("BATTLE!");
        Game.WaitForBattle();

        Assert.Equal((1, 0), (GameTools.curLevelIndex, GameTools.GetHeart()));
    }

    /// <summary>
    /// More than seven days ahead, or once the event is over, no banner shows. In between, the text
    /// counts to the start and then to the end in whole minutes; leftover seconds are dropped.
    /// </summary>
    [Theory]
    [InlineData("2027-12-15 23:00", null)]
    [InlineData("2027-12-19 21:29:30", "Starts in 3 days 2h 30mins")]
    [InlineData("2027-12-25 06:00", "Ends in 4 days 17h 59mins")]
    [InlineData("2027-12-30 00:01", null)]
    public void TheBannerCountsDownToTheEventsStartAndEnd(string now, string? banner)
    {
        Game.Now = DateTime.Parse(now, CultureInfo.InvariantCulture);
        Game.ReachHome();
        Signals.OpenLevelMapPopup(new LevelMapPopupData(1, 2));

        // A hidden banner is mapped to null, so rows expecting none also catch one that is active.
        Assert.Equal(
            banner is null ? null : $"Xmas Event\n{banner}",
            Map.eventBannerObj.IsActive ? Map.eventTitleText.PlainText : null);
    }
}
