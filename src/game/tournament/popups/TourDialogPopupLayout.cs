using static Ui;

/// <summary>The guide commentating from the ring, with nothing dimmed: what she tells of happens behind her.</summary>
public static class TourDialogPopupLayout
{
    public static SceneObject Build()
    {
        var speech = GuideSpeechLayout.Build(out TeleTypeDialog words);
        (words.text.FontSize, words.text.Font) = (0.52f, Font.ExtraBold);
        var popup = new TourDialogPopupManager { dialogText = words, panelStaysInPlace = true };
        var root = ModalPopup(popup, speech.At(0, -0.8f));
        popup.transparentBg!.Get<SpriteView>().Alpha = 0;
        return root;
    }
}
