/*
 * Builds the gift-code popup around a new GiftCodePopupManager, which owns the input field shown
 * in the panel and answers both buttons.
 */
using static Ui;

/// <summary>A present over the field for its code, and where to look for codes.</summary>
public static class GiftCodePopupLayout
{
    public static SceneObject Build()
    {
        // The manager is made before any furniture because the buttons below bind to its methods,
        // and the same input object is both read by it and placed in the panel.
        var popup = new GiftCodePopupManager { codeInput = TextInputLayout.Build("XXXX-XXXX-XXXX-XXXX") };
        popup.codeInput.isUpperCase = true;
        var news = Row(
            0.2f,
            Paragraph("New codes turn up on our community page.", 4.8f, 0.95f, 0.32f),
            RoundButton("icon_social").OnClick(popup.OnSocialPageClicked).OncePerRun());
        return Popup(popup, TitledPanel(
            Ribbon("GIFT CODE", tone: Tone.Purple),
            Group(Sunburst(3.6f, Theme.Gold), Icon("icon_gift", 2).Object.Bobbing()).Sized(3.6f, 2.6f),
            Label("Type or paste your code:"),
            popup.codeInput,
            Button("REDEEM", width: 4).OnClick(popup.OnRedeemBtnClicked),
            Inset(6.6f, 1.45f, news)));
    }
}
