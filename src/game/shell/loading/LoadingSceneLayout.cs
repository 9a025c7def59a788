/*
 * Builds the object tree of the first scene: separate objects that carry the start-up components,
 * then the loading screen itself. BuildScreen gives the very objects it places on screen to two
 * components: OpenningPoppupManager fills the bar and moves the ball between the two end markers,
 * while LoadingSceneMotion moves the title and creatures and turns the ball. A piece swapped here
 * must therefore be handed to those components as well.
 */
using static Ui;

/// <summary>The first scene: the objects that start the game, and the title screen with its progress bar.</summary>
public static class LoadingSceneLayout
{
    private const float BarWidth = 6.6f;
    private const float BarHeight = 0.56f;
    private const float CreatureSize = 2.3f;

    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Bootstrap").Having(new MainBootstrap()).Having(new MaxFPS()),
        new SceneObject("Database").Having(new DatabaseCenter()),
        new SceneObject("Purchaser").Having(new StorePurchaser()),
        new SceneObject("UnsavedProgressNotice").Having(new UnsavedProgressNotice()),
        BuildScreen(),
    ];

    private static SceneObject BuildScreen()
    {
        var title = Image("title").Scaled(1.1f).At(0, 4);
        SceneObject[] starters = [Creature(1), Creature(4), Creature(7)];
        var hilltop = Row(0, [.. starters.Select(OnShadow)]);

        var bar = Bar(BarWidth, BarHeight, Theme.Gold);
        // The markers stand half a bar height inside each end, at (6.6 - 0.56) / 2 = 3.02 on
        // either side of the centre, and the ball's centre travels between them.
        var start = Group().At(-(BarWidth - BarHeight) / 2, 0);
        var end = Group().At((BarWidth - BarHeight) / 2, 0);
        var ball = Icon("ball", 0.95f);
        var progress = Group(bar, start, end, ball, Heading("LOADING...", Theme.BodyText).At(0, -0.85f));

        return Group(Backdrop("backdrop_loading"), title, hilltop.At(0, -5.4f), progress.At(0, -6.5f))
            .Named("LoadingScreen")
            .Having(new OpenningPoppupManager { startPos = start, endPos = end, cursor = ball, progressbar = bar })
            .Having(new LoadingSceneMotion { title = title, creatures = starters, ball = ball });
    }

    /// <summary>A creature whose feet are at its parent's origin.</summary>
    private static SceneObject Creature(int id) => Icon($"creatures/{id}", CreatureSize).At(0, CreatureSize * 0.46f);

    private static SceneObject OnShadow(SceneObject creature) =>
        Group(Image("shadow", 1.7f, 0.45f), creature).Sized(CreatureSize, 0);
}
