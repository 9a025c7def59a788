/*
 * Builds the high-score popup: a panel with a trophy, the score and two buttons whose clicks go to
 * the HighscorePopupManager made here. The manager is created first, because the panel takes in
 * its text and its click handlers.
 */
using static Ui;

/// <summary>A trophy over the best score, and two buttons.</summary>
public static class HighscorePopupLayout
{
    public static SceneObject Build()
    {
        // The "0" stands only until Init writes the best score; Within gives the text a width of
        // 4.2.
        var popup = new HighscorePopupManager { highscoreText = Heading("0", Theme.HugeText).Colored(Theme.Gold).Within(4.2f) };
        return Popup(popup, TitledPanel(
            Ribbon("BEST SCORE", tone: Tone.Gold),
            Group(Sunburst(4, Theme.Gold), Icon("icon_trophy", 2.4f)).Sized(4, 3),
            Inset(4.8f, 1.6f, popup.highscoreText),
            IconButton("icon_leaderboard", "LEADERBOARD", Tone.Blue).OnClick(popup.OnLeaderboardClicked),
            IconButton("icon_achievement", "ACHIEVEMENTS", Tone.Purple).OnClick(popup.OnAchievementClicked)));
    }

    private static ButtonView IconButton(string icon, string text, Tone tone) =>
        Button(Row(0.15f, Icon(icon, 0.8f), Heading(text, Theme.ButtonText).Within(4)), tone, 5.8f);
}
