/*
 * Buys packs from shop cards, from popups and straight through the store purchaser, and checks
 * that a paid purchase is granted once even if the store repeats it, tells it late or tells it
 * after a restart. Where all goods matter, a test takes a snapshot with `Holdings`, lets
 * `AddGoods` add what a pack should bring, and compares the result with a fresh snapshot. Both
 * rely on one array layout: supplies first, gems at index 4, candies at index 5. Tests that change
 * the settings do so before the game is launched.
 */
namespace Zorbit.Tests;

public sealed class PurchaseTests : ShopTest
{
    [Fact]
    public void EveryPackInTheShopGrantsItsGoodsOnceAndNothingWhenCancelled()
    {
        GameTools.SetMaxUnlockedArea(3);
        Game.ReachShop();

        foreach (PurchaseCard card in Shop.itemSection.items.Concat<PurchaseCard>(Shop.gemSection.items))
        {
            int[] expected = Holdings();
            AddGoods(expected, card.packId);
            // The goods are added to `expected` once for the two answers, so a grant on CANCEL
            // would show as a surplus. The single analytics event below likewise shows that the
            // cancelled try is not reported.
            foreach (string answer in new[] { "CANCEL", "BUY" })
            {
                Game.TapInShop(card);
                Game.WaitFor("No money is charged.");
                Game.Tap(answer);
            }
            Game.Wait(2.5f);

            Assert.Equal(expected, Holdings());
            Assert.Single(Game.Analytics, $"event IAP{card.packId}");
            Assert.Equal($"{GameTools.GetGem()}", Service.Get<GemBarManager>().gemQuantityText.Text);
        }
    }

    [Fact]
    public void APaidProductThatNoCardListensForIsStillGrantedAndAnOfferOpensOnTheHomeScreen()
    {
        Game.SeedPlayer().Stage();
        int[] expected = Holdings();

        for (int packId = 0; packId < Products.Count; packId++)
        {
            AddGoods(expected, packId);
            StorePurchaser.Instance.BuyGem(packId);
            Game.Tap("BUY");
        }
        // The offers among the packs pay through balls that open at home, so the holdings match
        // only after these are collected.
        Game.ReachHome().CollectRewards();

        Assert.Equal(expected, Holdings());
    }

    [Fact]
    public void APurchaseThatTheStoreTellsAgainEvenAfterARestartIsGrantedOnce()
    {
        var save = new MemorySaveFile();
        // The swap assigns this whenever it builds the services, so after the restart it is the
        // new game's store. That one can still repeat the purchase because `LastPurchase` is
        // static, and the shared save file lets the second game know what the first one granted.
        EchoingStore? store = null;
        DriverOptions options = new()
        {
            SaveFile = save,
            SwapServices = services => services with { Store = store = new(services.Store) },
        };
        Use(options).ReachShop();
        GemShopItemManager card = Shop.gemSection.items[0];
        Game.TapInShop(card);
        Game.Tap("BUY");
        Game.Wait(2.5f);

        Use(options).ReachHome();
        store!.RepeatLastPurchase();
        Game.Wait(2.5f);

        Assert.Equal(Database.gemPackConfig.dataArray[card.packId].Gemamount, GameTools.GetGem());
    }

    [Fact]
    public void ALatePurchaseOfAnEarlierOfferLeavesTheNewOneOnSale()
    {
        Game.ReachShop();
        (int earlier, int candies) = (Shop.specialOffer.bundleShopItem.packId, Candies);
        Game.TapInShop(Shop.specialOffer.bundleShopItem);
        ComeBackAt(16, 0);
        Assert.NotEqual(earlier, Shop.specialOffer.bundleShopItem.packId);

        // The dialog was opened for the earlier offer and stays up across the change of period, so
        // this pays for a pack that the shop no longer shows. The candies are therefore looked up
        // by the earlier pack id.
        Game.Tap("BUY");
        Game.CollectRewards();

        Assert.Equal(candies + Products.Offer(earlier).Monsterquantity.Sum(), Candies);
        Assert.True(Shop.specialOffer.bundleShopItem.IsRunning);
    }

