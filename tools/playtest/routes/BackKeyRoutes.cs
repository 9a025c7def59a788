namespace Zorbit.Playtest;

/// <summary>Escape on the popups of a sitting, and bursts and slow clicks on the paying buttons.</summary>
public static class BackKeyRoutes
{
    private const int Gems = 500;

    /// <summary>
    /// Opens a sitting's popups one after another and leaves each with Escape, then clicks the store's sheets in the shop and
    /// a candy in bursts, and the items' sheet in a battle. Each stage is named to <paramref name="reach"/> once it is shown.
    /// </summary>
    public static GameDriver PlayEscapesAndBursts(this GameDriver game, Action<string> reach)
    {
        game.SeedPlayer(4).SeedGems(Gems).ReachHome();
        LeaveByEscape(game, reach, "zone", () => game.OpenZone());
        LeaveByEscape(game, reach, "exit-question", () => game.PressBack());
        LeaveByEscape(game, reach, "creature-card", () => game.GoToTab(SceneTabToId.TeamTab).Tap("creatures/4"));
        LeaveByEscape(game, reach, "ladder", () => game.GoToTab(SceneTabToId.HomeTab).OpenLadder());
        game.GoToTab(SceneTabToId.ShopTab);
        BundleShopItemManager offer = game.Shop().specialOffer.bundleShopItem;
        LeaveByEscape(game, reach, "store", () => game.TapInShop(offer));
        MonsterShopItemManager candy = game.CreatureCards()[0];
        LeaveByEscape(game, reach, "candy", () => game.TapInShop(candy));
        if (GameTools.GetGem() != Gems)
            throw new PlaytestException($"Escape paid: {Gems - GameTools.GetGem()} gems are gone.");

        game.ClickStoreSheetsInShop(reach);
        int gems = GameTools.GetGem();
        int price = candy.GetPrice();
        game.TapInShop(candy);
        game.Hammer(game.Aim("Buy 1"));
        reach("candy-hammered");
        if (GameTools.GetGem() != gems - price)
            throw new PlaytestException($"The burst left {GameTools.GetGem()} gems where one click leaves {gems - price}.");
        game.PressBack();

        game.StartRun();
        LeaveByEscape(game, reach, "pause", () => game.PressBack());
        return game.ClickStoreSheetInBattle(reach);
    }

    /// <summary>Presses Escape on what stands in front if the back key cannot leave it, and sees it stay.</summary>
    public static void PressBackWhereItMustStay(this GameDriver game)
    {
        if (OpenPopups.InFront is not (var front, false))
            return;
        game.PressBack();
        game.Frame(2);
        if (OpenPopups.InFront?.Holder != front)
            throw new PlaytestException($"Escape took away {front.GetType().Name}, which has no way out.");
    }

    /// <summary>Opens something, waits for it to stand in front, and sees Escape take it away again.</summary>
    private static void LeaveByEscape(GameDriver game, Action<string> reach, string stage, Action open)
    {
        open();
        game.WaitUntil(() => OpenPopups.InFront is { HasWayOut: true }, what: $"a popup to leave from the {stage}");
        SceneComponent front = OpenPopups.InFront!.Value.Holder;
        game.Wait(0.5f);
        reach(stage);
        game.PressBack();
        game.WaitUntil(() => !front.Object.IsActiveInScene, what: $"Escape to leave the {stage}");
    }
}
