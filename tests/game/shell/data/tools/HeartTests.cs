/*
 * Checks how hearts come back with time, by removing some, moving Game.Now and reading
 * GameTools.GetHeart. A fresh game has 15 hearts, which is also where regaining stops, so
 * AddHeart(-5) leaves 10 and starts the wait.
 */
using System.Globalization;

namespace Zorbit.Tests;

public sealed class HeartTests : GameTest
{
    /// <summary>
    /// The count is still 10 after 480 seconds, 11 one second later, and back to 15 at 2400. Time
    /// that runs backwards takes nothing away.
    /// </summary>
    [Theory]
    [InlineData(480, 10)]
    [InlineData(481, 11)]
    [InlineData(2399, 14)]
    [InlineData(2400, 15)]
    [InlineData(int.MaxValue, 15)]
    [InlineData(-5000, 10)]
    public void HeartsComeBackUpToTheCap(int secondsLater, int expected)
    {
        GameTools.AddHeart(-5);
        Game.Now += TimeSpan.FromSeconds(secondsLater);

        Assert.Equal(expected, GameTools.GetHeart());
    }

    /// <summary>
    /// With 1000 seconds and a change of 1, two hearts have come back: 10 + 2 + 1 = 13. The 40
    /// seconds left over count on, so 450 more make 490 and bring the 14th. Bought hearts may pass
    /// 15, as in 10 + 4 + 5 = 19, but then none are regained.
    /// </summary>
    [Theory]
    [InlineData(2000, 5, 19, 19)]
    [InlineData(2000, 1, 15, 15)]
    [InlineData(1000, 1, 13, 14)]
    [InlineData(1000, -5, 7, 8)]
    [InlineData(2000, -14, 0, 1)]
    [InlineData(9000, -5, 10, 10)]
    public void AChangeCountsRegainedHeartsAndKeepsTheWaitForTheNext(
        int secondsLater, int change, int expected, int after450Seconds)
    {
        GameTools.AddHeart(-5);
        Game.Now += TimeSpan.FromSeconds(secondsLater);

        GameTools.AddHeart(change);
        Assert.Equal(expected, GameTools.GetHeart());
        Game.Now += TimeSpan.FromSeconds(450);
        Assert.Equal(after450Seconds, GameTools.GetHeart());
    }

    // On the day the clock goes forward, 01:50 is followed ten minutes later by 03:00; on the day it goes back, 01:50 is
    // followed forty minutes later by 01:30.
    [Theory]
    [InlineData("2027-03-14 06:50", 600, 11)]
    [InlineData("2027-11-07 05:50", 2400, 15)]
    public void HeartsComeBackOnRealTimeWhenSummerTimeBeginsOrEnds(string fellAt, int secondsLater, int expected)
    {
        // By the local clock, 70 minutes would seem to pass in the first case and refill
        // everything, and time would run backwards in the second.
        Use(SummerTime.At(DateTime.Parse(fellAt, CultureInfo.InvariantCulture)));
        GameTools.AddHeart(-5);
        Game.Now += TimeSpan.FromSeconds(secondsLater);

        Assert.Equal(expected, GameTools.GetHeart());
    }

    [Fact]
    public void AClockSetBackStartsTheWaitAfreshAndTheCountdownShownKeepsItsWord()
    {
        GameTools.AddHeart(-1);
        // The 470 seconds already waited are lost when the clock goes back past the moment the
        // heart was spent.
        Game.Now += TimeSpan.FromSeconds(470);
        Game.Now -= TimeSpan.FromHours(1);

        float countdown = HeartCountdown.SecondsLeft();
        Assert.Equal(GameTools.SecondsPerHeart + 5, countdown);
        Game.Now += TimeSpan.FromSeconds(countdown);
        Assert.Equal(15, GameTools.GetHeart());
    }

    [Fact]
    public void HeartsBoughtOnAFreshInstallJoinTheStartingOnesAndStartNoWait()
    {
        GameTools.AddItemQuantity(3, 5);
        Assert.Equal(20, GameTools.GetHeart());

        GameTools.AddHeart(-5);
        Assert.Equal(15, GameTools.GetHeart());
        // At 15 hearts there is nothing to wait for, so no time is stored. Item 3 goes straight
        // into the hearts, without a quantity of its own.
        Assert.False(Store.HasKey("HEARDLTIME"));
        Assert.False(Store.HasKey("SITEM3"));
    }
}
