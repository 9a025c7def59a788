/*
 * Plays the shop's special offer in the running game, from buying it to opening its balls. The two
 * purchase tests work out the expected candies and gems from the card and the product table before
 * paying, then compare them with what the player holds. The others count the layout requests of an
 * offer past its end, and draw candies many times to check how they are shared.
 */
namespace Zorbit.Tests;

public sealed class SpecialOfferTests : ShopTest
{
    [Fact]
    public void TheOfferHandsOutItsBallsOnceAndIsGoneUntilTheNextPeriod()
    {
        Game.ReachShop();
        BundleShopItemManager card = Shop.specialOffer.bundleShopItem;
        (int candies, int gems) = (Candies + Products.Offer(card.packId).Monsterquantity.Sum(), card.GetGemQuantity());
        // At 10:00 the offer is bought, so the later returns at 15:59 and 16:00 stand on either
        // side of the next period's start.
        ComeBackAt(10, 0);

        Game.TapInShop(card);
        Game.Tap("BUY");
        Game.CollectRewards();

        Assert.Equal((candies, gems), (Candies, GameTools.GetGem()));
        ComeBackAt(15, 59);
        Assert.False(card.IsRunning);
        ComeBackAt(16, 0);
        Assert.True(card.IsRunning);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    public void BallsLeftClosedAtAQuitComeBackOnceAtTheNextStart(int ballsTapped, int daysAway)
    {
        Game.ReachShop();
        BundleShopItemManager card = Shop.specialOffer.bundleShopItem;
        (int candies, int gems) = (Candies + Products.Offer(card.packId).Monsterquantity.Sum(), card.GetGemQuantity());
        Game.TapInShop(card);
        Game.Tap("BUY");
        for (int ball = 0; ball < ballsTapped; ball++)
            Game.Tap("TAP TO OPEN");
        // The gems are still unpaid even after two taps, so the next start has to bring them.
        Assert.Equal(0, GameTools.GetGem());

        Game.Now = Game.Now.AddDays(daysAway);
        Game.ReachHome();
        // After a day away another ball comes first and adds one candy. The balance was 0 until
        // now, so whatever it shows is that ball's gems.
        if (daysAway > 0)
        {
            Game.Tap("TAP TO OPEN");
            Game.Wait(2);
            (candies, gems) = (candies + 1, gems + GameTools.GetGem());
            Game.Tap("TAP TO OPEN");
            Game.Tap("TAP TO CONTINUE");
        }
        Game.CollectRewards();

        Assert.Equal((candies, gems), (Candies, GameTools.GetGem()));
        Assert.False(Game.ReachHome().Sees("TAP TO OPEN"));
    }

    [Fact]
    public void AnOfferPastItsEndAsksForOneLayoutEveryFiftyFiveSeconds()
    {
        Use(new DriverOptions { FramesPerSecond = 10 }).ReachHome();
        SpecialOffer.Backdate(Game.Now.AddDays(-10));
        ShopTabManager.RequestUpdate();
        var layouts = Record(GameEventType.UpdateShopUI);

        Game.Wait(54);
        // The first layout falls within 54 seconds and the second between 54 and 56, which rules
        // out a request on each frame.
        Assert.Single(layouts);
        Game.Wait(2);
        Assert.Equal(2, layouts.Count);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0.106)]
    [InlineData(40, 0.7)]
    public void MoreCandiesAreSharedMoreOftenBetweenTwoDifferentCreatures(int candies, double chance)
    {
        var draws = Enumerable.Range(0, 4000).Select(_ => SpecialOffer.DrawCandies([5, 6, 7], candies)).ToList();

        // With one or two rewards in a draw, Count - 1 is 0 or 1 and its average is the share of
        // split draws. At a chance of 0.7 the standard error over 4000 draws is about 0.007, so
        // 0.025 allows more than three of them.
        Assert.Equal(chance, draws.Average(rewards => rewards.Count - 1), 0.025);
        Assert.All(draws, rewards =>
        {
            Assert.Equal(candies, rewards.Sum(reward => reward.quantity));
            Assert.DoesNotContain(rewards, reward => reward.quantity < 1);
            Assert.Distinct(rewards.Select(reward => reward.id));
        });
    }
}
