using System.Globalization;

namespace Zorbit.Tests;

public sealed class CalendarJourneys : GameTest
{
    /// <summary>A device's clock may stand on the calendar's first or last day, in any time zone.</summary>
    [Theory]
    [InlineData("9999-12-31T23:59:00", 0)]
    [InlineData("9999-12-31T23:59:00", 14)]
    [InlineData("9999-12-31T23:59:00", -12)]
    [InlineData("0001-01-01T00:00:00", 0)]
    [InlineData("0001-01-01T00:00:00", 14)]
    [InlineData("0001-01-01T00:00:00", -12)]
    public void TheCalendarsFirstAndLastMinutesPlay(string now, int zoneHours)
    {
        DateTime start = DateTime.SpecifyKind(DateTime.Parse(now, CultureInfo.InvariantCulture), DateTimeKind.Utc);
        Use(new DriverOptions
        {
            Now = start,
            Zone = TimeZoneInfo.CreateCustomTimeZone("edge", TimeSpan.FromHours(zoneHours), "edge", "edge"),
        });
        (SavedEgg.Pair, SavedEgg.LaidAt, SavedEgg.IsBoosted) = (new EggPair(10, 12), start, true);
        Game.SeedGems(200).SeedPlayer(4, 1).SeedChallenge().SeedDailyRewardDue().ReachHome().CollectRewards();
        Game.OpenChallenge().Tap("icon_close");
        Game.SeedVideoDue().GoToTab(SceneTabToId.ShopTab).BrowseShop().LookAtOffer();

        Game.GoToTab(SceneTabToId.BreedTab).WaitFor("Egg hatches in");
        // The clock set back to where it began: at the calendar's first moment there is no second before now to hatch at.
        Game.Now = start;
        Game.Tap("Finish now");
        Game.WaitFor("Tap to continue");
        Game.Tap(0, 0);

        Game.GoToTab(SceneTabToId.HomeTab).OpenZone().Tap("START");
        Game.WaitForScene(SceneNames.Play);
        Game.Wait(3);

        Game.ReachHome().EnterDuel().WaitForTurn("ATTACK!");
        Game.Wait(2);
    }
}
