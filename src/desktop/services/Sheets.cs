using static Ui;

namespace Zorbit.Desktop;

/// <summary>Shows the stand-ins' own screens, which like a phone's are in front of all the game and outlast its scenes.</summary>
public static class Sheets
{
    public const string NoticeName = "notice";

    private const float Depth = -200;
    private const float OpeningScale = 0.85f;
    private const float OpeningSeconds = 0.18f;
    private const float NoticeSeconds = 2.2f;
    private const float NoticeFadeSeconds = 0.3f;

    /// <summary>
    /// Returns the sheet, which is closed by destroying it. <paramref name="wayOut"/> is what the back key does, as its own
    /// cancel would; without one the sheet must be answered.
    /// </summary>
    public static SceneObject Show(SceneObject content, Action? wayOut, Color? shade = null)
    {
        var presence = new SheetPresence(wayOut);
        SceneObject sheet = Present(Group(Shade(shade), content.Scaled(OpeningScale)).Having(presence));
        Tween opening = content.ScaleTo(Vector3.One, OpeningSeconds).Eased(Ease.OutBack);
        // Like a popup, a sheet takes no press before it has opened, so that a burst of clicks cannot answer it.
        new TapHold(presence, () => true).While(() => opening.IsActive);
        return sheet;
    }

    public static void ShowClosable(SceneObject panel)
    {
        ButtonView close = panel.AddCloseButton();
        SceneObject? sheet = null;
        sheet = Show(panel, () => sheet?.Destroy());
        close.OnClick(sheet.Destroy);
        sheet.Children[0].Get<TouchItem>().Clicked += sheet.Destroy;
    }

    /// <summary>One line that fades by itself and takes no taps.</summary>
    public static void ShowNotice(string text)
    {
        var line = Heading(text, 0.36f).Within(7.2f).At(0, 0.05f);
        SceneObject notice = Present(Image("panel_dark", 7.8f, 1.1f).With(line).At(0, -5).Named(NoticeName));
        notice.FadeTo(0, NoticeFadeSeconds).Delayed(NoticeSeconds).OnComplete(notice.Destroy);
    }

    /// <summary>The small print by which a stand-in says what it is.</summary>
    public static TextView Footnote(string text) => Paragraph(text, 6.6f, 0.85f, Theme.SmallText).Colored(Theme.FaintInk);

    private static SceneObject Present(SceneObject sheet)
    {
        sheet.AtDepth(Depth).SurvivesSceneLoads = true;
        sheet.EnterScene();
        return sheet;
    }
}
