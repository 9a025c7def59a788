/*
 * Builds the message dialog's scene once, with both button sets and all the guide's faces in it,
 * and hands the parts to a DialogFragmentPopupManager. The manager's Init later fills in the texts
 * and shows one button set and the face of the mood. Clicks, the background and the back key all
 * end in the manager, which answers once per opening.
 */
using static Ui;

/// <summary>The guide leaning over a panel with a message and one or two buttons.</summary>
public static class DialogFragmentPopupLayout
{
    private const float FaceSize = 3.7f;

    /// <summary>
    /// Init shows the face whose index equals the mood's number, so the order here must follow
    /// CharacterFaceMood.
    /// </summary>
    private static readonly string[] FaceSprites = ["guide_graceful", "guide_telling", "guide_offer"];

    public static SceneObject Build()
    {
        var title = Heading();
        var ribbon = Ribbon(title, tone: Tone.Purple);
        var message = Paragraph("", 6.6f, 2.2f, 0.44f);
        var alone = Button(Heading("", 0.6f).Within(3.2f, 0.9f), Tone.Green, 3.8f);
        var (confirm, cancel) = (Button(""), Button("", Tone.Red));
        var pair = Row(cancel, confirm);
        var panel = TitledPanel(ribbon, message, Group(alone, pair));
        SceneObject[] faces = [.. FaceSprites.Select(sprite => Icon(sprite, FaceSize).Object.Breathing())];
        // For a panel 6 high the guide's centre is at 3 + 3.7 * 0.42, about 4.55, so its lower
        // part overlaps the panel's top edge.
        var guide = Group(faces).At(0, SizeOf(panel).Y / 2 + FaceSize * 0.42f);

        var dialog = new DialogFragmentPopupManager
        {
            titleText = title,
            titleRibbon = ribbon,
            contentText = message,
            confirmBtn1 = alone,
            confirmTextStandalone = alone.Label,
            buttonSet2 = pair,
            confirmText2 = confirm.Label,
            cancelText2 = cancel.Label,
            characterFace = faces,
        };
        panel.AddCloseButton().OnClick(dialog.OnCancelBtnClicked);
        alone.OnClick(dialog.OnConfirmBtnClicked);
        confirm.OnClick(dialog.OnConfirmBtnClicked);
        cancel.OnClick(dialog.OnCancelBtnClicked);
        dialog.WayOut = dialog.OnCancelBtnClicked;
        return ModalPopup(dialog, Group(guide, panel).At(0, -1), dialog.OnBackgroundClicked);
    }
}
