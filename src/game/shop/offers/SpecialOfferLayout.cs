/*
 * Builds the special-offer card and the free-gem video card, and joins them to a
 * SpecialOfferScrollElement that decides when each is shown. For each card the manager is made
 * first with empty texts and sprites, and the same objects are then arranged into its face, so
 * that the manager's Init fills in what is already on screen. Both cards start hidden. The gem
 * island and the scroll element share one video card.
 */
using static ShopFurniture;
using static Ui;

/// <summary>The two wide cards: the special offer on gold, and the guide with her free gems.</summary>
public static class SpecialOfferLayout
{
    private const float OfferHeight = 5.1f;
    private const float VideoHeight = 4.3f;
    private const float GoodsSize = 1.75f;
    /// <summary>
    /// Negative depth is nearer to the viewer here.
    /// </summary>
    private const float GoodsDepth = -0.01f;

    private static readonly Color Honey = Color.Parse("#ffd966");

    /// <summary>The video card is left for the shop to place, at the very end of its list.</summary>
    public static SpecialOfferScrollElement Build(GemIslandBehavior gemIsland)
    {
        // The drop does more than make room for the title: SpecialOfferScrollElement reads this
        // position back as the space above the first card.
        var offer = BuildOffer().At(0, -CabinetDrop);
        gemIsland.adsShopItemManager = BuildVideoCard();
        return Group(offer).Add(new SpecialOfferScrollElement
        {
            bundleShopItem = offer,
            adsShopItem = gemIsland.adsShopItemManager,
            gemIslandOnHomeTab = gemIsland,
        });
    }

    private static BundleShopItemManager BuildOffer()
    {
        // The item height includes the cabinet drop, because the scroll element uses it as the
        // full step for one card, gap and all.
        var card = new BundleShopItemManager
        {
            goodTierBg = Icon("disc", GoodsSize),
            goodTierText = Heading("", 0.8f),
            goodQuantityText = Heading("", 0.4f),
            normTierBg = Icon("disc", GoodsSize),
            normTierText = Heading("", 0.8f),
            normQuantityText = Heading("", 0.4f),
            gemPackNameText = Caption(""),
            gemPackQuantityText = Heading("", 0.4f),
            gemSprite = Icon(null, 2),
            priceText = Heading("", 0.52f),
            countdownText = Label("", 0.32f).Within(3.8f),
            itemHeight = CabinetDrop + OfferHeight,
        };
        var goods = Row(
            0.02f,
            Goods(Candies(card.goodTierBg, card.goodTierText), card.goodQuantityText, Caption("Rare candies")),
            Icon("icon_plus", 0.5f),
            Goods(Candies(card.normTierBg, card.normTierText), card.normQuantityText, Caption("Extra candies")),
            Icon("icon_plus", 0.5f),
            Goods(card.gemSprite, card.gemPackQuantityText, card.gemPackNameText));
        // Offsets are from the face's centre, so the title's middle lies 0.15 below the top edge.
        var face = Image("panel_white", CabinetWidth, OfferHeight).Colored(Honey).With(
            Window(8, 2.9f, Color.Parse("#fff4cf"), goods).At(0, 0.35f),
            Row(0.1f, Icon("icon_hourglass", 0.6f), card.countdownText).At(-1.75f, -1.75f),
            PriceTag(card.priceText, Tone.Green, 2.8f).Scaled(0.9f).At(2.42f, -1.76f),
            Title(Texts.Get("SPECIALOFFER"), Tone.Purple).At(0, OfferHeight / 2 - 0.15f));
        // Moving the face down by half its height puts the card's origin at its top edge, which
        // the layout in the shop counts from. The manager sits on the outer group, so hiding it
        // hides the whole card.
        return Group(Pressable(face).OnClick(card.OnClickBuy).At(0, -OfferHeight / 2)).Hidden().Add(card);
    }

    private static TextView Caption(string text) => Label(text, 0.29f).Within(2.2f);

    private static SceneObject Candies(SpriteView disc, TextView tier) =>
        Group(disc, tier.Within(1.3f).At(0, 0.1f), Icon("icon_candy", 0.75f).Tilted(20).At(0.62f, 0.62f));

    // The rays are wider than their goods, so each row of goods stands nearer than every neighbour's rays.
    private static SceneObject Goods(SceneObject picture, TextView quantity, TextView caption) => Group(
        Sunburst(2.7f, Honey).At(0, 0.3f),
        Group(picture.At(0, 0.3f).Bobbing(0.04f), OnPlate(quantity.Within(1.7f).At(0, -0.58f)), caption.At(0, -1.1f))
            .AtDepth(GoodsDepth)).Sized(2.2f, 2.7f);

    private static AdsShopItemManager BuildVideoCard()
    {
        // The text stays empty until AdsShopItemManager.Init writes the number of gems into it.
        var card = new AdsShopItemManager { descText = Paragraph("", 3.6f, 1.5f, 0.44f) };
        var guide = Icon("guide_offer", 2.8f).Object.Breathing().At(-0.5f, 0);
        var watch = Button(Row(0.12f, Icon("icon_video", 0.7f), Heading("WATCH", Theme.ButtonText)), Tone.Green, 3.6f);
        var face = Card(
            CabinetWidth,
            VideoHeight,
            Window(3.8f, 3.1f, Color.Parse("#d9c6ff"), guide, Icon("gempack1", 1.7f).At(0.95f, -0.7f)).At(-2.1f, -0.22f),
            card.descText.At(2, 0.5f),
            watch.OnClick(card.OnClickWatchAd).At(2, -1.05f),
            Title("FREE GEMS", Tone.Gold).At(0, VideoHeight / 2 - 0.15f));
        // Unlike the offer, this card carries the cabinet drop inside itself: its origin lies that
        // far above the face's top edge, so whoever places it need not add the gap.
        return Group(face.At(0, -CabinetDrop - VideoHeight / 2)).Hidden().Add(card);
    }
}
