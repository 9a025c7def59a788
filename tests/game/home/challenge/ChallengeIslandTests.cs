/*
 * Tests the challenge island, which plays one zone a day and switches to an event zone in late
 * December. The tests set the unlocked area, stars or clock and show the island. Some then trigger
 * UnlockArea or move Game.Now, and the checks read the zone index, the saved stars and the texts.
 */
using System.Globalization;

namespace Zorbit.Tests;

public sealed class ChallengeIslandTests : UiTest
{
    private const int LevelsPerChapter = 8;

    private static ChallengeIslandBehavior Island => TheOnly<ChallengeIslandBehavior>();

    [Fact]
    public void ItIsLockedUntilTheThirdZoneIsUnlocked()
    {
        GameTools.SetMaxUnlockedArea(2);
        Game.ReachHome().OpenChallenge();
        Assert.True(Game.Sees("Unlock zone 3 to play this game mode."));
        Game.Tap("OK");

        GameTools.SetMaxUnlockedArea(3);
        Events.Trigger(GameEventType.UnlockArea);

        Game.Tap("DAILY CHALLENGE");
        Game.WaitFor("BATTLE!");
    }

    [Fact]
    public void EachDayDrawsAnUnlockedZoneOnceAndClearsOnlyItsStars()
    {
        GameTools.SetMaxUnlockedArea(3);
        Game.Stage(ChallengeIslandLayout.Build);
        HashSet<int> drawn = [];
        for (int day = 0; day < 20; day++)
        {
            Game.SeedStars([.. Enumerable.Repeat(1, 3 * LevelsPerChapter)]).Now += TimeSpan.FromDays(1);
            Events.Trigger(GameEventType.UnlockArea);
            int zone = GameTools.GetChallengeZoneIndex();
            drawn.Add(zone);
            // The levels of a zone lie in one run, so zone 2 covers levels 16 to 23. Just those
            // may have lost their seeded star.
            Assert.Equal(
                Enumerable.Range(zone * LevelsPerChapter, LevelsPerChapter),
                Enumerable.Range(0, 3 * LevelsPerChapter).Where(level => GameTools.GetSurvivalLevelStar(level) == 0));

            // A second trigger on the same day must neither redraw the zone nor wipe what was
            // earned since.
            GameTools.SetSurvivalLevelStar(zone * LevelsPerChapter, 2, isForced: true);
            Events.Trigger(GameEventType.UnlockArea);
            Assert.Equal((zone, 2), (GameTools.GetChallengeZoneIndex(), GameTools.GetSurvivalLevelStar(zone * LevelsPerChapter)));
        }
        // If the odds are even, 20 draws miss one of the three zones in about 0.09% of runs.
        Assert.Equal([0, 1, 2], drawn.Order());
    }

    /// <summary>
    /// The rows fit an event from 23 December to the end of the 29th, announced seven days ahead.
    /// Days to the start round up, 6.5 to 7, while hours to the end round down, 3.5 to 3.
    /// </summary>
    [Theory]
    [InlineData("2027-12-15 23:00", null)]
    [InlineData("2027-12-16 12:00", "in 7 days")]
    [InlineData("2027-12-21 12:00", "in 36 hours")]
    [InlineData("2027-12-22 04:00", "in 20 hours")]
    [InlineData("2027-12-25 06:10", "end in 4d 17 hours")]
    [InlineData("2027-12-29 20:30", "end in 3 hours")]
    [InlineData("2028-01-10 09:00", null)]
    public void TheBannerCountsDownToTheEventsStartAndEnd(string now, string? banner)
    {
        Game.Now = DateTime.Parse(now, CultureInfo.InvariantCulture);
        Game.Stage(ChallengeIslandLayout.Build);
        Game.Frame();

        Assert.Equal(
            banner is null ? null : $"Xmas Event\n{banner}",
            Island.monsterEventObj.IsActive ? Island.eventTitleText.PlainText : null);
    }

    [Fact]
    public void TheEventBeginsAndEndsWhileThePlayerWatches()
    {
        Game.Now = new DateTime(2027, 12, 22, 23, 59, 0);
        Game.SeedChallenge(zone: 1).Stage(ChallengeIslandLayout.Build);

        // Midnight is 60 seconds away, so the timeout has to be longer than that.
        Game.WaitFor("EVENT CHALLENGE", timeout: 101);
        Assert.Equal(11, GameTools.GetChallengeZoneIndex());

        Game.Now += TimeSpan.FromDays(7);
        Game.WaitFor("DAILY CHALLENGE", timeout: 101);
        Assert.InRange(GameTools.GetChallengeZoneIndex(), 0, 2);
        Assert.False(GameTools.GetMonsterEventData().HasEvent() || Game.Sees("Xmas Event"));
    }
}
