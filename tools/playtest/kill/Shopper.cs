namespace Zorbit.Playtest;

/// <summary>Buys things in the real program until it is killed, saying beforehand what each purchase must leave.</summary>
public sealed class Shopper(GameDriver game, Random random)
{
    /// <summary>Begins the line with the holdings found at the start.</summary>
    public const string Found = "found ";

    /// <summary>Begins a line with the holdings that the next purchase will leave, by the tables.</summary>
    public const string Promised = "promised ";

    /// <summary>The line that comes just before the save in which it is to be killed.</summary>
    public const string Ready = "ready";

    private const int SmallWindowHeight = 240;
    private const float SecondsToAwaitKill = 10;

    private static DatabaseCenter Database => Service.Get<DatabaseCenter>();

    public static void Play(string dataFolder, int seed) => WindowHost.Play(
        game => new Shopper(game, new Random(seed)).Shop(),
        Input.Send,
        launch => launch with { DataFolder = dataFolder, Seed = seed, WindowHeight = SmallWindowHeight });

    private static void Promise(Holdings holdings) => Console.WriteLine(Promised + holdings);

    private void Shop()
    {
        game.Launch().WaitForScene(SceneNames.Home);
        game.Frame(2);
        if (game.Sees("TAP TO OPEN"))
            game.CollectRewards();
        Console.WriteLine(Found + Holdings.Current);

        random.Pick<Action>([BuyCandies, BuyLevel, BuyOffer, BuyItems])();
        game.Wait(SecondsToAwaitKill);
    }

    private void BuyCandies()
    {
        MonsterShopItemManager card = random.Pick(game.GoToTab(SceneTabToId.ShopTab).CreatureCards());
        game.TapInShop(card);
        Vector2 button = game.Aim("Buy 1");
        for (int earlier = random.Next(4); earlier >= 0; earlier--)
        {
            Promise(Holdings.Current.Plus(gems: -card.GetPrice(), candies: 1));
            Tap(button, isLast: earlier == 0);
        }
    }

    private void BuyLevel()
    {
        int id = Holdings.Creatures.First(id => Database.IsAbleToLevelUp(id, GameTools.GetZorbitCurLevel(id)));
        SkillConfigData level = Database.GetSkillData(id, GameTools.GetZorbitCurLevel(id));
        Vector2 button = game.OpenCreature(id).Aim("LEVEL UP");
        Promise(Holdings.Current.Plus(gems: -Database.GetLevelupPrice(level), candies: -level.Candytoup, levels: 1));
        Tap(button, isLast: true);
    }

    /// <summary>The kill comes at the payment, or as one of the first balls grants its reward.</summary>
    private void BuyOffer()
    {
        Promise(Holdings.Current with { HasBoughtOffer = false });
        GameTools.SetGameEventFlag(GameEventFlag.BoughtSpecialOffer, false);
        ShopTabManager.RequestUpdate();

        BundleShopItemManager card = game.GoToTab(SceneTabToId.ShopTab).Shop().specialOffer.bundleShopItem;
        game.TapInShop(card);
        int candies = Products.Offer(card.packId).Monsterquantity.Sum();
        Promise(Holdings.Current.Plus(card.GetGemQuantity(), candies) with { HasBoughtOffer = true });
        int balls = random.Next(3);
        Tap(game.Aim("BUY"), isLast: balls == 0);
        while (balls-- > 0)
            Tap(game.Aim("TAP TO OPEN"), isLast: balls == 0);
    }

    private void BuyItems()
    {
        PurchaseCard card = random.Pick([.. game.GoToTab(SceneTabToId.ShopTab).Shop().Object.FindAll<ItemShopItemManager>()
            .Where(card => card.IsRunning && card.packId < Products.FirstHeartPack)]);
        game.TapInShop(card);
        Promise(Holdings.Current.Plus(items: Products.ItemPack(card.packId).Quantity.Sum()));
        Tap(game.Aim("BUY"), isLast: true);
    }

    private void Tap(Vector2 button, bool isLast)
    {
        game.Press(button);
        if (isLast)
            Console.WriteLine(Ready);
        game.Release(button);
    }
}
