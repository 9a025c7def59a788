/*
 * Tests what the game reports to the games platform and to analytics, when it does so, and what
 * happens if sign-in or the configured identifiers fall short. Progress is made through GameTools
 * or the driver, and the reports are read from Game.PlayerRecord and Game.Analytics. Where the
 * order of saving and reporting matters, a watching wrapper replaces the service through
 * DriverOptions.SwapServices.
 */
using System.Text.RegularExpressions;

namespace Zorbit.Tests;

public sealed class GameServicesTests : ShopTest
{
    private static IGameServiceManager GameServices => Service.Get<IGameServiceManager>();

    [Theory]
    [InlineData(1_000, 0)]
    [InlineData(1_001, 1)]
    [InlineData(100_000, 1)]
    [InlineData(100_001, 2)]
    [InlineData(1_000_001, 3)]
    public void GemTotalsUnlockTheHoards(int total, int hoards)
    {
        Game.Stage();
        // Stopping one gem short and then adding it makes the last gem decide: a total of 1,000
        // unlocks nothing, 1,001 unlocks the first hoard.
        GameTools.AddSmallNumOfGem(total - 1);
        GameTools.AddSmallNumOfGem(1);

        Assert.Equal(Enumerable.Range(1, hoards).Select(n => $"hoard_{n}"), Game.PlayerRecord.Unlocked.Order());
    }

    [Fact]
    public void TheGemsAreStoredBeforeTheHoardIsReported()
    {
        WatchingGames? games = null;
        Use(new DriverOptions
        {
            SwapServices = services => services with { Games = games = new(services.Games, GameTools.GetGem) },
        });
        Game.Stage();

        GameTools.AddSmallNumOfGem(1_500);

        // The wrapper reads the balance at the moment of the report; 0 here would mean the hoard
        // was reported before the gems were saved.
        Assert.Equal([1_500], games!.Seen);
    }

    [Fact]
    public void TheZoneIsStoredBeforeItIsReported()
    {
        WatchingAnalytics? analytics = null;
        Use(new DriverOptions
        {
            SwapServices = services =>
                services with { Analytics = analytics = new(services.Analytics, GameTools.GetMaxUnlockedArea) },
        });
        Game.Stage();

        GameTools.SetMaxUnlockedArea(3);

        Assert.Equal(("UNLOCK_ZONE_3", 3), analytics!.Seen.Last());
    }

    [Fact]
    public void WithTooShortAListOfIdentifiersAPaidPackIsStillGrantedAndTheRestIsSkippedWithAWarning()
    {
        // The cut lists end at entry 20 and pack 5. Pack 5 can therefore still be bought, though
        // its grant meets the missing entry 21, while the first offer is pack 6 and is skipped.
        UseSettings(settings =>
            settings with { GameServiceIds = settings.GameServiceIds[..21], StoreProductIds = settings.StoreProductIds[..6] });
        Game.Stage();
        List<string> warnings = [];
        Log.Written += (level, line) => warnings.AddRange(level == LogLevel.Warning ? [line] : []);

        StorePurchaser.Instance.BuyGem(5);
        Game.Tap("BUY");
        StorePurchaser.Instance.BuyGem(Products.FirstOffer);

        Assert.Equal(Database.gemPackConfig.dataArray[5].Gemamount, GameTools.GetGem());
        Assert.Equal(
            ["entry 21", "pack 6"],
            warnings.Select(line => Regex.Match(line, @"(entry|pack) \d+").Value));
    }

    [Fact]
    public void ProgressAndScoresAreKeptOverARestartAndListed()
    {
        Game.Stage();
        GameTools.AddCandies(10, 3);
        GameServices.TriggerAchievementRevive();
        GameTools.gameDifMode = GameDifficultMode.Normal;
        Array.ForEach([40, 75], GameServices.PostScoreToLeaderboard);

        // Staging again acts as a restart. The 3 candies from before and the 2 after must add up
        // to 5, both on the sheet and in the six counters.
        Game.Stage();
        GameTools.AddCandies(11, 2);
        GameServices.SignoutGameService();
        GameServices.ShowAchievementUI();

        Game.WaitFor("5 / 10");
        Assert.Equal(
            [5, 5, 5, 5, 5, 5, 1, 1, 1], Game.PlayerRecord.Steps.OrderBy(entry => entry.Key).Select(entry => entry.Value));
        Assert.Equal([75, 40], Assert.Single(Game.PlayerRecord.Scores, board => board.Key == "best_normal").Value);
        Assert.Empty(Game.PlayerRecord.BestScores("best_easy"));
    }

    [Fact]
    public void AFailedSigninIsExplained()
    {
        Use(new DriverOptions { SwapServices = services => services with { Games = new OutsideServices().Games } });
        Game.ReachHome().Tap("icon_leaderboard");

        Game.WaitFor("Can't sign in. Please check your internet connection.");
    }

    [Fact]
    public void OnlyAHigherZoneAndAMemberWhoReallyJoinsAreReported()
    {
        Game.Stage();
        GameTools.AddCandies(10, 1);

        // Only the first call raises the zone; repeating 3 and going back to 1 report nothing.
        foreach (int zones in new[] { 3, 3, 1 })
            GameTools.SetMaxUnlockedArea(zones);
        // Creature 11 has no candies and cannot join, and -1 empties the slot, so only 10 is
        // reported.
        foreach (int id in new[] { 11, 10, -1 })
            GameTools.UpdateMyTeamMember(0, id);

        Assert.Equal(["event UNLOCK_ZONE_3", "event SETMEM monster=10"], Game.Analytics.Where(line => line.StartsWith("event")));
    }

    [Fact]
    public void OnlyTheSecondAndSeventhDayInARowAreReported()
    {
        Game.SeedPlayer().ReachHome();
        // Reaching home was day 1, so the loop runs to day 8 and shows that neither the days
        // between 2 and 7 nor the one after are reported.
        for (int day = 2; day <= 8; day++)
            ComeBackAt(10, 0, daysLater: 1);

        Assert.Equal(
            ["event Consecutively2", "event Consecutively7"], Game.Analytics.Where(line => line.Contains("Consecutively")));
    }
}
