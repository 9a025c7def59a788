using static ShopFurniture;
using static Ui;

/// <summary>The card of an item or heart pack, for the shop and for the popups that sell them.</summary>
public static class ItemCardLayout
{
    private const float FlyerLead = -2;

    private static readonly Color ItemPane = Color.Parse("#a9e2ff");
    private static readonly Color HeartPane = Color.Parse("#ffc4d2");

    /// <summary>The card shows its price once it is given the same row with <see cref="ItemShopItemManager.Init"/>.</summary>
    public static ItemShopItemManager Build(ItemConfigData pack)
    {
        var card = new ItemShopItemManager { priceText = Heading("", 0.42f), flyingSamples = [.. pack.Itemid.Select(Flyer)] };
        var window = Window(
            CardWidth - 0.34f,
            1.65f,
            pack.Productid >= Products.FirstHeartPack ? HeartPane : ItemPane,
            Icon(Products.SpriteOf(pack.Productid), 1.6f).At(0, 0.16f),
            Sticker(Products.ContentsOf(pack.Productid), Theme.Ink, pack.Itemid.Length > 1 ? 1.7f : 1.05f, 0.48f).At(0, -0.6f));
        var name = Label(Products.NameOf(pack.Productid), 0.31f).Within(CardWidth - 0.35f);
        return SaleCard(CardHeight, PriceTag(card.priceText, Tone.Green), name.At(0, 1.37f), window.At(0, 0.3f))
            .OnClick(card.OnClickBuy).With([.. card.flyingSamples]).Object.Add(card);
    }

    private static SceneObject Flyer(int item) =>
        SceneObject.Sample(() => Icon($"item_{item + 1}", 0.95f)).At(0, 0.3f, FlyerLead).Hidden();
}