    [Fact]
    public void WithBothGemPopupsUsedInOneBattleEachQuickPurchaseIsGrantedOnce()
    {
        Game.SeedTeam(4).LaunchIntoBattle().HoldSpawning();
        Signals.openBuyGemPopupSignal.Dispatch(new BuyGemPopupData(300, 300, 1));
        Buy("$0.99");
        // The $0.99 pack brings 200 gems, so a need of 300 leaves 100. The three purchases of this
        // test come to 600.
        Game.WaitFor("Gems still needed: 100");
        Game.Tap("icon_close");
        Game.WaitUntilGone("MORE GEMS");

        Signals.openShopGemPopupSignal.Dispatch(new ShopGemPopupData(1));
        Buy("$0.99");
        float firstPurchase = Clock.Time;
        Buy("$0.99");

        // Checks the test's own premise: the second purchase must follow within 2 seconds of the
        // first to count as a quick one.
        Assert.InRange(Clock.Time - firstPurchase, 0, 2);
        Assert.Equal(600, GameTools.GetGem());
    }

    [Fact]
    public void APurchaseThatTheStoreTellsAfterItsPopupClosedIsGrantedOnce()
    {
        UseSettings(settings => settings with { StoreAnswerDelay = 5 });
        Game.SeedTeam(4).LaunchIntoBattle().HoldSpawning();
        Signals.openShopGemPopupSignal.Dispatch(new ShopGemPopupData(1));
        Buy("$0.99");
        Game.Tap("icon_close");
        Game.Wait(1);
        Assert.Equal(0, GameTools.GetGem());

        // One second has passed since the popup closed, and five more carry the clock beyond the
        // store's delay of 5.
        Game.Wait(5);
        Assert.Equal(Database.gemPackConfig.dataArray[0].Gemamount, GameTools.GetGem());
    }

    /// <summary>Cards by their place in the shop: gem packs from 0, supply packs from 10.</summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 10)]
    [InlineData(1, 1)]
    [InlineData(10, 0)]
    public void TwoPurchasesAskedForBeforeEitherIsToldAreEachGrantedOnce(int first, int second)
    {
        UseSettings(settings => settings with { StoreAnswerDelay = 5 });
        Game.ReachShop();
        int[] expected = Holdings();
        // A copy is needed because `AddGoods` changes `expected` in place.
        int[] before = [.. expected];

        foreach (PurchaseCard card in new[] { first, second }.Select(CardAt))
        {
            AddGoods(expected, card.packId);
            Game.TapInShop(card);
            Game.WaitFor("No money is charged.");
            Game.Tap("BUY");
        }
        // Nothing has been granted yet, which proves that the second purchase was asked for before
        // the first was told. Had an answer come early, the test would no longer cover two open
        // purchases, among them two of the same pack.
        Assert.Equal(before, Holdings());
        Game.Wait(6);

        Assert.Equal(expected, Holdings());
    }

    [Fact]
    public void ItemsBoughtInThePopupFlyOffEvenIfItClosesAtOnce()
    {
        Game.StageWithGemBar();
        Signals.openBuyItemPopupSignal.Dispatch(new BuyItemPopupData(1));
        var (itemEvents, heartEvents) = (Record(GameEventType.ItemQuantityChange), Record(GameEventType.HeartQuantityChanged));

        Buy("$4.99");
        Assert.Equal(8, Flyers());
        Game.Tap("icon_close");
        Game.Wait(2);

        Assert.Equal([9, 9, 9], Supplies[..3]);
        // The flyers finish without their popup, and the three supplies are announced by one event
        // between them.
        Assert.Equal((0, 1, 0), (Flyers(), itemEvents.Count, heartEvents.Count));

        static int Flyers() => OnScreen.Visuals.Count(visual => OnScreen.Caption(visual).StartsWith("item_"));
    }

