namespace Zorbit.Tests;

public sealed class ShoppingJourneys : ShopTest
{
    [Theory]
    [InlineData(Clicking.Burst)]
    [InlineData(Clicking.Slowly)]
    public void ClicksOnTheOfferAndOnTheStoresBuyButtonBuyItOnceAndOpenNothingMore(Clicking clicking)
    {
        Game.ReachShop();
        BundleShopItemManager card = Shop.specialOffer.bundleShopItem;
        (int candies, int gems) = (Candies, GameTools.GetGem());
        (int offeredCandies, int offeredGems) = (Products.Offer(card.packId).Monsterquantity.Sum(), card.GetGemQuantity());

        Game.Click(Game.ButtonInShop(card), clicking);
        Assert.Equal((candies, gems), (Candies, GameTools.GetGem()));
        Game.Click(Game.Aim("BUY"), clicking);
        Game.CollectRewards();
        Game.Wait(1);

        Assert.Equal((candies + offeredCandies, gems + offeredGems), (Candies, GameTools.GetGem()));
        Assert.False(OpenPopups.AnyOpen);
    }

    // Gems, a few supplies, and hearts: each is paid on the store's sheet, as the offer is. The sheet's BUY stands over
    // cards of the section below it.
    [Theory]
    [InlineData(false, 0, Clicking.Burst)]
    [InlineData(false, 0, Clicking.Slowly)]
    [InlineData(false, 2, Clicking.Burst)]
    [InlineData(false, 2, Clicking.Slowly)]
    [InlineData(true, 0, Clicking.Burst)]
    [InlineData(true, 0, Clicking.Slowly)]
    [InlineData(true, ItemSectionScrollElement.FirstHeartCard, Clicking.Burst)]
    [InlineData(true, ItemSectionScrollElement.FirstHeartCard, Clicking.Slowly)]
    public void ClicksOnAProductAndOnTheStoresBuyButtonGiveWhatOneClickGivesAndOpenNothingMore(bool isSupply, int card, Clicking clicking)
    {
        SceneObject Card() => isSupply ? Shop.itemSection.items[card].Object : Shop.gemSection.items[card].Object;
        void ShowHearts() => GameTools.SetMaxUnlockedArea(GameTools.zoneIndexUnlockChallenge + 1);
        ShowHearts();
        int[] once = Buy(() => Game.TapInShop(Card()), Game.Tap);
        Assert.Contains(once, added => added > 0);
        Assert.Equal(isSupply ? 0 : once[0], once[0]);
        Use(new DriverOptions());
        ShowHearts();

        Assert.Equal(once, Buy(() => Game.Click(Game.ButtonInShop(Card()), clicking), place => Game.Click(place, clicking)));
        Assert.False(OpenPopups.AnyOpen);
    }

    [Fact]
    public void APlayerWhoCancelsTheStoreAndTapsTheCardAgainAMomentLaterSeesTheStoreAgain()
    {
        // About as soon as a player who has seen the sheet go moves to the card and clicks.
        const float AMoment = 0.55f;
        Game.ReachShop();
        Vector2 card = Game.ButtonInShop(Shop.gemSection.items[0].Object);
        Game.Tap(card);
        Game.Tap("CANCEL");
        Game.WaitUntilGone("No money is charged.");

        Game.Wait(AMoment);
        Game.Tap(card);

        Game.WaitFor("No money is charged.", timeout: 1);
    }

    [Fact]
    public void ClickBurstsOnATrailAndOnTheFreeGemVideoPayOnceAndShowOneVideo()
    {
        Game.SeedGems(1000).ReachShop();
        LineShopItemManager trail = Shop.lineSection.lineItems[1];
        int videosLeft = AdsManager.AdsLeft;

        Game.HammerInShop(trail);
        Assert.Equal((1000 - trail.GetPrice(), 1), (GameTools.GetGem(), GameTools.GetCurLineCode()));
        Game.HammerInShop(Shop.specialOffer.adsShopItem);
        Game.WaitFor("SUCCESS");
        Game.Tap("OK");
        Game.Wait(2);

        Assert.Equal((videosLeft - 1, 1000 - trail.GetPrice() + 18), (AdsManager.AdsLeft, GameTools.GetGem()));
    }

    [Fact]
    public void AClickBurstOnACandyPaysForOneCandy()
    {
        Game.SeedGems(375).ReachShop();
        MonsterShopItemManager card = Game.CreatureCards()[0];
        int price = card.GetPrice();
        Game.TapInShop(card);

        Game.Hammer(Game.Aim("Buy 1"));

        Assert.Equal(375 - price, GameTools.GetGem());
    }

    [Fact]
    public void APennilessPlayerEarnsAndBuysGemsAndSpendsThem()
    {
        Game.ReachHome();
        Game.Tap("island_gem");
        Game.WaitFor("Watch a short video and get 18 gems?");
        Game.Tap("button_green");
        Game.WaitFor("PLACEHOLDER VIDEO");
        Game.WaitFor("Here are your 18 gems.");
        Game.Tap("OK");
        Game.WaitUntilGone("island_gem");

        Game.GoToTab(SceneTabToId.ShopTab).Tap("200");
        Game.Tap("Buy 1");
        Game.WaitFor("Out of gem!");
        Game.Tap("OK");
        Game.Wait(1);
        Game.Tap("Heap of Gems");
        Game.Tap("BUY");
        Game.WaitFor("668");

        Game.TapInShop(Game.Shop().lineSection.lineItems[1]);
        Game.WaitFor("368");
        Game.TapInShop(Game.CreatureCards()[1]);
        Game.Tap("Buy 1");
        Game.Tap("icon_close");

        Game.ReachHome().WaitFor("168");
        Assert.True(GameTools.IsCaught(GameTools.GetMonsterShopList()[1]));
        Assert.Equal(1, GameTools.GetCurLineCode());
    }

    /// <summary>What a purchase from the store's sheet adds to the gems, the supplies and the hearts.</summary>
    private int[] Buy(Action clickProduct, Action<Vector2> click)
    {
        Game.ReachShop();
        int[] before = Goods;
        clickProduct();
        click(Game.Aim("BUY"));
        Game.Wait(2);
        return [.. Goods.Zip(before, (now, then) => now - then)];
    }

    private static int[] Goods => [GameTools.GetGem(), .. Supplies];

}
