using static Ui;

/// <summary>The weather over the home page: a squall for the harder difficulty, and snow in December.</summary>
public static class WeatherLayout
{
    private static readonly ParticleStyle Rain = new("fx_streak")
    {
        Rate = 55,
        Life = (0.5f, 0.8f),
        Area = new Vector2(Viewport.Width, 9),
        Direction = 258,
        Speed = (8, 10),
        Size = (0.45f, 0.7f),
        FacesForward = true,
        Colors = [Color.Parse("#ffffff80")],
        FadeIn = 0.2f,
    };

    private static readonly ParticleStyle Flakes = new("fx_snowflake")
    {
        Rate = 14,
        Life = (4, 6),
        Area = new Vector2(Viewport.Width, 13),
        Direction = (250, 285),
        Speed = (0.5f, 1),
        Size = (0.16f, 0.38f),
        Spin = (-50, 50),
        FadeIn = 0.15f,
    };

    public static SceneObject Storm() => Group(
        Image("glow", 15, 11).Colored(Color.Parse("#2b1b5dc0")).At(0, 7),
        Thundercloud(-3.3f, 5.5f, 0.95f, 2.3f),
        Thundercloud(3.1f, 5.6f, 1.05f, 2.9f),
        Thundercloud(-1.5f, 7.1f, 1.2f, 3.4f),
        Thundercloud(2, 7, 1.3f, 2.6f),
        Particles(Rain).At(0.4f, 1.5f, -1)).Named("storm").Having(new FadeInEffect { duration = 0.6f })
        .Having(new ClipArea(HomeSceneLayout.OwnPage()));

    /// <summary>It falls at the page's own depth, behind the islands and everything after it, so that it never veils a sign.</summary>
    public static SceneObject Snow() => Particles(Flakes).At(0, 2).Named("snow");

    private static SceneObject Thundercloud(float x, float y, float scale, float swaySeconds) =>
        Image("fx_thundercloud").Scaled(scale).At(x, y).Having(new WaterDecoBehavior { speed = 0.12f, duration = swaySeconds });
}
