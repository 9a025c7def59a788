/*
 * Registers the yellow and the blue lightning effects as builders, which Templates runs when it
 * needs an effect. The charges, the field, the bolt and the zaps are built with Once or Timed,
 * while the two stun marks are plain groups that set no length of their own. Crackle and Sparks
 * give both families the same zigzag look in different colours.
 */
using static EffectMotions;
using static Fx;
using static SkillFx;
using static Ui;

/// <summary>Yellow static and blue thunder.</summary>
public static class ElectricEffects
{
    private static readonly Color Yellow = Color.Parse("#ffe83d");
    private static readonly Color PaleBlue = Color.Parse("#a8e4ff");

    public static void Register()
    {
        Static();
        Thunder();
    }

    private static void Static()
    {
        Add("StaticCharge", () => Once(Flash(4, 0.4f, Yellow), Crackle(2.8f, Yellow).Lasting(0.35f), Sparks(6, Yellow)));
        // All parts end within the 0.65 seconds: the wash at 0.6, the pops after 0.3 of emitting
        // and 0.3 of life, the zigzags after 0.4 and 0.16.
        Add("StaticField", () => Timed(0.65f,
            Wash(Theme.Plum.WithAlpha(0.35f), 0.6f),
            Emitting(
                PopsAllOver("fx_field", 16, 0.3f),
                Weather("fx_zigzag", 130, Yellow, Color.White).Lasting(0.4f).Large(3.8f) with { Life = 0.16f, Spin = 0 })));
        Add("StaticStunMark", () => Group(
            Glow(3, Yellow.WithAlpha(0.45f)).Throbbing(0.1f, 0.1f, 0.07f),
            Emitting(Crackle(2.5f, Yellow))));
        Add("StaticZap", () => Once(Impact(Yellow)));
    }

    private static void Thunder()
    {
        // Fleeting wraps the cloud and its emitters together, so they fade as one by the time the
        // effect ends. The sparks leave in a fan of 80 degrees about straight down.
        Add("ThunderCharge", () => Timed(0.6f, Group(
            Emitting(
                Flash(3.4f, 0.15f, PaleBlue) with { Rate = 7 },
                Sparks(2, Yellow) with { Rate = 16, Direction = (230, 310) }),
            Picture("fx_thundercloud", 2.4f).Springing()).Fleeting(0.6f).At(0, 2)));
        // Two emitters put the flash and ring under the bolt, and the hit and sparks over it. The
        // bolt flickers between 0.75 and 1.25 of its width.
        Add("ThunderBolt", () => Timed(0.45f,
            Emitting(Flash(3, 0.2f, Theme.Blue), Ring(3, 0.3f, PaleBlue)),
            Image("fx_lightning", 1.9f, 6).Colored(Yellow).Object.Throbbing(0.25f, 0, 0.04f).Fleeting(0.33f),
            Emitting(Pop("fx_hit", 1.1f, 0.25f, PaleBlue), Sparks(8, Yellow))));
        // The three bolts keep 120 degrees apart and go round once in 0.7 seconds.
        Add("ThunderStunMark", () => Group(
            Emitting(Crackle(2.3f, PaleBlue)),
            Orbit(() => Picture("fx_bolt", 0.55f, Yellow), 3, 0.95f, 0.7f).At(0, 0.7f)));
        Add("ThunderZap", () => Once(Impact(PaleBlue)));
    }

    /// <summary>Zigzags that jump about a creature.</summary>
    private static ParticleStyle Crackle(float size, Color color) => new("fx_static")
    {
        Burst = 1,
        Rate = 11,
        Life = 0.11f,
        Size = (size * 0.85f, size),
        Rotation = (0, 360),
        FadeOut = 0.1f,
        Colors = [color],
    };

    private static ParticleStyle Sparks(int count, Color color) => Rays(count, color, Color.White) with { Sprite = "fx_zigzag" };
}
