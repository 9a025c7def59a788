/*
 * Builds the developers' popup: a status line, a grid of commands and the version. Each button is
 * bound straight to a method of SettingPopupManager, which does the work and also fills the two
 * empty texts when it opens. A new command therefore needs a method there and a line in the grid
 * here.
 */
using static Ui;

/// <summary>The status line over a grid of buttons; those that take something away are red.</summary>
public static class SettingPopupLayout
{
    public static SceneObject Build()
    {
        var popup = new SettingPopupManager
        {
            isAdsAvailableText = Paragraph("", 6.3f, 1, Theme.SmallText),
            versionText = Label("", Theme.SmallText).Colored(Theme.FaintInk).Within(6),
        };
        // Two buttons of 3.26 and the gap of 0.18 make 6.7, the width of the status inset above.
        // The twelve commands fill six rows.
        var buttons = Grid(2, 0.18f,
        [
            Command("+100 GEMS", Tone.Green, popup.OnAdd100Gems),
            Command("NO GEMS", Tone.Red, popup.OnREmove100Gems),
            Command("+5 ITEMS", Tone.Green, popup.OnAddItemClicked),
            Command("NO ITEMS", Tone.Red, popup.OnRemoveAllItemClicked),
            Command("CATCH ALL", Tone.Green, popup.OnUnlockAllMonsterClicked),
            Command("TEST PROGRESS", Tone.Red, popup.OnResetProgressClicked),
            Command("READY VIDEO", Tone.Green, popup.OnClickSetAdsAvailable),
            Command("RESET TUTORIAL", Tone.Red, popup.OnResetTutorialClicked),
            Command("AGE OFFER", Tone.Blue, popup.OnClickSetBundleAvailable),
            Command("TEST VIDEO", Tone.Blue, popup.OnTestAdsClicked),
            Command("LEADERBOARD", Tone.Purple, popup.OnShowLeaderboardClicked),
            Command("ACHIEVEMENTS", Tone.Purple, popup.OnShowAchievementClicked),
        ]);
        var panel = TitledPanel(
            Ribbon("DEVELOPER", tone: Tone.Blue), Inset(6.7f, 1.3f, popup.isAdsAvailableText), buttons, popup.versionText);
        return Popup(popup, panel, popup.OnClosePopup);
    }

    /// <summary>
    /// The caption is held to 2.8 so that long ones stay inside the 3.26 of the button.
    /// </summary>
    private static SceneObject Command(string text, Tone tone, Action run) =>
        Button(Heading(text, 0.33f).Within(2.8f), tone, 3.26f, 1).OnClick(run);
}
