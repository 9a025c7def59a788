/*
 * Adds, for each kind of tie, the effect that binds and the one that snaps, and for some the cast
 * or the string that comes before. The ties all go through Bonds, which gets a picture, its size
 * and the particles that go with it, while the snaps are bursts under Once. Snaps reuse the
 * palette of their tie, so that the scraps match what held the creature.
 */
using static Fx;
using static SkillFx;
using static Ui;

/// <summary>Brambles, briars, yarn, rope and chains: how each binds a creature, and how it snaps.</summary>
public static class TieEffects
{
    /// <summary>
    /// The brightest comes last, and the ring of the bramble's cast takes it by index.
    /// </summary>
    private static readonly Color[] Leaves = [Color.Parse("#2f8f46"), Color.Parse("#57c447"), Color.Parse("#b5ec5c")];
    private static readonly Color[] Roses = [Color.Parse("#ff7fae"), Color.Parse("#ffc2d8")];
    private static readonly Color[] Hemp = [Color.Parse("#e0a869"), Color.Parse("#f3d29b")];

    public static void Register()
    {
        Brambles();
        Briars();
        Yarn();
        RopesAndChains();
    }

    private static void Brambles()
    {
        Add("BrambleTie", () => Bonds("fx_vines", 2.3f, Debris("fx_leaf", 6, Leaves).Large(1.3f)));
        Add("BrambleSnap", () => Once(Debris("fx_twig", 5).Large(1.9f), Burst("fx_leaf", 8, Leaves).Large(1.4f)));
        // Spinning is called on the leaves alone, so they whirl while the ring lies still on the
        // ground. Their life of 0.5 ends within the 0.6 seconds of the effect.
        Add("BrambleCast", () => Timed(0.6f,
            OnGround(Emitting(Ring(3.6f, 0.5f, Leaves[2]))),
            Emitting(Burst("fx_leaf", 14, Leaves).Large() with { Radius = 0.7f, Speed = (4, 6), Life = 0.5f }).Spinning(300)));
    }

    private static void Briars()
    {
        Add("BriarTie", () => Bonds("fx_briar", 2.4f, Debris("fx_petal", 7, Roses).Large(1.2f)));
        Add("BriarSnap", () => Once(
            Debris("fx_twig", 6).Large(1.9f),
            Burst("fx_petal", 10, Roses).Large(1.3f) with { Life = 0.5f }));
    }

    private static void Yarn()
    {
        Add("YarnString", () => Group(Image("fx_string", 0.2f, 1)));
        Add("YarnTie", () => Bonds("fx_yarn", 2.1f, Burst("fx_heart", 5, Roses).Upright()));
        Add("YarnSnap", () => Once(Debris("fx_curl", 8, Roses).Large()));
    }

    private static void RopesAndChains()
    {
        // The lasso fades over the same 0.55 seconds that the effect lasts, so both figures must
        // change together.
        Add("RopeCast", () => Timed(0.55f,
            Picture("fx_lasso", 2).Throbbing(0.18f, -0.08f, 0.09f).Swaying(14, 0.13f).Springing().Fleeting(0.55f).At(0, 1.9f),
            Emitting(Ring(3, 0.4f, Hemp[1]))));
        Add("RopeTie", () => Bonds("fx_rope", 2.2f, Debris("fx_curl", 4, Hemp)));
        Add("RopeSnap", () => Once(Debris("fx_curl", 8, Hemp).Large()));
        Add("ChainTie", () => Bonds("fx_chain", 2.3f, Burst("fx_spark", 6, Color.White, Theme.Gold)));
        Add("ChainSnap", () => Once(Debris("fx_link", 9).Large(1.3f), Burst("fx_spark", 5, Theme.Gold)));
    }
}
