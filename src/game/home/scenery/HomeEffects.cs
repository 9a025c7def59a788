/// <summary>The bursts of light and colour that mark an opened zone and a tapped or new egg. Each recycles itself.</summary>
public static class HomeEffects
{
    private static readonly ParticleStyle Ring =
        new("fx_ring") { Burst = 1, Life = 0.55f, Size = 1.5f, Growth = 3.5f, FadeOut = 0.8f };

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

    /// <summary>
    /// The stars start on a ring 3.4 to 4 units out, and the negative speed draws them inwards: 6 ×
    /// 0.55 = 3.3 units, close to the centre.
    /// </summary>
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

    /// <summary>
    /// The angles span a fan around straight up, 90 degrees, so the hearts rise and spread to both
    /// sides.
    /// </summary>
    public static SceneObject BuildEggTap() => OneShot(0.9f, new ParticleStyle("icon_heart")
    {
        Burst = 3,
        Life = (0.55f, 0.85f),
        Direction = (20, 160),
        Speed = (5, 8),
        Drag = 3,
        Size = (0.4f, 0.65f),
        Rotation = (-25, 25),
    });

    public static SceneObject BuildEggArrival() => OneShot(1, Twinkles, Ring);

    /// <summary>
    /// The time given must outlast the slowest particle, or the effect is cut short. The stars need
    /// 0.7 + 0.55 = 1.25 of their 1.6 seconds, the hearts 0.85 of 0.9, and the arrival 0.9 of 1.
    /// </summary>
    private static SceneObject OneShot(float seconds, params ParticleStyle[] styles) => Fx.Timed(seconds, Fx.Emitting(styles));
}
