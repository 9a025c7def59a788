/*
 * Describes each celebration burst as data and turns the descriptions into named templates that
 * the popups spawn. Register ties each name to a factory, and the properties look the same names
 * up on each read, so Register has to run before a burst is spawned and both spellings of a name
 * must agree. A burst that ends goes through Once, which joins several emitters into one object
 * that recycles itself.
 */
using static Ui;

/// <summary>The sparks, flashes and confetti of a creature growing stronger.</summary>
public static class CelebrationEffects
{
    private static readonly Color[] Festive = [Theme.Gold, Theme.Red, Theme.Teal, Theme.Green, Theme.Blue, Theme.Cream];

    /// <summary>
    /// The negative speed draws the sparks in: at 6 a second for 0.45 seconds one covers 2.7, so it
    /// starts 3.6 to 4.4 out and ends 0.9 to 1.7 from the middle.
    /// </summary>
    private static readonly ParticleStyle Inward = new("fx_spark")
    {
        Rate = 45,
        Duration = 1,
        Life = 0.45f,
        Radius = (3.6f, 4.4f),
        Speed = -6,
        Size = (0.3f, 0.65f),
        FadeIn = 0.3f,
        Colors = [Theme.Gold, Color.White],
    };

    /// <summary>
    /// Timing, radius and speed come from Inward, so a change there moves both. Static fields are
    /// set in written order, so this must stay below Inward.
    /// </summary>
    private static readonly ParticleStyle Candies = Inward with
    {
        Sprite = "icon_candy",
        Rate = 20,
        Size = (0.5f, 0.75f),
        Rotation = (0, 360),
        Colors = [Color.White],
    };

    private static readonly ParticleStyle Ring = new("fx_ring_soft")
    {
        Burst = 1,
        Life = 0.55f,
        Size = 4,
        Growth = 2.8f,
        FadeOut = 0.8f,
        Colors = [Theme.Cream],
    };

    private static readonly ParticleStyle Stars = new("icon_star")
    {
        Burst = 18,
        Life = (0.7f, 1),
        Radius = 2,
        Speed = (5, 8),
        Drag = 2.5f,
        Size = (0.45f, 0.85f),
        Spin = (-240, 240),
    };

    private static readonly ParticleStyle Confetti = new("fx_confetti")
    {
        Burst = 80,
        Life = (1.6f, 2.6f),
        Radius = 1.8f,
        Direction = (-20, 200),
        Speed = (3, 11),
        Drag = 2,
        Gravity = 5,
        Size = (0.22f, 0.38f),
        Rotation = (0, 360),
        Spin = (-400, 400),
        Colors = Festive,
    };

    /// <summary>It is brightest half way through, which hides the change of form.</summary>
    private static readonly ParticleStyle Dazzle = new("glow")
    {
        Burst = 4,
        Life = EvolvePopupManager.evolveEffectDur,
        Size = 7,
        Growth = 2.6f,
        FadeIn = 0.45f,
        FadeOut = 0.45f,
    };

    private static readonly ParticleStyle Twinkles = new("fx_spark")
    {
        Burst = 6,
        Rate = 9,
        Area = new Vector2(5, 1.2f),
        Life = (0.5f, 0.9f),
        Size = (0.22f, 0.35f),
        Spin = (-90, 90),
        FadeIn = 0.4f,
        Colors = [Theme.Gold, Color.White],
    };

    public static Template CandyRush => Templates.Get("Celebration/CandyRush");

    public static Template GatheringLight => Templates.Get("Celebration/GatheringLight");

    public static Template Flash => Templates.Get("Celebration/Flash");

    public static Template StarRing => Templates.Get("Celebration/StarRing");

    /// <summary>Twinkles until it is given back; the others give themselves back.</summary>
    public static Template Highlight => Templates.Get("Celebration/Highlight");

    public static void Register()
    {
        var streaks = Inward with { Sprite = "fx_streak", Size = (0.8f, 1.4f), FacesForward = true };
        Templates.Register("Celebration/CandyRush", () => Once(Inward, Candies));
        Templates.Register("Celebration/GatheringLight", () => Once(Inward, streaks));
        // The rays are a copy of the glow's style and keep its life and fades, so both peak
        // together.
        Templates.Register("Celebration/Flash", () => Once(Dazzle, Dazzle with { Sprite = "rays", Burst = 1, Spin = 90 }));
        Templates.Register("Celebration/StarRing", () => Once(Ring, Stars, Confetti));
        Templates.Register("Celebration/Highlight", () => Particles(Twinkles));
    }

    /// <summary>
    /// The first style becomes the root and the rest its children, so the burst is placed and
    /// handled as one object.
    /// </summary>
    private static SceneObject Once(ParticleStyle main, params ParticleStyle[] others)
    {
        var emitter = Particles(main).With([.. others.Select(Particles)]);
        return emitter.Having(new ParticleAutoRecycle { particleSys = emitter });
    }
}
