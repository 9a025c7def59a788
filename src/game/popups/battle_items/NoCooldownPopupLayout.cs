using static Ui;

/// <summary>
/// The racing stopwatch, over a shade thin enough to watch the skill buttons turn ready one after the other, which the
/// heading says as it goes rather than as done.
/// </summary>
public static class NoCooldownPopupLayout
{
    public static SceneObject Build()
    {
        var stopwatch = Group(Sunburst(6, Theme.Gold), Icon("item_nocooldown", 2.8f).Object.Bobbing(0.1f, 0.3f)).Sized(3, 3);
        var notice = Column(
            stopwatch,
            Ribbon("NO COOLDOWN!", 7.4f, Tone.Purple),
            Heading("Readying your team's skills", 0.42f));

        var manager = new NoCooldownPopupManager();
        var popup = ModalPopup(manager, notice.At(0, 0.8f));
        manager.transparentBg!.Opacity = 0.45f;
        return popup;
    }
}
