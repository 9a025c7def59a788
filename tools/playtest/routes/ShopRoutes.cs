namespace Zorbit.Playtest;

/// <summary>Ways through the shop and its popups.</summary>
public static class ShopRoutes
{
    private const float GlideSeconds = 0.4f;

    public static ShopTabManager Shop(this GameDriver game) => Scenes.FindAll<ShopTabManager>().Single();

    public static List<MonsterShopItemManager> CreatureCards(this GameDriver game) =>
        [.. game.Shop().Object.FindAll<MonsterShopItemManager>().Where(card => card.IsRunning)];

    public static GameDriver ReachShop(this GameDriver game) => game.ReachHome().GoToTab(SceneTabToId.ShopTab);

    /// <summary>Offers the free-gem video again, as if the last had been watched on another day.</summary>
    public static GameDriver SeedVideoDue(this GameDriver game)
    {
        AdsShopItemManager.LastVideoTime = Clock.UtcNow.Minus(TimeSpan.FromHours(1));
        Store.SetInt(AdsManager.LastRefillKey, -1);
        ShopTabManager.RequestUpdate();
        return game;
    }

    /// <summary>Drags the shop's list until this is near the middle of the screen, or the list ends.</summary>
    public static GameDriver ScrollShopTo(this GameDriver game, SceneObject goods)
    {
        const float LongestDrag = 5;
        const float NearEnough = 1;

        // A drag begun where the last run of clicks began, as on a sheet's close, would reach only what that run pressed.
        game.WaitUntil(() => ClickRun.IsOver);
        float lastY = float.PositiveInfinity;
        while (MathF.Abs(goods.Position.Y) > NearEnough && MathF.Abs(goods.Position.Y - lastY) > NearEnough / 4)
        {
            lastY = goods.Position.Y;
            var end = new Vector2(0, Math.Clamp(-lastY, -LongestDrag, LongestDrag));
            game.Press(Vector2.Zero);
            game.Move(Vector2.Normalize(end) * NearEnough / 2);
            game.Move(end);
            // Holding still lets go of the list without a glide.
            game.Wait(GlideSeconds);
            game.Release(end);
            game.Wait(GlideSeconds);
        }
        return game;
    }

    /// <summary>Scrolls the shop's list down to its last goods, and back up to its first.</summary>
    public static GameDriver BrowseShop(this GameDriver game)
    {
        List<SceneObject> buttons = [.. game.Shop().Object.FindAll<ButtonView>().Where(button => button.IsRunning)
            .Select(button => button.Object)];
        return game.ScrollShopTo(buttons.MinBy(button => button.Position.Y)!)
            .ScrollShopTo(buttons.MaxBy(button => button.Position.Y)!);
    }

    /// <summary>Taps today's offer, if there is one, looks at the store's sheet for so long, and cancels there.</summary>
    public static GameDriver LookAtOffer(this GameDriver game, float lookSeconds = 0)
    {
        SpecialOfferScrollElement offer = game.Shop().specialOffer;
        if (!offer.isBundleAvailable)
            return game;
        game.TapInShop(offer.bundleShopItem);
        game.Aim("BUY");
        game.Wait(lookSeconds);
        game.Tap("CANCEL");
        game.Wait(GlideSeconds);
        return game;
    }

    /// <summary>
    /// Buys a candy of the cheapest creature on sale, if the gems are enough for it, and says whether it did. The popup is
    /// looked at for so long before the purchase and after it.
    /// </summary>
    public static bool BuyCheapestCandy(this GameDriver game, float lookSeconds = 0)
    {
        if (game.CreatureCards().MinBy(card => card.GetPrice()) is not { } card || card.GetPrice() > GameTools.GetGem())
            return false;
        game.TapInShop(card);
        Vector2 buy = game.Aim("Buy 1");
        game.Wait(lookSeconds);
        game.Tap(buy);
        game.Wait(lookSeconds);
        game.Tap("icon_close");
        game.Wait(GlideSeconds);
        return true;
    }

    /// <summary>Scrolls to a card of the shop and taps it.</summary>
    public static void TapInShop(this GameDriver game, SceneObject card) => game.Tap(game.ButtonInShop(card));

    /// <summary>Scrolls to a card of the shop and clicks it thirty times in a third of a second.</summary>
    public static void HammerInShop(this GameDriver game, SceneObject card) => game.Hammer(game.ButtonInShop(card));

    /// <summary>Scrolls to a card of the shop, and says where its button is once it takes presses.</summary>
    public static Vector2 ButtonInShop(this GameDriver game, SceneObject card) => game.Aim(ScrollToButtonOf(game, card));

    private static SceneObject ScrollToButtonOf(GameDriver game, SceneObject card)
    {
        SceneObject button = card.FindAll<ButtonView>().First();
        game.ScrollShopTo(button);
        return button;
    }

    /// <summary>Opens the gift-code popup from the home page, and types into its field.</summary>
    public static GameDriver EnterGiftCode(this GameDriver game, string code)
    {
        game.Tap("icon_ticket");
        game.Aim("REDEEM");
        game.Type(code);
        return game;
    }
}
