using static Ui;

namespace Zorbit.Desktop;

/// <summary>The stand-in store's question: the product, its price, and that nothing is charged.</summary>
public static class StoreSheetLayout
{
    private static readonly string[] ItemNames = ["Meteor Rain", "Storm", "Freezer", "Hearts"];

    public static SceneObject Build(int packId, string price, Action<bool> answer) => TitledPanel(
        Ribbon("PRACTICE STORE", 7, Tone.Blue),
        Inset(6.7f, 3, Row(
            Icon(Products.SpriteOf(packId), 2.4f),
            Column(0.1f, Paragraph(Contents(packId), 3.5f, 1.7f), Heading(price).Colored(Theme.Gold).Within(3.5f)))),
        Label("No money is charged.", 0.46f).Within(6.6f),
        Sheets.Footnote("This stands in for a phone's store.\nWhat you buy here is yours to keep."),
        Row(Button("CANCEL", Tone.Red).OnClick(() => answer(false)), Button("BUY").OnClick(() => answer(true))));

    private static string Contents(int packId) => packId switch
    {
        < Products.FirstOffer => Contents(Products.GemPack(packId)),
        < Products.FirstItemPack => Contents(Products.Offer(packId)),
        _ => Contents(Products.ItemPack(packId)),
    };

    private static string Contents(GemPackConfigData pack) => $"{Texts.Get(pack.Name)}\n{pack.Gemamount} <sprite=0>";

    private static string Contents(BundleConfigData offer) =>
        $"Special offer\n{offer.Monsterquantity.Sum()} candies\n{SpecialOffer.GemQuantity(offer)} <sprite=0>";

    private static string Contents(ItemConfigData pack) =>
        string.Join('\n', pack.Itemid.Zip(pack.Quantity, (item, quantity) => $"{quantity} x {ItemNames[item]}"));
}
