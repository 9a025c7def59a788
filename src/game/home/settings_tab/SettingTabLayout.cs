/*
 * Builds the settings page and returns the SettingTabManager that runs it. The manager is made
 * first, holding the pictures and the version label that it will change later; the same objects
 * are then laid out in the panel, so a change by the manager shows on the screen at once. Clicks
 * go straight to the manager's methods. The StartSceneManager is only passed through, for the
 * manager to set and clear reminders with.
 */
using static Ui;

/// <summary>A panel of switches and links, over the lighthouse where the guide keeps watch.</summary>
public static class SettingTabLayout
{
    private const float SwitchSize = 1.45f;
    private const float RowWidth = 6.8f;

    public static SettingTabManager Build(StartSceneManager controller)
    {
        // Has to exist before the rows below, which take both its pictures and its click handlers.
        var tab = new SettingTabManager
        {
            startSceneManager = controller,
            soundBtn = Icon("btn_sound_on", SwitchSize),
            notiBtn = Icon("noti_on", SwitchSize),
            signInBtn = Icon("icon_gamepad", 0.95f).At(0, 0.07f),
            versionText = Label("", Theme.SmallText).Colored(Theme.FaintInk).Within(RowWidth),
        };
        // The sign-in picture sits inside a round button of its own, so the manager's tint colours
        // only the gamepad. The other two switches change their whole sprite.
        var switches = Row(
            0.1f,
            Switch("SOUND", tab.soundBtn, tab.OnSoundBtnClicked),
            Switch("REMINDERS", tab.notiBtn, tab.OnNotiBtnClicked),
            Switch("SIGN-IN", Icon("button_round_blue", SwitchSize).With(tab.signInBtn), tab.OnSigninBtnClicked));
        // The two half-width links fill the same row as the wide one: 3.3 + 0.2 + 3.3 = 6.8, which
        // is RowWidth.
        var panel = TitledPanel(
            Ribbon("SETTINGS", tone: Tone.Blue),
            Inset(RowWidth, 2.55f, switches),
            Link("icon_globe", "MORE GAMES", Tone.Purple, RowWidth).OnClick(tab.OnMoreGameBtnClicked),
            Row(
                0.2f,
                Link("icon_shield", "PRIVACY", Tone.Blue, RowWidth / 2 - 0.1f).OnClick(tab.OnPrivacyBtnClicked),
                Link("icon_book", "TERMS", Tone.Blue, RowWidth / 2 - 0.1f).OnClick(tab.OnTOSBtnclicked)),
            tab.versionText);
        return Group(SeaLayout.Waves(), Harbour().At(0, -3.9f), panel.At(0, 2.35f)).Named("settings page").Add(tab);
    }

    /// <summary>
    /// Three labels of at most 2.05 and two gaps of 0.1 come to 6.35, which stays inside the
    /// inset's 6.8; a longer limit or a fourth switch would not fit.
    /// </summary>
    private static ButtonView Switch(string name, SceneObject picture, Action onClick) =>
        Pressable(Column(0.1f, picture, Label(name, 0.34f).Within(2.05f))).OnClick(onClick).OncePerRun();

    private static ButtonView Link(string icon, string text, Tone tone, float width) =>
        Button(Row(0.15f, Icon(icon, 0.7f), Heading(text, 0.42f)), tone, width).OncePerRun();

    private static SceneObject Harbour() => Group(
        SeaLayout.Fish(2.5f, leapsLeft: true).At(3.3f, 1),
        Image("area7").Scaled(1.15f).At(-1.55f, 0.1f),
        Icon("guide_graceful", 1.9f).At(-2.75f, -0.25f).Object.Breathing(),
        Image("boat").Scaled(0.95f).At(2.6f, -0.3f).Object.Bobbing(0.06f, 1.4f),
        SeaLayout.Swimmer(34, 1.1f).At(1.5f, -2));
}
