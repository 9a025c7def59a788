/*
 * Gives Add a name and a builder for each sleep effect, so a picture or particle style is put
 * together inside the builder and not in Register itself. Register adds the sleep mark directly
 * and leaves the rest to Songs, Chime and Dusts. Those share the palettes at the top and the
 * helpers at the bottom, where Notes shapes flying notes, Motes and Dust the falling powder, and
 * Fountain the upward spray. A caller's own "with" runs after the helper's, so it has the last
 * word on a property that both set.
 */
using static Fx;
using static SkillFx;
using static Ui;

/// <summary>Songs, chimes and drowsy dusts, and the sleep that they bring.</summary>
public static class SleepEffects
{
    /// <summary>Twice the radius within which the chime strikes.</summary>
    private const float ChimeDiameter = 8;

    /// <summary>
    /// Must stay above Pastels, which copies it: static fields are initialised in the order of the
    /// text, and further down it would still hold its default value there.
    /// </summary>
    private static readonly Color Lilac = Color.Parse("#cdb4ff");
    /// <summary>
    /// Also picked by index: 2 tints the bubble of the sleep mark and 3 the moons of the lullaby,
    /// so a new order recolours those.
    /// </summary>
    private static readonly Color[] Pastels = [Lilac, Color.Parse("#ffb8d9"), Color.Parse("#a8e4ff"), Color.Parse("#fff0a0")];
    private static readonly Color[] Spores = [Color.Parse("#d9f55c"), Color.Parse("#ffe97a"), Color.Parse("#9be04a")];

    public static void Register()
    {
        Add("SleepMark", () => Group(
            Picture("fx_sleep", 1.2f).Swaying(8, 0.6f).Bobbing(0.08f, 0.6f).Springing().At(1.05f, 0.3f),
            Picture("fx_bubble", 0.55f, Pastels[2]).At(-0.22f, 0).Throbbing(0.35f, 0.35f, 0.7f).Springing().At(-0.3f, -0.1f)));
        Songs();
        Chime();
        Dusts();
    }

    private static void Songs()
    {
        Add("HumNotes", () => Once(
            Ripples(16, 0.7f, 5, Lilac.WithAlpha(0.6f)).Lasting(0.3f) with { Size = 2, Growth = 8 },
            Notes("fx_note", 8, 9),
            Notes("fx_notes", 5, 9)));
        // The stave drifts and fades over the same 1.2 seconds that the whole effect is given;
        // change the three figures together, or the stave is cut short or leaves early.
        Add("LullabyWave", () => Timed(1.2f,
            Picture("fx_stave", 7.5f).Swaying(5, 0.3f).Springing(0.2f, 0.2f, 0.4f).Drifting(0, 11, 1.2f).Fleeting(1.2f).At(0, 1),
            Emitting(
                Ripples(26, 0.9f, 5, Lilac.WithAlpha(0.5f)).Lasting(0.25f) with { Sprite = "fx_ring_soft" },
                Notes("fx_note", 10, 17),
                Notes("fx_moon", 7, 15) with { Colors = [Pastels[3]] })));
    }

    private static void Chime()
    {
        // The inner group lets the ring and its ripples spring and take their depth as one, while
        // the notes stay out of both. Picture and ripples share ChimeDiameter, so what is seen
        // keeps to the reach of the strike. The notes have a count of 0 and a Rate instead, which
        // makes them trickle rather than burst.
        Add("ChimeRing", () => Group(
            Group(
                Picture("fx_sound_ring", ChimeDiameter).Throbbing(0.015f, 0.015f, 0.45f),
                Emitting(Ripples(ChimeDiameter, 0.9f, 2, Theme.Gold.WithAlpha(0.7f)))).Springing(seconds: 0.3f).AtDepth(1.1f),
            Emitting(Notes("fx_note", 0, 5) with { Rate = 4, Colors = [Theme.Gold] })));
        Add("ChimeHit", () => Once(
            Ring(2.8f, 0.35f, Theme.Gold),
            Rays(8, Theme.Gold),
            Pop("fx_notes", 1.1f, 0.4f, Theme.Gold) with { Direction = 90, Speed = 1.5f }));
    }

    private static void Dusts()
    {
        Add("SporePuff", () => Once(
            Cloud(8, Spores) with { Direction = (20, 160), Radius = 0.8f },
            Fountain("fx_dot", 18, Spores)));
        Add("SporeFall", () => Dust(
            Motes("fx_glow", 30, Spores).Large(2.2f),
            Motes("fx_dot", 110, Spores).Large(0.7f)));
        Add("SporeHit", () => Once(Cloud(5, Spores), Burst("fx_dot", 12, Spores).Large(0.7f)));
        Add("GlitterPuff", () => Once(Flash(3.6f, 0.4f, Lilac), Fountain("fx_spark", 24, Rainbow).Large()));
        Add("GlitterFall", () => Dust(
            Motes("fx_spark", 100, Rainbow).Large(1.5f),
            Motes("fx_star", 35, Pastels)));
    }

    /// <summary>
    /// One unit behind OverCreatures, so the powder doesn't cover what is drawn at that depth.
    /// </summary>
    private static SceneObject Dust(params ParticleStyle[] motes) => Timed(1.5f, Emitting(motes).AtDepth(OverCreatures - 1));

    private static ParticleStyle Motes(string sprite, float rate, Color[] colors) =>
        Weather(sprite, rate, colors).Lasting(0.65f) with { Burst = 10 };

    /// <summary>
    /// Narrows the debris to 30 degrees on either side of straight up, which is 90.
    /// </summary>
    private static ParticleStyle Fountain(string sprite, int count, Color[] colors) =>
        Debris(sprite, count, colors) with { Direction = (60, 120), Speed = (5, 12), Radius = 0.7f };

    /// <summary>
    /// The slowest note has two fifths of the top speed: 17 gives 6.8 to 17, and 5 gives 2 to 5.
    /// The spread of speeds pulls the notes apart as they fly.
    /// </summary>
    private static ParticleStyle Notes(string sprite, int count, float topSpeed) => Burst(sprite, count, Pastels) with
    {
        Direction = (35, 145),
        Radius = 0.7f,
        Speed = (topSpeed * 0.4f, topSpeed),
        Drag = 1.2f,
        Life = (0.7f, 1),
        Size = (0.5f, 0.75f),
        Growth = 1.1f,
        Rotation = (-20, 20),
        Spin = (-40, 40),
    };
}
