/*
 * Checks the popup after a lost battle, in which the player picks among nine balls and may buy
 * further picks. Open starts a battle and sends the rewards with a number of picks; the tests then
 * pick, pay or quit. Rewards come out in a fixed order whichever ball is tapped, so the expected
 * winnings are the first few entries of Creatures. Prices and limits are read from the constants,
 * not written out.
 */
namespace Zorbit.Tests;

public sealed class RewardPickTests : UiTest
{
    private const int Gems = 500;

    /// <summary>In the order in which they come out; each ball holds one candy.</summary>
    private static readonly int[] Creatures = [10, 13, 16, 19, 21, 25, 28, 31, 34];

    private static ConstantConfigData Constants => Database.constants;

    /// <summary>
    /// Lists an id once for each candy held, so a double grant appears as a repeated id. The order
    /// is that of Creatures, not that of the picks.
    /// </summary>
    private static IEnumerable<int> Won =>
        Creatures.SelectMany(id => Enumerable.Repeat(id, GameTools.GetZorbitCurNumOfCandies(id)));

    [Fact]
    public void OnlyTheEarnedPicksAreGrantedAndTheRestAreShownDarkened()
    {
        Open(picks: 2);

        Game.PickBalls(2);
        // Both picks are spent, so these taps must win nothing.
        Game.ClosedBalls().ForEach(ball => Game.Tap(ball));
        Game.Aim("FINISH");
        Game.Wait(1);
        // A tab change must not close the popup either; FINISH has to be visible afterwards.
        RequestTabChange();

        Assert.Equal(Creatures[..2], Won);
        Assert.True(Game.Sees("FINISH"));
        var darkened = OnScreen.Visuals.Where(picture => picture.Color == GameTools.levelDesignData.lockedColor)
            .Select(OnScreen.Caption).Where(name => name.StartsWith("creatures/"));
        // Sorting as text agrees with the numeric order because these ids all have two digits.
        Assert.Equal(Creatures[2..].Select(id => $"creatures/{id}"), darkened.Order());
    }

    [Theory]
    [InlineData(60)]
    [InlineData(8)]
    public void SkippingThePeekAtOnceLeavesNineBallsInTheirSlots(int framesPerSecond)
    {
        Use(new DriverOptions { FramesPerSecond = framesPerSecond });
        Open(picks: 1);
        // Taken before the shuffle as the reference. The comparison at the end is exact, so at 8
        // frames a second the long steps may not leave a ball slightly off its slot.
        var slots = Game.ClosedBalls().Select(ball => ball.Object.Position).ToList();

        Game.WaitFor("Tap to shuffle");
        Game.Tap(0, 0);
        Game.Wait(3.2f);

        Assert.Equal(9, OnScreen.Matching("ball_top").Count(OnScreen.IsTappable));
        Assert.Equal(slots, Game.ClosedBalls().Select(ball => ball.Object.Position));
    }

    [Fact]
    public void TheButtonsDoNothingWhileTheyFlyOut()
    {
        var popup = Open(picks: 1);
        Game.PickBalls(1);
        int videosLeft = Constants.Adslimit;

        // The first tap buys a pick; the second, and the three direct calls that follow, arrive
        // while the buttons are leaving and must neither charge, use a video nor finish.
        Game.DoubleTap($"{Constants.Onemorepickpricemul[0]}");
        popup.OnOneMorePick_PayGemClicked();
        popup.OnOneMorePick_WatchAdClicked();
        popup.OnFinishBtnClicked();
        Game.PickBalls(1).Aim("FINISH");

        Assert.Equal((Gems - Constants.Onemorepickpricemul[0], videosLeft), (GameTools.GetGem(), AdsManager.AdsLeft));
        Assert.Equal(Creatures[..2], Won);
    }

    [Fact]
    public void ExtraPicksGrowDearerHoweverPaidWithOneVideoAmongThemAndStopAtTheMost()
    {
        Open(picks: 3);
        Game.PickBalls(3).Tap("FREE");
        Game.PickBalls(1).Aim("FINISH");
        Assert.False(Game.Sees("FREE"));

        Game.Tap("ONE MORE");
        Game.PickBalls(1).Tap("ONE MORE");
        Game.PickBalls(1).Aim("FINISH");

        Assert.False(Game.Sees("ONE MORE"));
        // Three picks, one by video and two paid ones reach the limit.
        Assert.Equal(Creatures[..Constants.Maxpick], Won);
        // The video used up the first step of the price list, so the paid picks cost the second
        // and third prices.
        Assert.Equal(Gems - Constants.Onemorepickpricemul[1..3].Sum(), GameTools.GetGem());
    }

    [Fact]
    public void AClickBurstOnOneMoreBuysOnePick()
    {
        Open(picks: 1);
        Game.PickBalls(1);

        Game.Hammer(Game.Aim("ONE MORE"));
        Game.PickBalls(1).Aim("FINISH");

        Assert.Equal(Gems - Constants.Onemorepickpricemul[0], GameTools.GetGem());
        Assert.Equal(Creatures[..2], Won);
    }

    [Fact]
    public void APriceOutOfReachIsMarkedAndLeadsToThePacksUntilTheGemsAreThere()
    {
        var popup = Open(picks: 1);
        // Taken away after opening, so the popup has to judge the price by the gems held now.
        GameTools.SubtractGem(Gems);
        Game.PickBalls(1).Tap($"{Constants.Onemorepickpricemul[0]}");

        Assert.True(TheOnly<BuyGemPopupManager>().IsOpen);
        Assert.Equal(GameTools.levelDesignData.outOfGemTextColor, popup.priceText.Color);

        GameTools.AddSmallNumOfGem(Gems);
        // The event is raised by hand after the gems are added, and the price must be white again
        // straight after it.
        Events.Trigger(GameEventType.GemQuantityChanged);
        Assert.Equal(Color.White, popup.priceText.Color);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void PicksLeftAtAQuitComeBackOnceAtTheNextStartAndAreNotPaidForTwice(int picksTaken, bool buysOneMore)
    {
        Open(picks: 2);
        Game.PickBalls(picksTaken);
        if (buysOneMore)
            Game.Tap($"{Constants.Onemorepickpricemul[0]}");
        // Read after any purchase, so a second charge at the next start would show.
        int gems = GameTools.GetGem();
        GameTools.IncreaseDailyReward();

        Game.ReachHome().CollectRewards();

        // A pick that was bought but not used counts as well: two earned and one bought make
        // three.
        Assert.Equal(Creatures[..(buysOneMore ? 3 : 2)], Won);
        Assert.Equal(gems, GameTools.GetGem());
        Assert.False(Game.ReachHome().Sees("TAP TO OPEN"));
    }

    private GameoverRewardPopupManager Open(int picks)
    {
        Game.SeedGems(Gems).SeedTeam(1).LaunchIntoBattle();
        List<RewardData> order = [.. Creatures.Select(id => new RewardData(RewardType.Monster, 1, id))];
        // The two lists hold the same rewards in opposite orders. Winnings follow the second, so
        // taking them from the first would give the wrong creatures.
        Signals.openGameoverRewardPopupSignal.Dispatch(
            new GameoverRewardPopupData([.. Enumerable.Reverse(order)], order, picks, 0));
        return TheOnly<GameoverRewardPopupManager>();
    }
}
