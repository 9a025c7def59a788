/*
 * Checks the daily reward calendar: claiming, surviving a restart, season turnover and tiers
 * without creatures. Tests write the claimed count and season start to the store when they need a
 * given day, then call Open, which dispatches the popup signal and waits. Results are read from
 * the store, gems, candies and calendar cells.
 */
namespace Zorbit.Tests;

public sealed class RewardCalendarTests : UiTest
{
    /// <summary>
    /// The default of -1 keeps "nothing stored" distinct from a stored count of zero.
    /// </summary>
    private static int DaysReceived => Store.GetInt(DailyRewardPopupManager.DaysReceivedKey, -1);

    private static List<DailyRewardItemInfo> Cells =>
        [.. Scenes.FindAll<DailyRewardItemInfo>().Where(cell => cell.Object.IsActiveInScene)];

    [Fact]
    public void EachOpeningCanBeClaimedOnceAndShowsOneSetOfDays()
    {
        Game.StageWithGemBar();
        Open();
        Assert.True(Game.Sees("32 days left this season!"));
        // The double tap must count as one claim: one day received and one day's gems.
        Game.DoubleTap("CLAIM");
        RequestTabChange();
        Game.Wait(2);
        Assert.Equal((1, Database.dailyRewardConfig.dataArray[0].Gemquantity), (DaysReceived, GameTools.GetGem()));

        Open();
        // A second opening must not add another set of cells to the first, so the count stays at
        // 32, with just the claimed day covered.
        Assert.Equal(32, Cells.Count);
        Assert.Single(Cells, cell => cell.coverObject.IsActive);
        Game.Tap("CLAIM");
        Game.CollectRewards();

        var day = Database.dailyRewardConfig.dataArray[1];
        var pool = Database.GetMonsterDictByTier()[GameTools.GetTierStar(day.TIER)];
        Assert.Equal(2, DaysReceived);
        // Summing candies over the whole tier makes the check independent of which creature was
        // given.
        Assert.Equal(day.Monsterquantity, pool.Sum(GameTools.GetZorbitCurNumOfCandies));
    }

    [Fact]
    public void AQuitRightAfterAClaimKeepsTheDaysReward()
    {
        Game.StageWithGemBar();
        Open();
        Game.Tap("CLAIM");
        // Relaunches straight after the claim with no wait, so the reward must already be saved
        // when the tap is handled.
        Game.Launch();
        Assert.Equal((1, Database.dailyRewardConfig.dataArray[0].Gemquantity), (DaysReceived, GameTools.GetGem()));

        Game.StageWithGemBar();
        Open();
        Game.Tap("CLAIM");
        Game.ReachHome().CollectRewards();
        var day = Database.dailyRewardConfig.dataArray[1];
        var pool = Database.GetMonsterDictByTier()[GameTools.GetTierStar(day.TIER)];
        Assert.Equal((2, day.Monsterquantity), (DaysReceived, pool.Sum(GameTools.GetZorbitCurNumOfCandies)));
    }

    /// <summary>
    /// Thirty-one days after the start leaves 32 - 31 = 1 day; at 32 days, or with all 32 claimed,
    /// a new season begins with nothing covered. A start four days in the future keeps the claims
    /// and shows 32 days, not 36.
    /// </summary>
    [Theory]
    [InlineData(5, 31, 5, 1)]
    [InlineData(5, 32, 0, 32)]
    [InlineData(32, 3, 0, 32)]
    [InlineData(5, -4, 5, 32)]
    public void ASeasonEndsWhenItsDaysAreClaimedOrHavePassed(int claimed, int daysAgo, int covered, int daysLeft)
    {
        Store.SetInt(DailyRewardPopupManager.DaysReceivedKey, claimed);
        GameTools.WriteTimestamp(DailyRewardPopupManager.SeasonStartKey, Game.Now.Date.AddDays(-daysAgo));
        Game.StageWithGemBar();

        Open();

        Assert.Equal(covered, Cells.Count(cell => cell.coverObject.IsActive));
        Assert.True(Game.Sees($"{daysLeft} days left this season!"));
    }

    [Theory]
    [InlineData(Tier.A, 3)]
    [InlineData(Tier.B, 1)]
    public void ATierWithNoCreatureGivesAStandInThatDoesNotJoinItsPool(Tier tier, int standIn)
    {
        // The error is expected here, so the driver must not stop on it; ExpectError checks for it
        // afterwards.
        Use(new DriverOptions { StopsOnError = false }).StageWithGemBar();
        Database.dailyRewardConfig.dataArray[0] = new DailyRewardConfigData { Monsterquantity = 2, TIER = tier };
        var pool = Database.GetMonsterDictByTier()[GameTools.GetTierStar(tier)];
        pool.Clear();

        Open();
        Game.Tap("CLAIM");
        Game.CollectRewards();

        ExpectError($"no monter of tier {tier}");
        Assert.Equal(2, GameTools.GetZorbitCurNumOfCandies(standIn));
        Assert.Empty(pool);
    }

    private void Open()
    {
        Signals.openDailyRewardPopupSignal.Dispatch(new DailyRewardPopupData(0));
        Game.Wait(1.1f);
    }
}
