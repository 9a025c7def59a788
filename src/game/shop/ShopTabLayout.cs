using static Ui;

/// <summary>The shop as a market stall: cabinets of goods that scroll between a striped awning and the lower bar.</summary>
public static class ShopTabLayout
{
    private const float SectionGap = 0.35f;

    /// <summary>The list slides under the awning's scallops, which hang lower than this.</summary>
    private const float AwningHeight = 1.45f;

    /// <summary>The gem island mirrors the shop's video card, and the shop's button in the lower bar gets the red dot.</summary>
    public static ShopTabManager Build(GemIslandBehavior gemIsland, SceneObject tabButton)
    {
        var redDot = Icon("badge_dot", 0.5f).At(0.55f, 0.5f).Hidden();
        tabButton.With(redDot);
        var shop = new ShopTabManager
        {
            shopScrollArea = Scroll(Viewport.Width, Viewport.Height - AwningHeight - PagerLayout.LowerBarHeight)
                .At(0, (PagerLayout.LowerBarHeight - AwningHeight) / 2),
            monsterShop = MonsterSectionLayout.Build(),
            specialOffer = SpecialOfferLayout.Build(gemIsland),
            itemSection = ItemSectionLayout.ForShop(),
            gemSection = GemSectionLayout.ForShop(),
            lineSection = LineSectionLayout.Build(),
            redDotNoti = redDot,
            disBetweenSection = SectionGap,
        };
        shop.shopScrollArea.Content.With(
            shop.monsterShop, shop.specialOffer, shop.itemSection, shop.gemSection, shop.lineSection,
            shop.specialOffer.adsShopItem);

        // Clipped to the page, so that the trail is previewed here and on no other tab.
        var preview = Group([.. shop.lineSection.customTrails]).Having(new ClipArea(Viewport.World));
        var awning = Image("shop_awning").At(0, Viewport.Height / 2)
            .With(Heading("MARKET", 0.4f).Colored(Theme.Cream).At(0, -0.58f));
        return Group(Backdrop("backdrop_shop"), shop.shopScrollArea, awning, preview).Named("shop").Add(shop);
    }
}
