/*
 * Builds the casts, shots and splats of toffee, sand and ink, each added under its name by
 * Register through one method for each material. Blob makes the wobbling shots of toffee and ink,
 * and Splat the blots that they leave; sand has its own picture and bursts into clouds and Grains
 * instead. The colour arrays are read by position as well as whole, so their order matters.
 */
using static Fx;
using static SkillFx;

/// <summary>What is thrown to splatter: toffee, sand and ink.</summary>
public static class StickyEffects
{
    /// <summary>How far in front of the team the toffee and the sand fly, and burst.</summary>
    private const float ShotLead = 0.3f;

    /// <summary>
    /// The lighter second colour is used alone for the cast; the first colours the blot.
    /// </summary>
    private static readonly Color[] Toffees = [Color.Parse("#e8922e"), Color.Parse("#ffc15e")];
    private static readonly Color[] Sands = [Color.Parse("#f0cf8a"), Color.Parse("#c99a55")];
    private static readonly Color[] Inks = [Color.Parse("#3b3282"), Color.Parse("#6a55d0")];

    public static void Register()
    {
        Toffee();
        Sand();
        Ink();
    }

    private static void Toffee()
    {
        Add("ToffeeCast", () => Once(
            Ring(2.6f, 0.3f, Toffees[1]),
            Debris("fx_spark", 10, Color.White, Toffees[1]) with { Radius = 0.6f }));
        Add("ToffeeShot", () => Blob("fx_toffee_shot", 1.6f, Toffees));
        Add("ToffeeSplat", () => Splat(2, Toffees, OverCreatures + ShotLead));
    }

    private static void Sand()
    {
        Add("SandCast", () => Once(Cloud(5, Sands[0]) with { Direction = (20, 160) }, Grains(12)));
        Add("SandShot", () => Shot(Picture("fx_sand_shot", 1.6f).Swaying(8, 0.1f), Wake("fx_dot", 60, Sands).Large(0.55f)));
        // Doesn't go through Splat, so it repeats the time and the depth that the toffee's splat
        // has; keep them in step.
        Add("SandBurst", () => Timed(0.6f, Emitting(Cloud(8, Sands), Grains(18)).AtDepth(OverCreatures + ShotLead)));
    }

    private static void Ink()
    {
        Add("InkCast", () => Once(Gather("fx_drop", 10, Inks).Large(1.3f) with { FacesForward = true }));
        // Splat paints the blot with the first colour, here the lighter ink, and scatters drops in
        // both.
        Add("InkButtonSplash", () => Splat(2.3f, [Inks[1], Theme.Purple]));
        Add("InkBall", () => Blob("fx_ink", 1.3f, Inks));
        Add("InkSplat", () => Splat(2, Inks));
    }

    private static SceneObject Blob(string sprite, float length, Color[] colors) =>
        Shot(Picture(sprite, length).Throbbing(0.1f, -0.1f, 0.09f), Wake("fx_dot", 28, colors));

    /// <summary>
    /// Needs at least one colour, as the blot takes colors[0]. A random turn keeps repeated blots
    /// from looking alike, and the 0.6 seconds leave room for the blot's own 0.42.
    /// </summary>
    private static SceneObject Splat(float size, Color[] colors, float depth = 0) => Timed(0.6f, Emitting(
        Pop("fx_splat", size, 0.42f, colors[0]) with { Rotation = (0, 360), GrowthEase = Ease.OutExpo, FadeOut = 0.6f },
        Debris("fx_drop", 9, colors).Upright()).AtDepth(depth));

    private static ParticleStyle Grains(int count) => Debris("fx_dot", count, Sands).Large(0.55f);
}
