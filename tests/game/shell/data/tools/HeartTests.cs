namespace Zorbit.Tests;

public sealed class HeartTests : GameTest
{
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

    [Fact]
    public void HeartsBoughtOnAFreshInstallJoinTheStartingOnesAndStartNoWait()
    {
        GameTools.AddItemQuantity(3, 5);
        Assert.Equal(20, GameTools.GetHeart());

        GameTools.AddHeart(-5);
        Assert.Equal(15, GameTools.GetHeart());
        Assert.False(Store.HasKey("HEARDLTIME"));
        Assert.False(Store.HasKey("SITEM3"));
    }
}
