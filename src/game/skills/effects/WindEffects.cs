/*
 * Builds a cast, a flying shot and a hit for each of the three winds: breeze, gale and vane. The
 * shots go through Shot, which gets a picture and the wakes that trail from it, and the casts and
 * hits are short bursts. Curls is shared by breeze and gale, and Slash draws the strokes of the
 * vane's hit.
 */
using static Fx;
using static SkillFx;
using static Ui;

/// <summary>Breezes, gales and the whirling vane.</summary>
public static class WindEffects
{
    private static readonly Color[] Air = [Color.White, Color.Parse("#d6f4ff")];
    private static readonly Color Sap = Color.Parse("#c8f59a");

    public static void Register()
    {
        Breeze();
        Gale();
        Whirl();
    }

    private static void Breeze()
    {
        Add("BreezeCast", () => Once(
            Curls(4) with { Direction = (30, 150), Radius = 0.7f },
            Rays(5, Air) with { Direction = (70, 110) }));
        Add("BreezeGust", () => Shot(
            Picture("fx_breeze", 3.2f).Throbbing(0.05f, -0.1f, 0.12f),
            Wake("fx_streak", 26, Air).Upright().Large(2.4f) with { Area = new Vector2(2.7f, 0) }));
        Add("BreezeScatter", () => Once(Curls(5)));
    }

    private static void Gale()
    {
        // Spinning is called on the whole emitter, so slashes and curls whirl round together.
        Add("GaleCast", () => Timed(0.55f, Emitting(
            Burst("fx_slash", 6, Air).Large(3.6f) with { FacesForward = true, Radius = 0.7f, Growth = 1.3f },
            Curls(5)).Spinning(420)));
        Add("GaleGust", () => Shot(
            Picture("fx_gust", 1.6f).Throbbing(0.12f, -0.03f, 0.07f).Swaying(9, 0.15f),
            Wake("fx_swirl", 20, Air).Large(1.5f),
            Wake("fx_leaf", 8, Theme.Green, Sap)));
        Add("GaleScatter", () => Once(Cloud(6, Air), Curls(4)));
    }

    private static void Whirl()
    {
        Add("WhirlCast", () => Once(
            Pop("fx_swirl", 2.6f, 0.35f, Sap) with { Spin = 700 },
            Burst("fx_fluff", 8).Large() with { Spin = (-60, 60) }));
        // Only the vane spins; the ring behind it is outside that call.
        Add("WhirlBlade", () => Shot(
            Group(Picture("fx_ring_soft", 1.8f, Sap), Picture("fx_vane", 1.5f).Spinning(-1300)),
            Wake("fx_fluff", 24).Large(1.4f)));
        // Two strokes 80 degrees apart make a cross, the second 0.06 seconds later so that they
        // read as two cuts.
        Add("WhirlHit", () => Once(
            Slash(40),
            Slash(-40) with { Delay = 0.06f },
            Burst("fx_leaf", 7, Theme.Green, Sap).Large(1.3f)));
    }

    private static ParticleStyle Curls(int count) =>
        Burst("fx_swirl", count, Air).Large(2.3f) with { Spin = (300, 500), Growth = 1.1f };

    private static ParticleStyle Slash(float degrees) => Pop("fx_slash", 2.8f, 0.25f) with { Rotation = degrees };
}
