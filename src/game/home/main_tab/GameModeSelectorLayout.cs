using static Ui;

/// <summary>A dark plate on which the difficulty's name slides between two pairs of blinking arrows.</summary>
public static class GameModeSelectorLayout
{
    private const float Width = 4;
    private const float Height = 1.1f;
    private const float WindowWidth = 2.5f;
    private const float ArrowX = 1.55f;

    private static readonly Color[] ModeColors = [Theme.Green, Theme.Orange];

    public static GameModeSelectorManager Build(SceneObject storm, SceneObject snow)
    {
        SceneObject[] modes =
            [Mode("EASY", "symbols in any order", ModeColors[0]), Mode("NORMAL", "first symbol first", ModeColors[1])];
        var selector = new GameModeSelectorManager
        {
            modes = modes,
            modeColors = ModeColors,
            storm = storm,
            snow = snow,
            leftArrow = Arrows(-1),
            rightArrow = Arrows(1),
        };
        return Group(
            Image("panel_dark", Width, Height),
            Group(modes).Having(new ClipArea(Rect.Around(Vector2.Zero, new Vector2(WindowWidth, Height)))),
            Pressable(selector.leftArrow).OnClick(selector.OnLeftBtnClicked).At(-ArrowX, 0.04f),
            Pressable(selector.rightArrow).OnClick(selector.OnRightBtnClicked).At(ArrowX, 0.04f))
            .Named("difficulty").Add(selector);
    }

    private static SceneObject Mode(string name, string rule, Color color) => Group(
        Heading(name, 0.46f).Colored(color).At(0, 0.2f),
        Label(rule, 0.23f).Colored(Theme.Cream).Within(WindowWidth - 0.05f).At(0, -0.19f));

    private static SlideArrowBehavior Arrows(int direction)
    {
        var (inner, outer) = (Arrow(-0.12f), Arrow(0.14f));
        return Group(inner, outer).Sized(1, Height).Add(
            new SlideArrowBehavior { arrow1 = inner, arrow2 = outer, duration = 0.4f });

        SpriteView Arrow(float x) => Icon("icon_play", 0.52f).Tilted(direction > 0 ? 0 : 180).At(x * direction, 0);
    }
}
