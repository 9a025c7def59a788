/*
 * Creates the texts and the sprite once, gives them to the manager and places the same objects in
 * the panel, so that what the manager's Init writes later appears on screen without any lookup.
 */
using static Ui;

/// <summary>A zone's island over the button that buys it.</summary>
public static class UnlockAreaPopupLayout
{
    public static SceneObject Build()
    {
        var popup = new UnlockAreaPopupManager
        {
            areaNameText = Heading(),
            areaSprite = Icon(null, 4.4f),
            priceText = Heading("", 0.4f),
        };
        return Popup(popup, TitledPanel(
            Ribbon(popup.areaNameText, tone: Tone.Blue),
            Inset(6.6f, 4.4f, Sunburst(4.4f, Color.White), popup.areaSprite.Object.Bobbing()),
            RunPopupParts.Offer("UNLOCK", RunPopupParts.GemCost(popup.priceText), Tone.Gold).OnClick(popup.OnClickUnlock)));
    }
}
