/*
 * Lays out the popup for the makers' other game and wires its button and background to
 * CrossPromotionPopupManager, which decides what a click does.
 */
using static Ui;

/// <summary>The balloon island in an open sky, over the button that installs or claims.</summary>
public static class CrossPromotionPopupLayout
{
    public static SceneObject Build()
    {
        // The text stays empty until Init knows whether to offer the claim or the installation.
        // Its box is tall enough for the two lines written there.
        var popup = new CrossPromotionPopupManager { installText = Heading("", 0.46f).Within(3.4f, 1.3f) };
        var sky = ShopFurniture.Window(
            6.7f,
            3.9f,
            Color.Parse("#8fd8ff"),
            Image("cloud_0").Scaled(0.7f).At(-2.2f, 1.1f),
            Image("cloud_2").Scaled(0.8f).At(2.35f, 0.5f),
            Icon("island_promo", 3.9f).Object.Bobbing());
        var panel = TitledPanel(
            Ribbon("MORE TO PLAY", tone: Tone.Blue),
            sky,
            Paragraph($"Try another game from the makers of {ZorbitGame.Title}, then come back for your present!", 6.6f, 1.7f),
            Button(popup.installText, Tone.Green, 4.2f, 1.8f).OnClick(popup.OnPromoClicked).OncePerRun());
        return Popup(popup, panel, popup.OnBackgroundClicked);
    }
}
