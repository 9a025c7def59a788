/// <summary>The product table: what each pack id costs and grants.</summary>
public static class Products
{
    public const int Count = Settings.StoreProductCount;
    public const int FirstOffer = 6;
    public const int FirstItemPack = 10;
    public const int FirstHeartPack = 16;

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

    /// <summary>Saves the goods at once, without the show that a card would make of it.</summary>
    public static void Grant(int packId)
    {
        if (packId >= FirstItemPack)
        {
            GrantItems(ItemPack(packId));
            return;
        }

        if (packId < FirstOffer)
            GameTools.AddSmallNumOfGem(GemPack(packId).Gemamount);
        else
            GrantOffer(Offer(packId));
        Events.Trigger(GameEventType.GemQuantityChanged);
        Audio.Play("sfx_buy_gem");
    }

    public static void GrantItems(ItemConfigData pack)
    {
        foreach (var (item, quantity) in pack.Itemid.Zip(pack.Quantity))
            GameTools.AddItemQuantity(item, quantity);
        Events.Trigger(GameEventType.ItemQuantityChange);
        if (pack.Itemid[0] == GameTools.HeartItemIndex)
            Events.Trigger(GameEventType.HeartQuantityChanged);
        Audio.Play("sfx_buy_gem");
    }

    private static void GrantOffer(BundleConfigData offer)
    {
        foreach (RewardData reward in SpecialOffer.DrawRewards(offer))
        {
            if (reward.rewardType == RewardType.Monster)
                GameTools.AddCandies(reward.id, reward.quantity);
            else
                GameTools.AddSmallNumOfGem(reward.quantity);
        }
        Events.Trigger(GameEventType.ChangeTeamMember);
        SpecialOffer.MarkBought();
    }
}
