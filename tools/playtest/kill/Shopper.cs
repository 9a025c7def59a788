namespace Zorbit.Playtest;

/// <summary>
/// Plays one moment in the real program until it is killed there, saying beforehand what the moment must leave: a purchase,
/// rewards left in their balls, a lesson left half taught. A moment is a method, listed in <see cref="Moments"/>.
/// </summary>
public sealed partial class Shopper(GameDriver game, Random random)
{
    /// <summary>Begins the line with the holdings found at the start.</summary>
    public const string Found = "found ";

    /// <summary>Begins a line with the holdings that the next purchase will leave, by the tables.</summary>
    public const string Promised = "promised ";

    /// <summary>Begins a line with the holdings that the save now holds, so that none before them may be found.</summary>
    public const string Settled = "settled ";

    /// <summary>Begins a line with the name of the moment at which it is to be killed.</summary>
    public const string Moment = "moment ";

    /// <summary>Begins a line with something that went wrong, which the trial counts as an error.</summary>
    public const string Failed = "failed ";

    /// <summary>Begins the line with the goods that the books open on, once the home screen is reached.</summary>
    public const string OpenedGoods = "goods opened ";

    /// <summary>Begins a line with the goods that a save is about to hold, for each save that changes them.</summary>
    public const string SavedGoods = "goods saved ";

    /// <summary>Begins a line with the goods that are surely on the disk, as <see cref="Settled"/> does the holdings.</summary>
    public const string SettledGoods = "goods settled ";

    /// <summary>Begins a line with a change of the goods that the books could not match to its cause.</summary>
    public const string Unbalanced = "unbalanced ";

    /// <summary>The line said for each answer of the store or a video that came after its waiting cover gave up.</summary>
    public const string LateAnswer = "late answer";

    /// <summary>The line that comes just before the save in which it is to be killed.</summary>
    public const string Ready = "ready";

    /// <summary>Instead of <see cref="Ready"/>: it may also be killed once that save is complete, as a player quits.</summary>
    public const string ReadyToQuit = "ready to quit";

    private const int SmallWindowHeight = 240;

    /// <summary>The stand-in store and video answer late, and a video plays first.</summary>
    private const float SecondsToAwaitAnswer = SoakSaves.LatestAnswerSeconds + GameDriver.DefaultTimeout;

    private const string CoverGaveUp = "Service unavailable.";

    /// <summary>Long enough for the moment's save to come, when it waits for a late answer of the store or a video.</summary>
    private const float SecondsToAwaitKill = SecondsToAwaitAnswer;

    /// <summary>Far longer than a save takes to reach the disk.</summary>
    private const float SecondsToSettle = 1;

    private static DatabaseCenter Database => Service.Get<DatabaseCenter>();

    public static void Play(string dataFolder, int seed) => WindowHost.Play(
        game => new Shopper(game, new Random(seed)).Shop(),
        Input.Send,
        launch => launch with
        {
            DataFolder = dataFolder,
            Seed = seed,
            WindowHeight = SmallWindowHeight,
            AnswerDelays = Zorbit.Desktop.AnswerDelays.AtRandom(SoakSaves.LatestAnswerSeconds, TellIfLate),
        });

    private static void TellIfLate(float seconds)
    {
        if (seconds > BlackCoverManger.SecondsOfPatience)
            Console.WriteLine(LateAnswer);
    }

    private bool isQuitting;
    private string momentName = "starting";
    private Books? books;

    /// <summary>Purchases, and then the moments that a player may quit at with something still to hand over.</summary>
    private (string Name, Action Play, bool IsQuit)[] Moments =>
    [
        ("buy candies", BuyCandies, false), ("buy a level", BuyLevel, false), ("buy an offer", BuyOffer, false),
        ("buy items", BuyItems, false), ("leave picks untaken", LeavePicks, true), ("buy an extra pick", BuyExtraPick, true),
        ("leave daily balls", LeaveDailyBalls, true), ("leave a long gift's balls", LeaveLongGift, true),
        ("leave the level-up lesson", LeaveLevelUpLesson, true),
        ("watch a free-gem video", WatchGemVideo, true), ("win a duel", WinDuel, true),
        ("await a won duel's gems", AwaitDuelGems, true),
    ];

    private static void Promise(Holdings holdings) => Console.WriteLine(Promised + holdings);

    private static void Fail(string what) => Console.WriteLine(Failed + what);

    private void Shop()
    {
        game.Launch().WaitForScene(SceneNames.Home);
        OpenBooks();
        game.Frame(2);
        // Kept rewards open as balls at the start; their hint to tap comes once they have landed.
        if (Scenes.FindAll<BundleAndAdRewardPopupManager>().Any(popup => popup.IsOpen))
            game.CollectRewards();
        Console.WriteLine(Found + Holdings.Current);

        (string name, Action play, isQuitting) =
            IsLevelUpLessonLeft ? ("go on with the level-up lesson", GoOnWithLevelUpLesson, true) : random.Pick(Moments);
        Console.WriteLine(Moment + name);
        momentName = name;
        play();
        game.Wait(SecondsToAwaitKill);
    }

    /// <summary>Waits until what is saved has surely reached the disk, and says what a start must now find.</summary>
    private void Settle()
    {
        game.Wait(SecondsToSettle);
        Console.WriteLine(Settled + Holdings.Owed);
        Console.WriteLine(SettledGoods + Goods.Describe(books!.Balance));
    }

    /// <summary>Tells the goods of every save as it is written, and each change that does not balance.</summary>
    private void OpenBooks()
    {
        books = new Books(game, () => momentName, change => Console.WriteLine(Unbalanced + change));
        string told = Goods.Describe(books.Balance);
        Console.WriteLine(OpenedGoods + told);
        // Told before the save is written, since the kill may come as soon as it is.
        Store.Flushing += () =>
        {
            if (Goods.Describe(Goods.Current) is var saving && saving != told)
                Console.WriteLine(SavedGoods + (told = saving));
        };
    }

    private void BuyCandies()
    {
        MonsterShopItemManager card = random.Pick(game.GoToTab(SceneTabToId.ShopTab).CreatureCards());
        game.TapInShop(card);
        for (int earlier = random.Next(4); earlier >= 0; earlier--)
        {
            // The popup takes no press while the last candy flies, and its button one click a run of clicks.
            Vector2 button = game.Aim("Buy 1");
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
            Tap(game.Aim("TAP TO OPEN", SecondsToAwaitAnswer), isLast: balls == 0);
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
            SayReady();
        game.Release(button);
    }

    /// <summary>Says that the next save is the one to be killed in.</summary>
    private void SayReady() => Console.WriteLine(isQuitting ? ReadyToQuit : Ready);
}
