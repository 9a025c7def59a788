/*
 * Registers the effects of sun, prism and geode as builders for Templates to run. The beam, the
 * prism's ray and its orb are groups without a set length, while gathers, halos and hits run out
 * by themselves. The prism's chain is made of two effects, ray and orb, whose depths are both
 * taken from ChainDepth so that they stay in order.
 */
using static Fx;
using static SkillFx;
using static Ui;

/// <summary>The sunbeam, the prism's rays and the geode's crystals.</summary>
public static class LightEffects
{
    /// <summary>
    /// Only the beam's image follows this length. The streaks in SunBeam have their own area and
    /// offset, which must be changed with it.
    /// </summary>
    private const float SunBeamLength = 20;

    /// <summary>The prism's chain is laid one unit in front of the team.</summary>
    private const float ChainDepth = OverCreatures + 1;

    private static readonly Color[] Sunlight = [Theme.Gold, Color.Parse("#fff6c4")];
    private static readonly Color[] Amethyst = [Theme.Purple, Color.Parse("#d3b8ff")];

    public static void Register()
    {
        Sun();
        Prism();
        Geode();
    }

    private static void Sun()
    {
        // The sparks keep gathering for a quarter of a second, about 40 × 0.25 = 10 on top of the
        // burst, while the glow grows ever faster.
        Add("SunGather", () => Once(
            Flash(4.4f, 0.65f, Theme.Gold) with { GrowthEase = Ease.InQuad, FadeOut = 0.2f },
            Gather("fx_spark", 8, Sunlight).Large(1.4f) with { Rate = 40, Duration = 0.25f }));
        // A streak covers only 14 × 0.25 = 3.5 units in its life, so it takes the area, 12 units
        // long, to spread the flow along the beam.
        Add("SunBeam", () => Group(
            Image("fx_beam", 1, SunBeamLength).At(0, 0.6f),
            Image("fx_glow", 2.2f, 2.6f).Colored(Sunlight[1]).At(0, 0.7f),
            Emitting(Rise("fx_streak", 60, Sunlight) with
            {
                Area = new Vector2(1.3f, 12),
                Direction = 90,
                Speed = 14,
                Size = (0.7f, 1.3f),
                Life = 0.25f,
            }).At(0, 7)));
        Add("SunBeamHit", () => Once(
            Flash(4, color: Theme.Gold),
            Pop("fx_burst", 3.4f, 0.4f, Sunlight[1]),
            Pop("fx_hit", 1.5f, color: Theme.Gold)));
    }

    private static void Prism()
    {
        // The fan opens sideways from no width, already at 0.4 of its height. It is fully visible
        // after 0.15 seconds and starts to fade at 0.65, to be gone as the effect ends.
        Add("PrismHalo", () => Timed(1,
            Picture("fx_prism_fan", 6.5f).Swaying(4, 0.5f).Springing(0, 0.4f, 0.35f).Fleeting(1),
            Emitting(Rise("fx_spark", 24, Rainbow).Lasting(0.2f) with { Area = new Vector2(4, 2) }).At(0, 1.2f)));
        // The ray is one unit long and both motions leave that alone: only its width springs from
        // 0 and throbs between 0.8 and 1.2.
        Add("PrismRay", () => Group(
            Image("fx_ray", 0.34f, 1).Object.Throbbing(0.2f, 0, 0.08f).Springing(0, 1, 0.15f).AtDepth(ChainDepth)));
        // Smaller depths are nearer the viewer, so the 0.01 puts the orb just over the rays that
        // meet at it. The burst and the orb turn opposite ways.
        Add("PrismOrb", () => Group(Group(
            Picture("fx_burst", 1.7f).Spinning(90),
            Picture("fx_orb", 1).Spinning(-160)).Springing().AtDepth(ChainDepth - 0.01f)));
        Add("PrismHit", () => Once(
            Flash(3.2f),
            Ring(2.8f),
            Burst("fx_triangle", 14, Rainbow).Large(1.3f) with { Speed = (6, 10) }));
    }

    private static void Geode()
    {
        // Lasting limits the glints to 0.3 seconds of emitting, about 6 at a rate of 20.
        Add("GeodeCast", () => Once(Gather("fx_crystal", 6).Large(2), Glints(20, Amethyst).Lasting(0.3f)));
        Add("GeodeShard", () => Shot(Picture("fx_crystal", 1.1f), Wake("fx_spark", 30, Amethyst)));
        Add("GeodeHit", () => Once(Ring(2.2f, 0.3f, Amethyst[1]), Debris("fx_shard", 10, Amethyst).Large(1.4f)));
    }
}
