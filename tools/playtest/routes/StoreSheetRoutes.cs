namespace Zorbit.Playtest;

/// <summary>
/// Bursts and slow clicks on what the store's sheet sells, in the shop and in a battle: each buys what one click buys, and
/// opens nothing that lay under the sheet's BUY.
/// </summary>
public static class StoreSheetRoutes
{
    private const int Freezer = 2;
    private const int FreezerPack = Products.FirstItemPack + Freezer;
    private const float LandingSeconds = 2;

    /// <summary>Lets a burst and then slow clicks buy today's offer, a gem pack, a supply pack and a heart pack.</summary>
    public static GameDriver ClickStoreSheetsInShop(this GameDriver game, Action<string> reach)
    {
        // The heart packs are on sale from the zone after the challenge's.
        GameTools.SetMaxUnlockedArea(Math.Max(GameTools.GetMaxUnlockedArea(), GameTools.zoneIndexUnlockChallenge + 1));
        ShopTabManager.RequestUpdate();
        game.GoToTab(SceneTabToId.ShopTab);
        foreach (Clicking clicking in Enum.GetValues<Clicking>())
        {
            BuyOffer(game, clicking, reach);
            ShopTabManager shop = game.Shop();
            PurchaseCard[] cards =
                [shop.gemSection.items[0], shop.itemSection.items[0], shop.itemSection.items[ItemSectionScrollElement.FirstHeartCard]];
            foreach (PurchaseCard card in cards)
                BuyPack(game, card, clicking, reach);
        }
        return game;
    }

    /// <summary>In a battle, with no freezer left, lets a burst and then slow clicks buy freezers from the items' sheet.</summary>
    public static GameDriver ClickStoreSheetInBattle(this GameDriver game, Action<string> reach)
    {
        foreach (Clicking clicking in Enum.GetValues<Clicking>())
        {
            GameTools.AddItemQuantity(Freezer, -GameTools.GetItemQuantity(Freezer));
            game.Tap(game.OpenItems().ItemButton(Freezer));
            int open = OpenPopups.Count;
            game.Click(game.Aim(Products.SpriteOf(FreezerPack)), clicking);
            game.Click(game.Aim("BUY"), clicking);
            game.Wait(LandingSeconds);
            reach($"freezers-{clicking}".ToLowerInvariant());
            Expect(
                (GameTools.GetItemQuantity(Freezer), OpenPopups.Count) == (Products.ItemPack(FreezerPack).Quantity.Sum(), open),
                $"{clicking} clicks on the freezers' sheet left {GameTools.GetItemQuantity(Freezer)} freezers and {OpenPopups.Count} "
            + $"open where {open} were");
            game.Tap("icon_close");
            game.Tap("RESUME");
            game.WaitUntil(() => !OpenPopups.AnyOpen, what: "the items to close");
        }
        return game;
    }

    private static void BuyOffer(GameDriver game, Clicking clicking, Action<string> reach)
    {
        // On sale again, as in the next part of the day after a purchase.
        GameTools.SetGameEventFlag(GameEventFlag.BoughtSpecialOffer, false);
        ShopTabManager.RequestUpdate();
        BundleShopItemManager offer = game.Shop().specialOffer.bundleShopItem;
        (int candies, int gems) expected =
            (Candies + Products.Offer(offer.packId).Monsterquantity.Sum(), GameTools.GetGem() + offer.GetGemQuantity());
        game.Click(game.ButtonInShop(offer.Object), clicking);
        game.Click(game.Aim("BUY"), clicking);
        reach($"offer-{clicking}".ToLowerInvariant());
        game.CollectRewards();
        game.Wait(LandingSeconds);
        Expect(
            (Candies, GameTools.GetGem()) == expected && !OpenPopups.AnyOpen,
            $"{clicking} clicks on the offer left {Candies} candies and {GameTools.GetGem()} gems where one click leaves {expected}");
    }

    private static void BuyPack(GameDriver game, PurchaseCard card, Clicking clicking, Action<string> reach)
    {
        int[] expected = [.. Holdings().Zip(Contents(card.packId), (held, added) => held + added)];
        game.Click(game.ButtonInShop(card.Object), clicking);
        game.Click(game.Aim("BUY"), clicking);
        game.Wait(LandingSeconds);
        reach($"{Products.SpriteOf(card.packId)}-{clicking}".ToLowerInvariant());
        Expect(
            Holdings().SequenceEqual(expected) && !OpenPopups.AnyOpen,
            $"{clicking} clicks on {Products.NameOf(card.packId)} left [{string.Join(", ", Holdings())}] where one click leaves "
            + $"[{string.Join(", ", expected)}], with {OpenPopups.Count} open");
    }

    private static int Candies => Service.Get<DatabaseCenter>().monsterDataDictionary.Keys.Sum(GameTools.GetZorbitCurNumOfCandies);

    /// <summary>Gems, the three battle items and hearts.</summary>
    private static int[] Holdings() =>
        [GameTools.GetGem(), .. Enumerable.Range(0, GameTools.HeartItemIndex).Select(GameTools.GetItemQuantity), GameTools.GetHeart()];

    /// <summary>What a pack adds to <see cref="Holdings"/>: an item's count follows the gems, and hearts come last.</summary>
    private static int[] Contents(int packId)
    {
        int[] added = new int[GameTools.HeartItemIndex + 2];
        if (packId < Products.FirstOffer)
        {
            added[0] = Products.GemPack(packId).Gemamount;
            return added;
        }
        ItemConfigData pack = Products.ItemPack(packId);
        foreach (var (item, quantity) in pack.Itemid.Zip(pack.Quantity))
            added[item + 1] += quantity;
        return added;
    }

    private static void Expect(bool isSo, string otherwise)
    {
        if (!isSo)
            throw new PlaytestException(otherwise);
    }
}