    [Fact]
    public void WithTheStoreOffPricesComeFromTheTablesAndNothingIsSold()
    {
        UseSettings(settings => settings with { StoreEnabled = false });
        Game.StageWithGemBar();
        List<string> log = [];
        // The listener is added after staging, so lines logged during the start are not in the
        // list, which is compared as a whole below.
        Log.Written += (_, line) => log.Add(line);

        Signals.openShopGemPopupSignal.Dispatch(new ShopGemPopupData(1));
        Game.Tap("$49.99");
        Game.Wait(0.5f);

        Assert.False(Game.Sees("BUY"));
        Assert.Equal(["BuyProductID FAIL. Not initialized."], log);
    }

    /// <summary>
    /// One identifier holds the semicolon that parts the ids in GRANTED_PURCHASES, another holds
    /// quotes and brackets. Both must come through saving and loading as one id, or the second
    /// telling would be granted again.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("GPA.1;2")]
    [InlineData("[\"GPA.3\"]")]
    public void ATransactionIsGrantedOnceWhateverItsIdentifierAndAfterARestart(string transactionId)
    {
        Game.ReachHome();
        StorePurchaser.Instance.ProcessPurchase(FirstGemPack, transactionId);
        Game.ReachHome();
        StorePurchaser.Instance.ProcessPurchase(FirstGemPack, transactionId);

        Assert.Equal(Database.gemPackConfig.dataArray[0].Gemamount, GameTools.GetGem());
    }

    [Fact]
    public void TransactionsGrantedBeforeThisBuildAreStillKnown()
    {
        // Must be stored before the game starts, so that the start finds it.
        Store.SetString("GRANTED_PURCHASES", "GPA.1;GPA.2");
        Game.ReachHome();

        // GPA.1 and GPA.2 are already known and GPA.3 is new but told twice, so just one of the
        // four tellings pays. The restart then shows that GPA.2 is still known after GPA.3 was
        // added.
        foreach (string transactionId in new[] { "GPA.2", "GPA.3", "GPA.1", "GPA.3" })
            StorePurchaser.Instance.ProcessPurchase(FirstGemPack, transactionId);
        Game.ReachHome();
        StorePurchaser.Instance.ProcessPurchase(FirstGemPack, "GPA.2");

        Assert.Equal(Database.gemPackConfig.dataArray[0].Gemamount, GameTools.GetGem());
    }

    private static StoreProduct FirstGemPack => new(Settings.Current.StoreProductIds[0], "$0.99", IsAvailable: true);

    /// <summary>
    /// A place is a position in the shop and not a pack id: place 10 is the first supply pack.
    /// Goods are looked up by the card's own `packId`.
    /// </summary>
    private PurchaseCard CardAt(int place) =>
        place < 10 ? Shop.gemSection.items[place] : Shop.itemSection.items[place - 10];

    private static int[] Holdings() => [.. Supplies, GameTools.GetGem(), Candies];

    /// <summary>
    /// Adds a pack's goods to the given array in place. Ids 0 to 5 are gem packs, 6 to 9 offers,
    /// and from 10 on supply packs, each counted from 0 in its own table. Pack 7, for example, adds
    /// 900 gems and the candies of bundle row 1.
    /// </summary>
    private static void AddGoods(int[] holdings, int packId)
    {
        int[] offerGems = [400, 900, 1900, 4200];
        if (packId < 6)
        {
            holdings[4] += Database.gemPackConfig.dataArray[packId].Gemamount;
        }
        else if (packId < 10)
        {
            holdings[4] += offerGems[packId - 6];
            holdings[5] += Database.bundleConfig.dataArray[packId - 6].Monsterquantity.Sum();
        }
        else
        {
            ItemConfigData pack = Database.itemConfig.dataArray[packId - 10];
            // The item id serves directly as the index, so it must stay below 4, or the quantity
            // would land on the gems or candies.
            foreach (var (item, quantity) in pack.Itemid.Zip(pack.Quantity))
                holdings[item] += quantity;
        }
    }

    private void Buy(string price)
    {
        Game.Tap(price);
        Game.Tap("BUY");
    }
}
