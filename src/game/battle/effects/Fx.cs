using static Ui;

/// <summary>The particle motions that effects are made of, each a preset to be varied with <c>with</c>.</summary>
public static class Fx
{
    /// <summary>A late frame passes before an emitter's first particle.</summary>
    private const float StartingSlack = 0.05f;

    public static readonly Color[] Fire = [Theme.Gold, Theme.Orange, Theme.Red];
    public static readonly Color[] Festive = [Theme.Gold, Theme.Red, Theme.Blue, Theme.Green, Color.White];

    /// <summary>An effect that goes back to the pool by itself once its last particle is gone.</summary>
    public static SceneObject Once(params ParticleStyle[] styles) => Timed(styles.Max(SecondsOf), Emitting(styles));

    /// <summary>An effect of any pieces that goes back to the pool by itself after a time.</summary>
    public static SceneObject Timed(float seconds, params ReadOnlySpan<SceneObject> pieces) =>
        Group(pieces).Having(new TimedAutoRecycle { delay = seconds });

    /// <summary>The emitters alone, later ones on top, for an effect that code gives back.</summary>
    public static SceneObject Emitting(params ParticleStyle[] styles) =>
        Group([.. styles.Select(style => Particles(style).Object)]);

    /// <summary>One picture that springs to its size and fades: an impact star, a splat, a blast.</summary>
    public static ParticleStyle Pop(string sprite, float size, float life = 0.3f, Color? color = null) => new(sprite)
    {
        Burst = 1,
        Life = life,
        Size = size * 0.4f,
        Growth = 2.5f,
        GrowthEase = Ease.OutBack,
        Rotation = (-20, 20),
        Colors = [color ?? Color.White],
    };

    /// <summary>A shock ring that widens to its size.</summary>
    public static ParticleStyle Ring(float size, float life = 0.35f, Color? color = null) => Pop("fx_ring", size, life, color) with
    {
        Size = size / 4,
        Growth = 4,
        GrowthEase = Ease.OutCubic,
        Rotation = 0,
        FadeOut = 0.7f,
    };

    /// <summary>A soft flash of light.</summary>
    public static ParticleStyle Flash(float size, float life = 0.3f, Color? color = null) =>
        Pop("fx_glow", size, life, color) with { IsAdditive = true, FadeOut = 0.9f };

    /// <summary>Bits thrown out on every side, which slow down and shrink.</summary>
    public static ParticleStyle Burst(string sprite, int count, params Color[] colors) => new(sprite)
    {
        Burst = count,
        Life = (0.25f, 0.45f),
        Speed = (4, 8),
        Drag = 5,
        Size = (0.22f, 0.38f),
        Growth = 0.4f,
        GrowthEase = Ease.InQuad,
        Rotation = (0, 360),
        Spin = (-360, 360),
        Colors = OrWhite(colors),
    };

    /// <summary>Streaks that shoot out head first.</summary>
    public static ParticleStyle Rays(int count, params Color[] colors) =>
        Burst("fx_streak", count, colors) with { FacesForward = true, Radius = 0.4f, Size = (0.45f, 0.7f), Life = (0.2f, 0.35f) };

    /// <summary>Pieces tossed up, which tumble down.</summary>
    public static ParticleStyle Debris(string sprite, int count, params Color[] colors) => Burst(sprite, count, colors) with
    {
        Direction = (20, 160),
        Speed = (3, 6),
        Gravity = 18,
        Drag = 1,
        Life = (0.35f, 0.55f),
        Growth = 0.8f,
    };

    /// <summary>Motes drawn in to the middle, as when power is gathered.</summary>
    public static ParticleStyle Gather(string sprite, int count, params Color[] colors) => Burst(sprite, count, colors) with
    {
        Radius = (1.2f, 1.6f),
        Speed = (-3.6f, -3),
        Drag = 0,
        Life = 0.4f,
        FadeIn = 0.3f,
        FadeOut = 0.2f,
    };

    /// <summary>Things that drift upward from around the middle, without end unless given a duration.</summary>
    public static ParticleStyle Rise(string sprite, float rate, params Color[] colors) => new(sprite)
    {
        Rate = rate,
        Life = (0.5f, 0.8f),
        Area = new Vector2(1.2f, 0.6f),
        Direction = (70, 110),
        Speed = (1.2f, 2.4f),
        Size = (0.2f, 0.36f),
        FadeIn = 0.2f,
        Colors = OrWhite(colors),
    };

    /// <summary>What a projectile leaves behind it.</summary>
    public static ParticleStyle Wake(string sprite, float rate, params Color[] colors) =>
        Burst(sprite, 0, colors) with { Rate = rate, Speed = (0.2f, 1), StaysInWorld = true };

    /// <summary>Things that drift down all over the field around the emitter, without end unless given a duration.</summary>
    public static ParticleStyle Weather(string sprite, float rate, params Color[] colors) => Rise(sprite, rate, colors) with
    {
        Area = new Vector2(Viewport.Width, Viewport.Height),
        Direction = (250, 290),
        Rotation = (0, 360),
        Spin = (-120, 120),
    };

    private static Color[] OrWhite(Color[] colors) => colors.Length > 0 ? colors : [Color.White];

    private static float SecondsOf(ParticleStyle style) =>
        style.Delay + (style.Rate > 0 ? style.Duration : 0) + style.Life.Max + StartingSlack;
}
