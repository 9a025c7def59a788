/*
 * Builds the battle item popup: a titled panel with one row for each entry of Items and a resume
 * button below. Each row is an ItemInUseItemPopup whose button calls back into that row, and the
 * rows together become the manager's itemList. Title, quantities and button labels start out
 * empty, and the Init methods of the manager and its rows fill them when the popup opens.
 */
using static Ui;

/// <summary>A row for each battle item, saying what it does, above the button that goes back to the battle.</summary>
public static class UseItemPopupLayout
{
    private const float RowWidth = 6.8f;
    private const float TextWidth = 2.75f;

    /// <summary>
    /// The order is the item index: entry 0 becomes itemList[0], and UpdateItems passes that
    /// position on as the item to count and use.
    /// </summary>
    private static readonly (string Name, string Effect)[] Items =
    [
        ("Meteor Rain", "Catches every wild creature at once."),
        ("Storm", "Blows them all back up the field."),
        ("Freezer", "Holds them all in ice for a while."),
    ];

    public static SceneObject Build()
    {
        var resume = Button("", Tone.Blue, width: 5.8f);
        var popup = new UseItemPopupManager
        {
            itemList = [.. Enumerable.Range(0, Items.Length).Select(ItemRow)],
            titleText = Heading(),
            resumeBtnText = resume.Label,
        };
        resume.OnClick(popup.OnResumeBtnClicked);
        // Leaving the popup by its way out does the same as the resume button.
        popup.WayOut = popup.OnResumeBtnClicked;
        return ModalPopup(popup, TitledPanel(Ribbon(popup.titleText, 7), Column(0.18f, [.. popup.itemList]), resume));
    }

    private static ItemInUseItemPopup ItemRow(int item)
    {
        // Sprite names count from 1, so item 0 shows item_1.
        var icon = Icon($"item_{item + 1}", 1.45f);
        var row = new ItemInUseItemPopup
        {
            itemIcon = icon,
            bouncingEffect = Group(icon).Add(new BouncingEffect { delayDur = 1.4f }),
            quantityText = Heading("", 0.42f).AlignedRight().Within(1.2f),
            useButton = Button("", Tone.Green, 1.8f, 1.05f),
        };
        row.useButton.OnClick(row.OnUseButtonClicked);

        var name = Heading(Items[item].Name, 0.42f).AlignedLeft().Within(TextWidth);
        var effect = Paragraph(Items[item].Effect, TextWidth, 0.85f, 0.28f).AlignedLeft();
        // The bounce is on the group around the icon alone, so the quantity beside it stays still.
        var picture = Group(row.bouncingEffect, row.quantityText.At(0.78f, -0.55f)).Sized(1.5f, 1.5f);
        // The parts take 1.5 + 2.75 + 1.8 and two gaps of 0.16, which is 6.37 of the 6.8 width;
        // widening one means checking this sum.
        return Inset(RowWidth, 1.95f, Row(0.16f, picture, Column(0.02f, name, effect), row.useButton)).Add(row);
    }
}
