/*
 * Shows the shop's sections, the purchase popups and the achievement, leaderboard, store and video
 * services. Each shot is made by AtHome, or by InShop, which is AtHome plus a change to the shop
 * tab. A shot's own action therefore runs with home already reached, and needs a wait of its own
 * only if 1.2 seconds are too short.
 */
namespace Zorbit.Playtest;

/// <summary>The shop from top to bottom, its popups, and the stand-ins for the outside services.</summary>
public sealed class ShopGallery : IGallery
{
    /// <summary>
    /// Looked up at each use and not kept, because each shot runs on a fresh game.
    /// </summary>
    private static SignalManager Signals => Service.Get<SignalManager>();

    private static IGameServiceManager GameServices => Service.Get<IGameServiceManager>();

    public IEnumerable<Shot> Shots =>
    [
        InShop("shop-creatures", game => game.Wait(2)),
        InShop("shop-items", game => game.ScrollShopTo(game.Shop().itemSection.items[3])),
        InShop("shop-gems", game => game.Tap(Service.Get<GemBarManager>().addIcon!)),
        InShop("shop-trails", game => game.ScrollShopTo(game.Shop().specialOffer.adsShopItem)),
        InShop("shop-buy-creature", game => game.TapInShop(game.CreatureCards()[0])),
        InShop("service-store", game => game.TapInShop(game.Shop().specialOffer.bundleShopItem)),
        InShop("service-video", game => game.TapInShop(game.Shop().specialOffer.adsShopItem)),
        AtHome("shop-popup-gems", _ => Signals.openBuyGemPopupSignal.Dispatch(new BuyGemPopupData(500, 120, 1))),
        AtHome("shop-popup-items", _ => Signals.openBuyItemPopupSignal.Dispatch(new BuyItemPopupData(1))),
        AtHome("shop-gift-code", game => game.Tap("icon_ticket")),
        AtHome("shop-promotion", game => game.Tap("island_promo")),
        AtHome("shop-developer", _ => Signals.openSettingPopupSignal.Dispatch()),
        AtHome("service-achievements", game =>
        {
            // Progress is reported before the list is opened, so that there is something to show
            // in it.
            GameServices.TriggerAchievementCatchMonster(42);
            GameServices.TriggerAchievementTotalScore(640);
            game.Tap("icon_achievement");
        }),
        AtHome("service-leaderboards", game =>
        {
            // The scores are posted out of order, so the picture shows how the board ranks them.
            Array.ForEach([88, 214, 31, 140], GameServices.PostScoreToLeaderboard);
            game.Tap("icon_leaderboard");
        }),
    ];

    private static Shot InShop(string name, Action<GameDriver> stage) =>
        AtHome(name, game => stage(game.GoToTab(SceneTabToId.ShopTab)));

    private static Shot AtHome(string name, Action<GameDriver> stage) => new(name, game =>
    {
        // Gems and unlocked areas are set before ReachHome, so that home and shop open with them.
        GameTools.AddSmallNumOfGem(380);
        GameTools.SetMaxUnlockedArea(3);
        stage(game.ReachHome());
        game.Wait(1.2f);
    });
}
