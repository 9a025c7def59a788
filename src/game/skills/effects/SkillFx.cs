using static Fx;
using static Ui;

/// <summary>The shapes that the effects of several skills share. Marks are drawn for a creature of radius 1.</summary>
public static class SkillFx
{
    /// <summary>From the team's depth to just in front of all the wild creatures, and still behind their symbols.</summary>
    public const float OverCreatures = -2.6f;

    /// <summary>From a member's position down to the ground under it.</summary>
    public const float Feet = -0.75f;

    public static readonly Color[] Rainbow =
        [Theme.Red, Theme.Orange, Theme.Gold, Theme.Green, Theme.Blue, Color.Parse("#b48cff")];

    public static void Add(string name, Func<SceneObject> build) => Templates.Register($"Effects/{name}", build);

    public static SceneObject Picture(string sprite, float size, Color? color = null) =>
        Icon(sprite, size).Colored(color ?? Color.White);

    public static SceneObject Glow(float size, Color color) => Picture("fx_glow", size, color);

    /// <summary>A projectile: what it leaves behind, under its picture.</summary>
    public static SceneObject Shot(SceneObject picture, params ParticleStyle[] wake) =>
        Group(Emitting(wake), picture.Springing(0.4f, 0.4f, 0.15f));

    /// <summary>Bonds that spring up from a creature's feet, and strain as it struggles.</summary>
    public static SceneObject Bonds(string sprite, float width, ParticleStyle bits) => Group(
        Picture(sprite, width).Swaying(3, 0.16f).Springing(0.6f, 0).At(0, -0.05f),
        Emitting(bits).At(0, 0.3f));

    /// <summary>Colours the whole field for a moment.</summary>
    public static SceneObject Wash(Color color, float seconds) => Backdrop("solid").Colored(color).Object.Fleeting(seconds);

    /// <summary>A comic impact star with streaks.</summary>
    public static ParticleStyle[] Impact(Color color, float size = 1.7f) =>
        [Flash(size * 1.8f, color: color), Rays(8, color, Color.White), Pop("fx_hit", size, 0.28f, color)];

    /// <summary>A swelling cloud of smoke, dust or spray.</summary>
    public static ParticleStyle Cloud(int count, params Color[] colors) => Burst("fx_puff", count, colors) with
    {
        Speed = (2, 4),
        Size = (0.45f, 0.75f),
        Growth = 1.5f,
        GrowthEase = Ease.OutQuad,
        Spin = (-90, 90),
        Life = (0.35f, 0.5f),
        FadeOut = 0.7f,
    };

    /// <summary>A few stars that twinkle into being all over a creature.</summary>
    public static ParticleStyle Glints(float rate, params Color[] colors) => Rise("fx_spark", rate, colors) with
    {
        Area = new Vector2(1.9f),
        Speed = 0.3f,
        Size = (0.3f, 0.55f),
        Life = 0.4f,
        FadeIn = 0.4f,
        Spin = 120,
    };

    /// <summary>A picture that swells up at one place after another, all over the field.</summary>
    public static ParticleStyle PopsAllOver(string sprite, float rate, float seconds) =>
        Weather(sprite, rate).Lasting(seconds) with { Burst = 3, Size = (0.9f, 1.5f), Growth = 2, Life = 0.3f, Speed = 0 };

    /// <summary>One ring after another, widening from the middle.</summary>
    public static ParticleStyle Ripples(float size, float life, float rate, Color color) =>
        Ring(size, life, color) with { Rate = rate, GrowthEase = Ease.OutSine };

    /// <summary>Lays rings flat on the ground.</summary>
    public static SceneObject OnGround(SceneObject rings)
    {
        rings.LocalScale = new Vector3(1, 0.32f, 1);
        return rings.At(0, Feet);
    }

    public static ParticleStyle Upright(this ParticleStyle style) => style with { Rotation = 0, Spin = 0 };

    public static ParticleStyle Large(this ParticleStyle style, float factor = 1.6f) =>
        style with { Size = (style.Size.Min * factor, style.Size.Max * factor) };

    public static ParticleStyle Lasting(this ParticleStyle style, float seconds) => style with { Duration = seconds };
}
