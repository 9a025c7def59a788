/*
 * Composes each landscape from a backdrop and a few weather pieces. The Build methods choose
 * sprites, colours and rates, while Drifting, Glints and Clouds turn them into scene objects.
 * Landscape stacks these after the backdrop and sets the whole stack at one depth.
 */
using static Ui;

/// <summary>The four landscapes of the play scene, each with a little weather that stays out of the symbols' way.</summary>
public static class BackgroundLayouts
{
    private const float Depth = 5;
    private const float CloudTurnX = 6.3f;

    public static SceneObject BuildMeadow() => Landscape(
        "backdrop_battle0",
        Clouds(Color.White.WithAlpha(0.55f)),
        Drifting(Fx.Weather("fx_petal", 1.5f, Color.White, Color.Parse("#ffc4dc")) with { Direction = (200, 230) }));

    public static SceneObject BuildBeach() => Landscape(
        "backdrop_battle1",
        Clouds(Color.White.WithAlpha(0.55f)),
        Glints(new Vector2(7.5f, 1.8f)).At(0, -3.4f));

    public static SceneObject BuildCanyon() => Landscape(
        "backdrop_battle2",
        Clouds(Color.Parse("#ffb3c730")),
        Glints(new Vector2(Viewport.Width, 5)).At(0, 5.2f),
        Drifting(Fx.Weather("fx_dot", 3, Theme.Gold, Theme.Orange) with { Direction = (50, 90), Size = (0.06f, 0.12f) }));

    public static SceneObject BuildSnow() => Landscape(
        "backdrop_battle3",
        Drifting(Fx.Weather("fx_dot", 10) with { Size = (0.06f, 0.14f) }),
        Drifting(Fx.Weather("fx_snowflake", 2.5f)));

    /// <summary>
    /// The depth is set on the inner group, which leaves the returned outer group without one of
    /// its own.
    /// </summary>
    private static SceneObject Landscape(string backdrop, params ReadOnlySpan<SceneObject> weather) =>
        Group(Group([Backdrop(backdrop), .. weather]).AtDepth(Depth));

    /// <summary>
    /// The burst is three seconds' worth of particles, cut to a whole number: a rate of 1.5 gives
    /// 4, a rate of 10 gives 30. Life and speed given by the caller's style are replaced here.
    /// </summary>
    private static SceneObject Drifting(ParticleStyle style) =>
        Particles(style with { Burst = (int)(style.Rate * 3), Life = (4, 7), Speed = (0.4f, 0.9f) })
            .Colored(Color.White.WithAlpha(0.7f));

    /// <summary>
    /// With no speed, each spark stays where it appears within the area.
    /// </summary>
    private static SceneObject Glints(Vector2 area) =>
        Particles(Fx.Rise("fx_spark", 4) with { Area = area, Speed = 0, Life = 1.2f, FadeIn = 0.5f, FadeOut = 0.5f });

    private static SceneObject Clouds(Color color)
    {
        // Empty markers at -6.3 and 6.3, shared by the three clouds as their start and end points.
        // They join the same group as the clouds, so moving it moves both together.
        SceneObject start = Group().At(-CloudTurnX, 0), end = Group().At(CloudTurnX, 0);
        return Group(start, end).With(
            Cloud("cloud_1", -1.5f, 6.1f, 0.22f), Cloud("cloud_2", 2.5f, 1, 0.12f), Cloud("cloud_0", -4.6f, 2.4f, 0.17f));

        SceneObject Cloud(string sprite, float x, float y, float speed) =>
            Image(sprite).Colored(color).At(x, y).Having(new CloudBehavior { speed = speed, startPoint = start, endPoint = end });
    }
}
