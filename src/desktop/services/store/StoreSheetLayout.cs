/*
 * Lays out the purchase question, looking up the icon, name and contents by pack number while the
 * price arrives as finished text. Both buttons only call answer, CANCEL with false and BUY with
 * true, so closing the sheet is left to the caller.
 */
using static Ui;

namespace Zorbit.Desktop;

/// <summary>The stand-in store's question: the product, its price, and that nothing is charged.</summary>
public static class StoreSheetLayout
{
    public static SceneObject Build(int packId, string price, Action<bool> answer) => TitledPanel(
        Ribbon("PRACTICE STORE", 7, Tone.Blue),
        Inset(6.7f, 3, Row(
            Icon(Products.SpriteOf(packId), 2.4f),
            Column(
                0.1f,
                Label(Products.NameOf(packId)).Within(3.5f),
                Label(Products.ContentsOf(packId), Theme.ButtonText).Within(3.5f),
                Heading(price).Colored(Theme.Gold).Within(3.5f)))),
        Label("No money is charged.", 0.46f).Within(6.6f),
        Sheets.Footnote("This stands in for a phone's store.\nWhat you buy here is yours to keep."),
        Row(Button("CANCEL", Tone.Red).OnClick(() => answer(false)), Button("BUY").OnClick(() => answer(true))));
}
