/*
 * Registers the fire effects by family: a cast or muzzle, a shot, a hit, and for the eruption a
 * rumble and a blast. The lambdas run only when Templates builds an effect, and they share the
 * palettes, Blazing for the projectiles' pictures and Tongues for bursts of flame. Timed effects
 * must be given a length that outlasts their longest part, so a longer particle life may need a
 * longer effect.
 */
using static Fx;
using static SkillFx;
using static Ui;

/// <summary>Embers, flames, falling cinders and the eruption.</summary>
public static class FireEffects
{
    private static readonly Color[] Soot = [Color.Parse("#6d5a73d0"), Color.Parse("#968398d0")];
    /// <summary>
    /// FlameHit colours its ring with index 0, so the order matters.
    /// </summary>
    private static readonly Color[] HotFlame = [Color.Parse("#bfe9ff"), Theme.Gold, Theme.Orange];
    private static readonly Color[] Stones = [Color.Parse("#7a4a3a"), Color.Parse("#553546")];

    public static void Register()
    {
        Embers();
        Flames();
        Cinders();
        Eruption();
    }

    private static void Embers()
    {
        Add("EmberCast", () => Once(Flash(3.6f, color: Theme.Orange), Debris("fx_spark", 6, Fire).Large(1.3f)));
        Add("EmberBall", () => Shot(Blazing("fx_fireball", 1.5f), Wake("fx_dot", 50, Fire)));
        Add("EmberHit", () => Once(Cloud(4, Soot), Flash(3, color: Theme.Orange), Burst("fx_spark", 10, Fire).Large(1.3f)));
    }

    private static void Flames()
    {
        // The outer with replaces the Radius of 0.3 that Tongues sets, so these flames start
        // further out, in a fan of 90 degrees about straight up.
        Add("FlameMuzzle", () => Once(
            Flash(3, 0.2f, Theme.Gold),
            Tongues(7, HotFlame) with { Direction = (45, 135), Radius = 0.6f, Life = (0.18f, 0.25f) }));
        Add("FlameShot", () => Shot(Blazing("fx_flameshot", 1.9f), Wake("fx_flame", 45, HotFlame).Upright().Large(1.4f)));
        Add("FlameHit", () => Once(Flash(3.4f, color: Theme.Orange), Tongues(10, Fire), Ring(2.4f, 0.25f, HotFlame[0])));
    }

    private static void Cinders()
    {
        Add("CinderCast", () => Timed(0.6f, Emitting(
            Cloud(6, Soot) with { Direction = (70, 110), Speed = (3, 9) },
            Debris("fx_spark", 8, Fire) with { Direction = (60, 120), Speed = (6, 10) }).At(0, 0.9f)));
        // Both motions tween the scale, but each on a wrapper of its own. The growth from 0.3 to 1
        // therefore multiplies the throb of 0.975 to 1.025 instead of overwriting it.
        Add("CinderWarningZone", () => Group(
            Image("fx_warning", 1, 1).Object.Throbbing(0.025f, 0.025f, 0.15f).Springing(0.3f, 0.3f)));
        Add("CinderMeteor", () => Group(Shot(
            Blazing("fx_meteor", 2.8f),
            Wake("fx_puff", 60, Soot).Large(2.4f),
            Wake("fx_spark", 50, Fire).Large())));
        // The longest smoke lives 0.6 seconds, just inside the effect's 0.65. The depth brings the
        // blast in front of the wild creatures.
        Add("CinderBlast", () => Timed(0.65f, Emitting(
            Cloud(12, Soot).Large() with { Radius = 1.1f, Life = (0.45f, 0.6f) },
            Ring(5, 0.4f, Theme.Gold),
            Pop("fx_explosion", 4.2f, 0.35f),
            Debris("fx_rock", 10, Fire) with { Speed = (6, 11) }).AtDepth(OverCreatures)));
    }

    private static void Eruption()
    {
        // InQuad makes the glow grow slowly at first and then faster, building up to the blast.
        // The stones keep coming: a rate of 18 over 0.6 seconds adds about 11.
        Add("EruptionRumble", () => Once(
            Flash(6, 0.9f, Theme.Red) with { GrowthEase = Ease.InQuad, FadeOut = 0.2f },
            Rise("fx_smoke", 12).Large(2.6f).Lasting(0.5f) with { Radius = 1, Growth = 1.5f, Speed = (2.5f, 4) },
            Debris("fx_rock", 3, Stones) with { Rate = 18, Duration = 0.6f, Area = new Vector2(2, 0) }));
        // The fireballs start 6 units below the middle and have no drag. One shot straight up at
        // 14 climbs 14 × 14 / (2 × 24), about 4 units, and falls back; one at 26 is still rising
        // after a full second, 26 - 12 = 14 units up. The longest life of 1 second fits in the
        // effect's 1.1.
        Add("EruptionBlast", () => Timed(1.1f,
            Wash(Color.Parse("#b8201ca0"), 0.7f),
            Emitting(
                Flash(22, 0.6f, Theme.Orange),
                PopsAllOver("fx_explosion", 30, 0.45f)),
            Emitting(Burst("fx_fireball", 22) with
            {
                Area = new Vector2(7, 0),
                Direction = (70, 110),
                Speed = (14, 26),
                Drag = 0,
                Gravity = 24,
                Life = (0.7f, 1),
                Size = (0.7f, 1.3f),
                FacesForward = true,
            }).At(0, -6, OverCreatures)));
        Add("EruptionHit", () => Once(Pop("fx_splat", 1.9f, 0.4f, Theme.Orange), Debris("fx_drop", 8, Fire)));
    }

    /// <summary>
    /// The opposite signs squash the picture one way as it stretches the other: it goes from 0.94
    /// wide and 1.08 high to 1.06 and 0.92. The glow stays outside the throb and holds its size.
    /// </summary>
    private static SceneObject Blazing(string sprite, float length) =>
        Group(Glow(length * 1.3f, Theme.Orange), Picture(sprite, length).Throbbing(0.06f, -0.08f, 0.06f));

    private static ParticleStyle Tongues(int count, Color[] colors) =>
        Burst("fx_flame", count, colors).Large(2.1f) with { FacesForward = true, Radius = 0.3f };
}
