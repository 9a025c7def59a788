/*
 * Builds each effect as a group of visuals carrying one component; the collect effect's label
 * starts empty and is handed to its component as well as to the group.
 */
using static Ui;

/// <summary>The "+N" of a collected reward, and the twinkle that marks anything good.</summary>
public static class RewardEffectLayouts
{
    private static readonly ParticleStyle Twinkles = new("fx_spark")
    {
        Burst = 9,
        Life = (0.35f, 0.6f),
        Speed = (2.5f, 5.5f),
        Drag = 4,
        Radius = 0.15f,
        Size = (0.3f, 0.6f),
        Growth = 0.3f,
        GrowthEase = Ease.InQuad,
        Spin = (-160, 160),
        Colors = [Theme.Gold, Theme.Gold, Color.White],
    };

    private static readonly ParticleStyle Flash = new("glow")
    {
        Burst = 1,
        Life = 0.3f,
        Size = 1,
        Growth = 2.2f,
        FadeOut = 0.9f,
        Colors = [Theme.Cream],
    };

    public static SceneObject BuildCollectEffect()
    {
        var label = Heading("", 0.8f);
        return Group(label).Having(new CollectEffect { addText = label });
    }

    /// <summary>
    /// The delay equals the longest twinkle life, 0.6 s, and is twice the flash's 0.3 s; a shorter
    /// one would cut twinkles off.
    /// </summary>
    public static SceneObject BuildSparkle() =>
        Group(Particles(Flash), Particles(Twinkles)).Having(new TimedAutoRecycle { delay = 0.6f });
}
