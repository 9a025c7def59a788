/*
 * Builds the heart popup: a card for each heart pack, and the texts for the hearts and the timer,
 * all handed to AddHeartPopupManager, which fills them when it opens. The same views are then
 * placed in the panel.
 */
using static Ui;

/// <summary>A beating heart with the count and the timer, over the heart packs.</summary>
public static class AddHeartPopupLayout
{
    private const float CardScale = 0.88f;

    public static SceneObject Build()
    {
        // Takes all rows from FirstPackRow to the sheet's end. The cards must keep this order, as
        // the manager fills card i from row FirstPackRow + i.
        var packs = Service.Get<DatabaseCenter>().itemConfig.dataArray[AddHeartPopupManager.FirstPackRow..];
        var popup = new AddHeartPopupManager
        {
            items = [.. packs.Select(ItemCardLayout.Build)],
            outOfHeartText = Heading("Not enough hearts!", 0.55f).Colored(Theme.Gold),
            heartText = Heading("", 0.95f).Within(3.2f),
            countdownRecoverText = Heading("", 0.42f).Within(1.3f)
                .With(Label("Next heart in", 0.32f).AlignedRight().At(-0.75f, 0)),
        };

        var count = Inset(
            6.9f, 2.3f,
            Sunburst(2.5f, Theme.Red.WithAlpha(0.5f)).At(-2.1f, 0),
            Icon("icon_heart", 1.7f).Object.Breathing(1.08f, 0.5f).At(-2.1f, 0),
            popup.heartText.At(1.1f, 0.28f),
            popup.countdownRecoverText.At(2.2f, -0.62f));
        var panel = TitledPanel(
            Ribbon("HEARTS"),
            count,
            Label($"Each challenge level costs {HeartPayment.CostText}", 0.36f),
            Row(0.1f, [.. popup.items]).Scaled(CardScale));
        // The notice hangs above the panel and is not part of its column, so hiding it leaves the
        // rest in place.
        return Popup(popup, panel.With(popup.outOfHeartText.At(0, SizeOf(panel).Y / 2 + 1.15f)));
    }
}
