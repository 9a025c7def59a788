using static Ui;

/// <summary>The bursts of light and colour that mark an opened zone and a tapped or hatching egg. Each recycles itself.</summary>
public static class HomeEffects
{
    private static readonly Color[] Festive = [Theme.Gold, Theme.Red, Theme.Teal, Theme.Purple, Theme.Green, Color.White];

    private static readonly ParticleStyle Ring = new("fx_ring") { Burst = 1, Life = 0.55f, Size = 1.5f, Growth = 6, FadeOut = 0.8f };

    private static readonly ParticleStyle Twinkles = new("fx_spark")
    {
        Burst = 16,
        Life = (0.5f, 0.9f),
        Speed = (3, 7),
        Drag = 3,
        Size = (0.3f, 0.7f),
        Growth = 0.3f,
        Colors = [Theme.Gold, Color.White],
    };

    public static SceneObject BuildGatheringStars() => OneShot(1.6f, new ParticleStyle("icon_star")
    {
        Rate = 45,
        Duration = 0.7f,
        Life = 0.55f,
        Radius = (3.4f, 4),
        Speed = -6,
        Size = (0.5f, 0.85f),
        Growth = 0.5f,
        Spin = (-200, 200),
        FadeIn = 0.25f,
    });

    public static SceneObject BuildCelebration() => OneShot(2.2f, Ring, Twinkles, new ParticleStyle("fx_confetti")
    {
        Burst = 70,
        Life = (1.3f, 2.1f),
        Direction = (10, 170),
        Speed = (4, 13),
        Drag = 2.2f,
        Gravity = 7,
        Size = (0.22f, 0.36f),
        Rotation = (0, 360),
        Spin = (-400, 400),
        Colors = Festive,
    });

    public static SceneObject BuildEggTap() => OneShot(0.9f, new ParticleStyle("fx_heart")
    {
        Burst = 4,
        Life = (0.55f, 0.85f),
        Direction = (20, 160),
        Speed = (2.5f, 4.5f),
        Drag = 3,
        Size = (0.3f, 0.55f),
        Rotation = (-25, 25),
        Colors = [Theme.Red, Color.Parse("#ff8fc0")],
    });

    public static SceneObject BuildEggArrival() => OneShot(1, Twinkles, Ring with { Growth = 3.5f });

    /// <summary>A light that swells until it hides the egg, and fades from the creature.</summary>
    public static SceneObject BuildHatchLight()
    {
        var light = new ParticleStyle("glow") { Burst = 4, Life = 1.5f, Size = 2, Growth = 11, FadeIn = 0.35f, FadeOut = 0.4f };
        return OneShot(2.2f, light, new ParticleStyle("fx_shard")
        {
            Burst = 18,
            Delay = 0.85f,
            Life = (0.8f, 1.2f),
            Radius = (0.6f, 1.2f),
            Speed = (5, 10),
            Gravity = 12,
            Size = (0.4f, 0.8f),
            Rotation = (0, 360),
            Spin = (-400, 400),
            Colors = [Theme.Cream],
        });
    }

    private static SceneObject OneShot(float seconds, params ParticleStyle[] styles) =>
        Group([.. styles.Select(Particles)]).Having(new TimedAutoRecycle { delay = seconds });
}
