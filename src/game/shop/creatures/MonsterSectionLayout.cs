/*
 * Builds the cabinet of creatures and the component that runs it. Build makes a single sample
 * card, and MonsterSectionScrollElement later clones it into the cards on sale and hides it. The
 * texts start empty and the creature's icon has no sprite, because MonsterShopItemManager.Init
 * fills them in for each creature.
 */
using static ShopFurniture;
using static Ui;

/// <summary>Three creatures in their medallions, over the countdown.</summary>
public static class MonsterSectionLayout
{
    /// <summary>Keeps the title clear of the awning while the list is at its top.</summary>
    private const float Headroom = 0.5f;
    /// <summary>
    /// The sample's centre lies half of this, 2.1, below the title, so the card's top edge meets
    /// the title's lower edge.
    /// </summary>
    private const float TallCard = 4.2f;
    private const float CountdownRoom = 0.8f;

    public static MonsterSectionScrollElement Build()
    {
        // The x position does double duty: MakeCards takes its absolute value as the distance
        // between cards, so moving the sample sideways also changes their spacing.
        var sample = SceneObject.Sample(BuildCard).At(-CardStep, -TitleHeight - TallCard / 2);
        var countdown = Heading("", 0.33f).Within(6.6f);
        var cabinet = Group(
            Cabinet(TallCard + CountdownRoom),
            Title("CREATURES", Tone.Red),
            sample,
            Row(0.1f, Icon("icon_clock", 0.55f), countdown).At(0, -TitleHeight - TallCard - CountdownRoom / 2));
        // The height counts the headroom by which the cabinet is lowered, since the next section
        // is placed from this group's own origin.
        return Group(cabinet.At(0, -Headroom)).Add(new MonsterSectionScrollElement
        {
            itemSample = sample.Get<MonsterShopItemManager>(),
            timeRemainText = countdown,
            monsterShopHeight = Headroom + CabinetDrop + CabinetHeight(TallCard + CountdownRoom),
        });
    }

    private static SceneObject BuildCard()
    {
        var tier = Heading("", 0.32f).Within(0.8f).At(0, 0.01f);
        var card = new MonsterShopItemManager
        {
            monsterNameText = Label("", 0.36f).Within(CardWidth - 0.5f).At(0, -0.62f),
            tierBg = Badge(0.95f, 0.52f, Color.White, tier).At(0, -0.95f),
            tierText = tier,
            monsterIcon = Icon(null, 1.75f),
            candyBarBackground = Icon("disc", 1.95f),
            candyBar = Icon("ring", 2.15f),
            gemPriceText = Heading("", 0.42f),
            newSticker = Sticker("NEW", Theme.Red, 0.92f, 0.42f).At(-0.66f, 0.9f),
        };
        // The cream ring has the same size as candyBar, which is filled only as far as the
        // player's candies reach.
        var medallion = Group(
            card.candyBarBackground, Icon("ring", 2.15f).Colored(Theme.Cream), card.candyBar, Icon("ring_frame", 2.15f),
            card.monsterIcon.Object.Breathing().At(0, 0.1f), card.tierBg, card.newSticker);
        medallion.Scaled(0.94f).At(0, 0.84f);
        var pane = Image("shop_window", CardWidth - 0.34f, 2.85f).At(0, 0.5f);
        pane.Having(new ColorEcho(card.candyBarBackground, pane));
        return SaleCard(TallCard, PriceTag(card.gemPriceText, Tone.Gold), pane, medallion, card.monsterNameText)
            .OnClick(card.OnClickBuy).Having(card);
    }
}
