/*
 * Builds the gem section for the shop, with title and cabinet, or for a popup, with the cards
 * alone. Both go through one Build, which makes a card for each product below Products.FirstOffer
 * and hands them to a GemSectionScrollElement. The cards all start at the same spot, and the
 * element gets the step between them.
 */
using static ShopFurniture;
using static Ui;

/// <summary>The gem packs in two rows of three.</summary>
public static class GemSectionLayout
{
    /// <summary>
    /// Brings the gem effect in front of the card's window.
    /// </summary>
    private const float GemLead = -2;

    private static readonly Color Pane = Color.Parse("#e3c9ff");

    public static GemSectionScrollElement ForShop() => Build(TitleHeight, Cabinet(2 * RowHeight), Title("GEMS", Tone.Purple));

    public static GemSectionScrollElement ForPopup() => Build(0);

    private static GemSectionScrollElement Build(float top, params ReadOnlySpan<SceneObject> furniture)
    {
        // The section measures itself from its first card's origin, which is therefore placed to allow for the cabinet's foot.
        List<GemShopItemManager> cards =
            [.. Enumerable.Range(0, Products.FirstOffer).Select(_ => BuildCard().At(0, -top - CabinetFoot))];
        // The height is read from the first card, so there must be at least one gem pack.
        return Group([.. furniture, .. cards])
            .Add(new GemSectionScrollElement { items = cards, spaceForEachCard = CardStep, itemHeight = cards[0].GetHeight() });
    }

    private static GemShopItemManager BuildCard()
    {
        var card = new GemShopItemManager
        {
            gemPackName = Label("", 0.29f).Within(CardWidth - 0.35f, 0.95f).At(0, 1.14f),
            price = Heading("", 0.42f),
            gemSprite = Icon(null, 1.45f),
            gemEffectPos = Group().AtDepth(GemLead),
            itemHeight = RowHeight,
        };
        var window = Window(CardWidth - 0.34f, 1.2f, Pane, card.gemSprite.At(0, 0.01f), card.gemEffectPos).At(0, 0.07f);
        var button = SaleCard(CardHeight, PriceTag(card.price, Tone.Green), window, card.gemPackName)
            .OnClick(card.OnClickBuy);
        // The foot added here cancels the one taken off in Build, leaving the button's centre half
        // a row below the section's top.
        return Group(button.At(0, CabinetFoot - RowHeight / 2)).Add(card);
    }
}
