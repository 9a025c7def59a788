using static Ui;

/// <summary>A wide resume button over the quit button and the sound switch.</summary>
public static class TourPausePopupLayout
{
    public static SceneObject Build()
    {
        var popup = new TourPausePopupManager { musicBtn = Icon("btn_sound_on", 1.3f) };
        var resume = Button(Row(0.2f, Icon("icon_play", 0.7f), Heading("RESUME", 0.58f)), Tone.Green, 5.4f, 1.5f);
        var quit = Button(Row(0.2f, Icon("icon_home", 0.6f), Heading("QUIT", Theme.ButtonText)), Tone.Red, 3.8f);
        var panel = TitledPanel(
            Ribbon("PAUSED", tone: Tone.Blue),
            Icon("guide_telling", 2.9f).Object.Breathing(),
            resume.OnClick(popup.OnResumeButtonClicked),
            Row(quit.OnClick(popup.OnQuitButtonClicked), Pressable(popup.musicBtn).OnClick(popup.OnMusicButtonClicked).OncePerRun()));

        // The shade only blocks: the click that brings the window back to the front must not resume the turn.
        panel.AddCloseButton().OnClick(popup.OnResumeButtonClicked);
        popup.WayOut = popup.OnResumeButtonClicked;
        return ModalPopup(popup, panel);
    }
}
