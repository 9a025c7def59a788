using static Ui;

/// <summary>The two screens that hide the game for a moment: while a service is awaited, and while a scene changes.</summary>
public static class CoverLayouts
{
    private const int SpinnerDots = 8;

    /// <summary>Those who spawn the loading cover put it among the popups; this takes it in front of them all.</summary>
    private const float LoadingCoverDepth = -40;

    public static SceneObject BuildWaitingCover()
    {
        var shade = Shade();
        var cover = new BlackCoverManger();
        shade.OnClick(cover.OnCoverClicked);
        return Group(shade, Spinner("Please wait...")).Having(cover);
    }

    public static SceneObject BuildLoadingCover() =>
        Group(Group(Backdrop("backdrop_loading").Tappable(), Spinner("Loading...")).AtDepth(LoadingCoverDepth));

    private static SceneObject Spinner(string caption)
    {
        var dots = Group([.. Enumerable.Range(0, SpinnerDots).Select(Dot)]).Having(new RotatingEffect { rotateSpd = -240 });
        return Group(dots, Icon("ball", 1.5f).Object.Bobbing(), Heading(caption, 0.52f).At(0, -2.2f)).At(0, 0.5f);
    }

    private static SceneObject Dot(int index) =>
        Icon("disc", 0.42f - 0.035f * index).Colored(Theme.Gold).At(Maths.Direction(index * 300f / SpinnerDots) * 1.35f);
}
