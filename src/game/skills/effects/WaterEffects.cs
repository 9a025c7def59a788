/*
 * Builds the bubbles, the spout with its soaking, and the puddle, and adds each under its name.
 * Droplets and Current supply the particles that several of them share, and callers adjust the
 * copies with "with". The spout's beam, its inner currents and the spray at its foot all derive
 * their width from SpoutWidth, so a change there carries through to the whole column.
 */
using static Fx;
using static SkillFx;
using static Ui;

/// <summary>Bubbles, the water spout and the puddle's splash.</summary>
public static class WaterEffects
{
    /// <summary>As wide as the level design has the spout strike.</summary>
    private const float SpoutWidth = 2.4f;
    private const float SpoutLength = 20;

    /// <summary>
    /// Must stay above Water, whose initialiser reads it; static fields are set in the order of the
    /// text.
    /// </summary>
    private static readonly Color Foam = Color.Parse("#e4f8ff");
    private static readonly Color[] Water = [Color.Parse("#2f8fe0"), Theme.Blue, Foam];

    public static void Register()
    {
        Bubbles();
        Spout();
        Puddle();
    }

    private static void Bubbles()
    {
        Add("BubbleFroth", () => Once(
            Rise("fx_bubble", 30).Large(1.5f).Lasting(0.3f) with { Burst = 5, Area = new Vector2(2.2f, 1.2f) }));
        Add("TrapBubble", () => Group(Image("fx_bubble", 1, 1).Object.Throbbing(0.05f, -0.05f, 0.3f).Springing(0.2f, 0.2f)));
        // The drops start on a circle of radius 1 and fly in all directions, as from the skin of a
        // bubble.
        Add("BubblePop", () => Once(
            Ring(3, 0.22f, Foam),
            Droplets(12) with { Direction = (0, 360), Radius = 1, Life = 0.3f },
            Burst("fx_bubble", 5) with { Radius = 0.8f }));
    }

    private static void Spout()
    {
        Add("SpoutCast", () => Timed(
            0.7f,
            OnGround(Emitting(Ripples(4.4f, 0.4f, 9, Foam).Lasting(0.25f))),
            Emitting(Gather("fx_drop", 12, Water))));
        // The beam and its currents form one group, so they spring up together, apart from the
        // foam at the foot. Current narrows its area to three quarters of the beam, 1.8 of 2.4,
        // which keeps the bubbles inside the edges. The spray passes a count of 0 to Droplets and
        // sets a Rate, for a steady flow in place of a single burst.
        Add("WaterSpout", () => Group(
            Group(
                Image("fx_beam_water", SpoutWidth, SpoutLength).Colored(Color.White.WithAlpha(0.85f)).Object
                    .Throbbing(0.03f, 0, 0.07f),
                Emitting(Current("fx_streak", 45, (0.9f, 1.8f)), Current("fx_bubble", 22, (0.25f, 0.55f))).At(0, 6))
                .Springing(0, 1, 0.3f).At(0, 0.5f),
            Picture("fx_foam", 3.3f).Throbbing(0.05f, -0.07f, 0.1f).Springing().At(0, 0.6f),
            Emitting(Droplets(0) with { Rate = 30, Area = new Vector2(SpoutWidth, 0), Speed = (5, 8) }).At(0, 0.9f)));
        Add("SpoutSplash", () => Once(Pop("fx_splash", 2.1f, 0.35f), Droplets(9)));
        // Rise is turned round: direction 270 points down, and the gravity pulls the drops on, so
        // that they drip off the creature.
        Add("SoakedMark", () => Group(
            Picture("fx_soaked", 1.9f).Bobbing(0.06f, 0.3f).Springing(),
            Emitting(Rise("fx_drop", 7, Water) with { Direction = 270, Gravity = 6 }).At(0, -0.4f)));
    }

    private static void Puddle()
    {
        // The rainbow's drift and fade repeat the 0.9 seconds of the effect and must follow it.
        Add("PuddleSplash", () => Timed(0.9f,
            Picture("fx_rainbow", 2.2f).Springing().Drifting(0, 0.4f, 0.9f).Fleeting(0.9f).At(0, 1.3f),
            Emitting(Pop("fx_splash", 2.4f, 0.4f).Upright(), Droplets(12)).At(0, -0.3f)));
        Add("PuddleHit", () => Once(Ring(1.6f, 0.25f, Foam), Droplets(6)));
        Add("PuddleCast", () => Timed(0.6f, OnGround(Emitting(Ripples(3.2f, 0.35f, 8, Theme.Blue).Lasting(0.2f)))));
    }

    private static ParticleStyle Droplets(int count) => Debris("fx_drop", count, Water).Upright().Large(1.2f);

    /// <summary>What rushes up inside the spout.</summary>
    private static ParticleStyle Current(string sprite, float rate, Spread size) => Rise(sprite, rate, Foam) with
    {
        Area = new Vector2(SpoutWidth * 0.75f, 12),
        Direction = 90,
        Speed = (10, 16),
        Size = size,
        Life = 0.35f,
    };
}
