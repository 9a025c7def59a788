/// <summary>The product table: what each pack id costs and grants.</summary>
public static class Products
{
    public const int Count = Settings.StoreProductCount;
    public const int FirstOffer = 6;
    public const int FirstItemPack = 10;
    public const int FirstHeartPack = 16;

    private const int OfferLayer = 0;

    private static DatabaseCenter Database => Service.Get<DatabaseCenter>();

    private static GameEventCenter Events => Service.Get<GameEventCenter>();

    public static GemPackConfigData GemPack(int index) => Database.gemPackConfig.dataArray[index];

    public static BundleConfigData Offer(int packId) => Database.bundleConfig.dataArray.First(row => row.Productid == packId);

    public static ItemConfigData ItemPack(int packId) => Database.itemConfig.dataArray.First(row => row.Productid == packId);

    public static string DefaultPriceText(int packId) => "$" + packId switch
    {
        < FirstOffer => GemPack(packId).Price,
        < FirstItemPack => GemPack(Offer(packId).Gempack).Price,
        _ => ItemPack(packId).Defaultprice,
    };

    public static string NameOf(int packId) => GameTools.GetLocalization(packId switch
    {
        < FirstOffer => GemPack(packId).Name,
        < FirstItemPack => "SPECIALOFFER",
        _ => $"PRODUCT_NAME_{packId}",
    });

    /// <summary>How much is in a pack, in a few words to go with its picture.</summary>
    public static string ContentsOf(int packId) => packId switch
    {
        < FirstOffer => $"{GemPack(packId).Gemamount} <sprite=0>",
        < FirstItemPack =>
            $"{Offer(packId).Monsterquantity.Sum()} candies + {SpecialOffer.GemQuantity(Offer(packId))} <sprite=0>",
        _ => ItemPack(packId).Quantity switch
        {
            [int quantity] => $"x{quantity}",
            var quantities when quantities.Distinct().Count() == 1 => $"x{quantities[0]} each",
            var quantities => string.Join(" + ", quantities),
        },
    };

    public static string SpriteOf(int packId) => packId switch
    {
        < FirstOffer => $"gempack{packId}",
        < FirstItemPack => "chest",
        < FirstHeartPack => $"itempack{packId - FirstItemPack}",
        _ => $"heartpack{packId - FirstHeartPack}",
    };

    /// <summary>Grants a pack that no card is there to show: the goods are saved, and only told of.</summary>
    public static void Grant(int packId)
    {
        switch (packId)
        {
            case < FirstOffer:
                GrantGems(packId);
                Events.Trigger(GameEventType.GemQuantityChanged);
                Audio.Play("sfx_buy_gem");
                break;
            case < FirstItemPack:
                List<RewardData> rewards = GrantOffer(packId);
                // With a gem bar to fly to, the balls open at once; elsewhere they wait for the home screen.
                if (Service.Find<GemBarIncrementEffect>() is { IsRunning: true })
                    UnopenedRewards.Show(rewards, OfferLayer);
                break;
            default:
                GrantItems(ItemPack(packId));
                break;
        }
    }

    /// <summary>What a store transaction of this pack earns, as the pack's grant tells it.</summary>
    public static string EarningOf(int packId) => $"the store's pack {packId}";

    public static void GrantGems(int packId)
    {
        int gems = GemPack(packId).Gemamount;
        GoodsJournal.Earn(EarningOf(packId), [GoodsJournal.GemsOf(gems)]);
        GameTools.AddSmallNumOfGem(gems);
    }

    /// <summary>Saves the offer's balls until they are opened, and returns them. Balls left closed come back later.</summary>
    public static List<RewardData> GrantOffer(int packId)
    {
        List<RewardData> rewards = SpecialOffer.DrawRewards(Offer(packId));
        GoodsJournal.Earn(EarningOf(packId), rewards);
        UnopenedRewards.Keep(rewards);
        SpecialOffer.MarkBought(packId);
        return rewards;
    }

    public static void GrantItems(ItemConfigData pack)
    {
        GoodsJournal.Earn(EarningOf(pack.Productid),
            [.. pack.Itemid.Zip(pack.Quantity, (item, quantity) => new RewardData(RewardType.Item, quantity, item))]);
        foreach (var (item, quantity) in pack.Itemid.Zip(pack.Quantity))
            GameTools.AddItemQuantity(item, quantity);
        Events.Trigger(GameEventType.ItemQuantityChange);
        if (pack.Itemid[0] == GameTools.HeartItemIndex)
            Events.Trigger(GameEventType.HeartQuantityChanged);
        Audio.Play("sfx_buy_gem");
    }
}
