/*
 * Registers three pairs of effects: a casing that holds its picture with no set length, and a
 * shatter that plays once. Both halves of a pair draw on the same palette, Ice or Amber, so that
 * the pieces match what broke.
 */
using static Fx;
using static SkillFx;
using static Ui;

/// <summary>What a frozen creature is shut in, and how that shatters: frost, a glacier, or stopped time.</summary>
public static class IceEffects
{
    /// <summary>
    /// Rings and glints pick their colour by index from this palette and the next, so reordering
    /// either recolours them.
    /// </summary>
    private static readonly Color[] Ice = [Color.White, Color.Parse("#bfeaff"), Color.Parse("#74c8f5")];
    private static readonly Color[] Amber = [Theme.Gold, Color.Parse("#ffe9a8"), Color.Parse("#e8a33a")];

    public static void Register()
    {
        Add("FrostBlock", () => Casing(Picture("fx_ice", 2.45f).Springing(0.7f, 0.3f, 0.2f), Color.White));
        Add("FrostShatter", () => Once(Ring(2.8f, 0.3f, Ice[1]), Shards(9, Ice), Snowflakes(6)));

        // The first At lifts the picture by about half its size, so that Springing scales it from
        // its base and it grows upward. The second lowers the whole by 1.2, which leaves the
        // middle at 0.2.
        Add("GlacierBlock", () => Casing(Picture("fx_glacier", 2.9f).At(0, 1.4f).Springing(0.7f, 0, 0.25f).At(0, -1.2f), Ice[1]));
        Add("GlacierShatter", () => Once(
            Cloud(6, Color.White),
            Ring(4, 0.4f, Ice[1]),
            Shards(11, Ice).Large(1.4f),
            Snowflakes(8)));

        // Starting at 1.6, the clock shrinks onto the creature instead of growing.
        Add("HourglassHold", () => Casing(Picture("fx_clock", 2.4f).Springing(1.6f, 1.6f), Amber[1]));
        Add("HourglassShatter", () => Once(
            Ring(3, 0.35f, Amber[0]),
            Debris("fx_dot", 22, Amber).Large(0.55f),
            Burst("fx_spark", 7, Color.White, Amber[1]).Large()));
    }

    private static SceneObject Casing(SceneObject picture, Color glint) => Group(picture, Emitting(Glints(4, glint)));

    /// <summary>
    /// Large multiplies: GlacierShatter's further 1.4 makes its shards 1.6 × 1.4 = 2.24 times the
    /// size Debris gives.
    /// </summary>
    private static ParticleStyle Shards(int count, Color[] colors) =>
        Debris("fx_shard", count, colors).Large() with { Radius = 0.5f };

    private static ParticleStyle Snowflakes(int count) => Burst("fx_snowflake", count).Large(1.5f) with { Life = (0.4f, 0.55f) };
}
