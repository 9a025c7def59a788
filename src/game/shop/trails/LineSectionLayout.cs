/*
 * Builds the shop's trail section: a cabinet, a title and a card for each name, grouped under the
 * LineSectionScrollElement that runs them. A name's position in the list is its line code, which
 * picks the card's picture here and later its price, its purchase flag and its preview trail, so
 * these must all keep the same order. The cards come out with blank prices and in one spot; the
 * section's Init spreads them out and fills them in.
 */
using static ShopFurniture;
using static Ui;

/// <summary>The three trail looks, each on a patch of night sky.</summary>
public static class LineSectionLayout
{
    private static readonly string[] Names = ["Comet", "Dragon Fire", "Rainbow"];
    private static readonly Color Night = Color.Parse("#453a85");

    /// <summary>The preview trails are left for the page to hold, outside its list.</summary>
    public static LineSectionScrollElement Build()
    {
        List<LineShopItemManager> cards = [.. Names.Select(BuildCard)];
        return Group([Cabinet(RowHeight), Title("TRAILS", Tone.Green), .. cards]).Add(new LineSectionScrollElement
        {
            lineItems = cards,
            customTrails = TrailLooks.BuildAll(),
            lineSectionHeight = CabinetDrop + CabinetHeight(RowHeight),
            spaceForEachCard = CardStep,
        });
    }

    private static LineShopItemManager BuildCard(string name, int lineCode)
    {
        // Left blank because the card's Init writes either the price or the equipped state into
        // it. The card therefore needs both this text and the tag behind it, whose sprite changes
        // too.
        var price = Heading("", 0.46f);
        var card = new LineShopItemManager { priceText = price, priceTag = PriceTag(price, Tone.Gold), greencolor = Theme.Green };
        // The second bobbing value grows with the line code, 1, 1.15 and 1.3 for the three cards,
        // so they do not all move alike.
        var window = Image("shop_window", CardWidth - 0.34f, 1.65f).Colored(Night)
            .With(Icon($"trail_{lineCode}", 2.05f).Object.Bobbing(0.06f, 1 + 0.15f * lineCode));
        return SaleCard(CardHeight, card.priceTag, Label(name, 0.31f).At(0, 1.37f), window.At(0, 0.3f))
            .OnClick(card.OnLineItemclicked).At(0, -TitleHeight - RowHeight / 2).Object.Add(card);
    }
}
