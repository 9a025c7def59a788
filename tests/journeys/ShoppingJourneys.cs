/*
 * Buys in the shop by clicking cards and the BUY on the store's sheet, then compares gems,
 * candies, supplies and hearts with what they were before. Many tests click in bursts, since a
 * purchase must count once and no spare click may open something else. Buy is the path for gem
 * cards and supplies: it reads Goods, clicks the product, clicks BUY, waits and returns the
 * differences. Other tests step frame by frame through the opening of a gift, or drag over the
 * shop to tell scrolling from drawing.
 */
using Zorbit.Desktop;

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
        // Clicks on the card only bring up the store's sheet, so nothing may have been added yet.
        Assert.Equal((candies, gems), (Candies, GameTools.GetGem()));
        Game.Click(Game.Aim("BUY"), clicking);
        Game.CollectRewards();
        Game.Wait(1);

        Assert.Equal((candies + offeredCandies, gems + offeredGems), (Candies, GameTools.GetGem()));
        // A spare click that reached a card behind the sheet would have left a popup open.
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
        // Looks the card up at each use, because the second purchase runs after Use and needs the
        // card of the shop that is open then.
        SceneObject Card() => isSupply ? Shop.itemSection.items[card].Object : Shop.gemSection.items[card].Object;
        void ShowHearts() => GameTools.SetMaxUnlockedArea(GameTools.zoneIndexUnlockChallenge + 1);
        ShowHearts();
        // One tap on each button sets the measure, so the test needs no amounts of its own and
        // holds when a product's contents change.
        int[] once = Buy(() => Game.TapInShop(Card()), Game.Tap);
        Assert.Contains(once, added => added > 0);
        // Index 0 holds the gems. A supply is paid on the store's sheet and must leave them alone;
        // for a gem card the line compares the value with itself, and the check above does the
        // work.
        Assert.Equal(isSupply ? 0 : once[0], once[0]);
        Use(new DriverOptions());
        // Needed again after Use, or the heart cards might not be there for the second purchase.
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
        // The place is kept from before the sheet opens, so that the later tap needs no new
        // search, which would add its own delay to the moment being tested.
        Vector2 card = Game.ButtonInShop(Shop.gemSection.items[0].Object);
        Game.Tap(card);
        Game.Tap("CANCEL");
        Game.WaitUntilGone("No money is charged.");

        Game.Wait(AMoment);
        Game.Tap(card);

        // The short timeout makes a swallowed tap fail here.
        Game.WaitFor("No money is charged.", timeout: 1);
    }

    [Fact]
    public void AnotherCardTappedAMomentAfterTheStoresCancelOpensItsSheet()
    {
        Game.ReachShop().OpenCardAMomentAfterCancel();

        Assert.IsType<SheetPresence>(OpenPopups.InFront?.Holder);
    }

    [Fact]
    public void ClickBurstsOnATrailAndOnTheFreeGemVideoPayOnceAndShowOneVideo()
    {
        Game.SeedGems(1000).ReachShop();
        LineShopItemManager trail = Shop.lineSection.lineItems[1];
        int videosLeft = AdsManager.AdsLeft;

        Game.HammerInShop(trail);
        // Trail 1 costs 300 gems in the shop, so 1000 become 700; a second payment would leave
        // 400.
        Assert.Equal((1000 - trail.GetPrice(), 1), (GameTools.GetGem(), GameTools.GetCurLineCode()));
        Game.HammerInShop(Shop.specialOffer.adsShopItem);
        Game.WaitFor("SUCCESS");
        Game.Tap("OK");
        // Leaves time for a second video or reward to show up before the counts are read.
        Game.Wait(2);

        // One video adds 18 gems and uses up one view: 700 become 718, where a repeated reward
        // would give 736.
        Assert.Equal((videosLeft - 1, 1000 - trail.GetPrice() + 18), (AdsManager.AdsLeft, GameTools.GetGem()));
    }

    [Fact]
    public void AClickBurstOnACandyPaysForOneCandy()
    {
        Game.SeedGems(375).ReachShop();
        MonsterShopItemManager card = Game.CreatureCards()[0];
        int price = card.GetPrice();
        Game.TapInShop(card);

        // Any further click that counted would take the price again and show in the gems below.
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
        // The 18 gems from the video fall short of the candy's 200.
        Game.WaitFor("Out of gem!");
        Game.Tap("OK");
        Game.Wait(1);
        Game.Tap("Heap of Gems");
        Game.Tap("BUY");
        // The heap adds 650 to the 18 gems. The trail then takes 300, which leaves 368, and the
        // candy takes 200, which leaves 168.
        Game.WaitFor("668");

        Game.TapInShop(Game.Shop().lineSection.lineItems[1]);
        Game.WaitFor("368");
        Game.TapInShop(Game.CreatureCards()[1]);
        Game.Tap("Buy 1");
        Game.Tap("icon_close");

        // Going home anew shows that the gems, the catch and the trail were kept, not just
        // displayed.
        Game.ReachHome().WaitFor("168");
        Assert.True(GameTools.IsCaught(GameTools.GetMonsterShopList()[1]));
        Assert.Equal(1, GameTools.GetCurLineCode());
    }

    [Fact]
    public void TheGiftsHintWaitsForItsTitleAndBallsToArrive()
    {
        Game.ReachShop();
        Game.TapInShop(Shop.specialOffer.bundleShopItem);
        Game.Tap("BUY");
        var early = new List<string>();
        bool hinted = false;
        // The loop's own step advances the game by a frame, so the early continue below moves time
        // on too.
        for (float end = Clock.Time + 3; Clock.Time < end; Game.Frame())
        {
            if (Scenes.FindAll<BundleAndAdRewardPopupManager>().SingleOrDefault(popup => popup.IsOpen) is not { } gift)
                continue;
            // Remembers that the hint came at all; without this, a hint that never appears would
            // leave the early list empty and pass.
            hinted |= Game.Sees("TAP TO OPEN");
            // The hint is early while the popup is still arriving or any ball is still falling.
            if (Game.Sees("TAP TO OPEN") && (gift.IsArriving || Scenes.FindAll<RewardBallManager>().Any(ball => ball.IsFalling)))
                early.Add($"{Clock.Time:F2} s");
        }

        Assert.True(hinted);
        Assert.Empty(early);
    }

    /// <summary>
    /// Opening the next ball sends the candy panel away: whether the candies were still in the air or being counted, it
    /// leaves with the count that the collection shows.
    /// </summary>
    [Theory]
    [InlineData(1.6f)]
    [InlineData(2.05f)]
    [InlineData(2.6f)]
    public void TheCandyPanelLeavesWithTheCountTheCollectionShows(float secondsBeforeTheNextBall)
    {
        Game.ReachShop();
        Game.TapInShop(Shop.specialOffer.bundleShopItem);
        Game.Tap("BUY");
        Game.Tap("TAP TO OPEN");
        // Fetched once and kept, because the same panel is reused for the next ball's creature and
        // the loop below watches it until then.
        ZbtIconManager panel = Scenes.FindAll<BundleAndAdRewardPopupManager>().Single(popup => popup.IsOpen).monsterIncrement.icon;
        Game.Wait(secondsBeforeTheNextBall);
        // Must be read before the next tap, which may switch the panel to another creature.
        int id = panel.zbtId;

        Game.Tap("TAP TO OPEN");
        string collection = $"{GameTools.GetZorbitCurNumOfCandies(id)}/{Database.GetSkillData(id, GameTools.GetZorbitCurLevel(id)).Candytoup}";
        var leaving = new List<string>();
        // Watches the old creature's last frames only: it stops when the panel changes its
        // creature, or after ten frames.
        for (int frame = 0; frame < 10 && panel.zbtId == id; frame++, Game.Frame())
            leaving.Add(panel.candyText.PlainText);
        Assert.All(leaving, shown => Assert.Equal(collection, shown));
    }

    /// <summary>An opened ball's candies fly to their panel: no small copy of the creature and its count rides over the ball.</summary>
    [Fact]
    public void TheOffersCandiesShowOnceAsTheyFlyToTheirPanel()
    {
        Game.ReachShop();
        Game.TapInShop(Shop.specialOffer.bundleShopItem);
        Game.Tap("BUY");
        Game.WaitFor("ALL YOURS!");
        var gift = Scenes.FindAll<BundleAndAdRewardPopupManager>().Single(popup => popup.IsOpen);
        Game.Wait(1.5f);

        Game.Tap(0, -4);
        var shown = new List<(int Creatures, int Counts)>();
        for (float end = Clock.Time + 2; Clock.Time < end; Game.Frame())
        {
            // Read in each frame, since the panel takes on the opened ball's creature while the
            // loop runs.
            int id = gift.monsterIncrement.icon.zbtId;
            // The shop behind may show the same creature, so only what hangs under the gift popup
            // is counted.
            var seen = OnScreen.Visuals.Where(visual => visual.Object.IsUnder(gift.Object)).ToList();
            shown.Add((
                seen.Count(visual => visual is SpriteView { SpriteName: var name } && name == $"creatures/{id}"),
                seen.Count(visual => visual is TextView { PlainText: ['x', ..] })));
        }

        // Proves that the flight was seen; the upper limits below would also hold on an empty
        // screen.
        Assert.Contains(shown, seen => seen.Counts == 1);
        Assert.All(shown, seen => Assert.True(seen.Creatures <= 2 && seen.Counts <= 1, $"{seen}: the ball's and the flyer's at once"));
    }

    /// <summary>The equipped trail follows a finger over the shop, but not one that drags the goods up or the pages along.</summary>
    [Theory]
    [InlineData(0, -2, 0, 2, true)]
    [InlineData(-2, 0, 2.5f, 0, true)]
    [InlineData(-3, 7.2f, -3, 4.2f, false)]
    public void ADragThatScrollsTheShopDrawsNoTrail(float fromX, float fromY, float toX, float toY, bool scrolls)
    {
        Game.ReachShop();
        TrailView trail = Shop.lineSection.customTrails[GameTools.GetCurLineCode()].smoothTrail;
        (float offset, float page) = (Shop.shopScrollArea.Offset, Scenes.FindAll<UIScrollableAreaWrapper>().Single().scroll.Offset);

        Vector2 from = new(fromX, fromY), to = new(toX, toY);
        Game.Press(from);
        // Twenty small moves make a drag rather than a jump. In the first case step 10 lies
        // halfway, at (0, 0).
        foreach (int step in Enumerable.Range(1, 20))
            Game.Move(Vector2.Lerp(from, to, step / 20f));
        // Read before the release, while the finger still holds the goods or the pages where it
        // dragged them.
        bool hasScrolled = Shop.shopScrollArea.Offset != offset || Scenes.FindAll<UIScrollableAreaWrapper>().Single().scroll.Offset != page;
        int trailPoints = trail.PointCount;
        Game.Release(to);

        Assert.Equal(scrolls, hasScrolled);
        // The two outcomes exclude each other: a scrolling drag leaves no trail point, and any
        // other drag must leave some.
        Assert.Equal(scrolls, trailPoints == 0);
    }

    /// <summary>What a purchase from the store's sheet adds to the gems, the supplies and the hearts.</summary>
    private int[] Buy(Action clickProduct, Action<Vector2> click)
    {
        Game.ReachShop();
        int[] before = Goods;
        clickProduct();
        click(Game.Aim("BUY"));
        // Gives the later clicks of a burst time to take effect, so that a double purchase would
        // be counted.
        Game.Wait(2);
        // Subtracts place by place: 100 gems before and 150 after give 50 at index 0.
        return [.. Goods.Zip(before, (now, then) => now - then)];
    }

    /// <summary>
    /// The gems come first, and the product test relies on that order.
    /// </summary>
    private static int[] Goods => [GameTools.GetGem(), .. Supplies];
}
