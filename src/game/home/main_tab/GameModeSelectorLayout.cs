/*
 * Builds the switch between the two difficulties: a plate, the two names in a clipped window and
 * an arrow button on each side. The manager is made first, because the buttons call its methods,
 * and is added to the finished group last. It does the sliding and colouring, and switches the
 * storm and snow that the caller passes in. Those two are only referred to here, so the caller
 * must place them in the scene.
 */
using static Ui;

/// <summary>A pale plate on which the difficulty's name slides between two pairs of blinking arrows.</summary>
public static class GameModeSelectorLayout
{
    private const float Width = 4.2f;
    private const float Height = 1;
    private const float WindowWidth = 2.5f;
    private const float ArrowX = 1.62f;

    private static readonly Color Frost = Color.Parse("#eefaffe6");
    /// <summary>
    /// In the order of the names in Build, since the manager picks a name and its colour by the
    /// same index.
    /// </summary>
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
        // The window reaches 1.25 to either side. A waiting name stands 3 away, and its rule text,
        // at most 2.45 wide, begins at 1.775, so it is cut off until it slides in.
        return Group(
            Plate(),
            Group(modes).Having(new ClipArea(Rect.Around(Vector2.Zero, new Vector2(WindowWidth, Height)))),
            Pressable(selector.leftArrow).OnClick(selector.OnLeftBtnClicked).OncePerRun().At(-ArrowX, 0),
            Pressable(selector.rightArrow).OnClick(selector.OnRightBtnClicked).OncePerRun().At(ArrowX, 0))
            .Named("difficulty").Add(selector);
    }

    public static SpriteView Plate() => Image("pill", Width, Height).Colored(Frost);

    private static SceneObject Mode(string name, string rule, Color color) => Group(
        Heading(name, 0.42f).Colored(color).At(0, 0.17f),
        Label(rule, 0.23f).Within(WindowWidth - 0.05f).At(0, -0.22f));

    /// <summary>
    /// A direction of -1 mirrors the places and turns the icons round. The inner arrow goes from
    /// -0.12 to 0.12 and the outer from 0.14 to -0.14, so arrow1 is the one nearer the middle on
    /// both sides.
    /// </summary>
    private static SlideArrowBehavior Arrows(int direction)
    {
        var (inner, outer) = (Arrow(-0.12f), Arrow(0.14f));
        return Group(inner, outer).Sized(1, Height).Add(
            new SlideArrowBehavior { arrow1 = inner, arrow2 = outer, duration = 0.4f });

        SpriteView Arrow(float x) => Icon("icon_play", 0.52f).Tilted(direction > 0 ? 0 : 180).At(x * direction, 0);
    }
}
