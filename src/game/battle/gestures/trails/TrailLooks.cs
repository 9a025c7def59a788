/*
 * Assembles each finger trail from a continuous ribbon, stamped coloured scatter and a head
 * ornament, all under one CustomTrailManager. BuildAll picks sprites, sizes and colours, and Look
 * wires the parts together and leaves the trail switched off until its user calls SetEmit.
 */
using static Ui;

/// <summary>The looks of the finger trail: a comet, a flame and a rainbow.</summary>
public static class TrailLooks
{
    private const float Lifetime = 0.8f;
    private const float RibbonSpacing = 0.05f;
    private const float ScatterReach = 1.25f;

    private static readonly Color Ice = Color.Parse("#b5e6ff");
    private static readonly Color Pink = Color.Parse("#ff8fdc");

    /// <summary>One idle trail for each line code, drawn <paramref name="lift"/> nearer than wherever it is moved.</summary>
    public static CustomTrailManager[] BuildAll(float lift = 0) =>
    [
        Look(Ribbon("trail_comet", 0.4f), Scatter("trail_twinkle", 0.44f, 0.55f, Color.White, Ice),
            Head("trail_comet_head", spin: 160), lift),
        Look(Ribbon("trail_flame", 0.46f), Scatter("trail_ember", 0.56f, 0.26f, Theme.Red, Theme.Orange, Theme.Gold),
            Head("trail_flame_head", spin: 0), lift),
        Look(Ribbon("trail_rainbow", 0.54f), Scatter("trail_star", 0.56f, 0.42f, Theme.Gold, Pink, Theme.Blue, Theme.Green),
            Head("trail_rainbow_head", spin: -220), lift),
    ];

    private static CustomTrailManager Look(TrailView ribbon, TrailView scatter, TrailHead head, float lift)
    {
        // The head swells only while this ribbon is emitting, so without the link it would stay at
        // size zero.
        head.Trail = ribbon;
        // The lift sits on the inner group, so moving the outer one, which carries the manager,
        // does not overwrite it.
        var trail = Group(Group(scatter, ribbon, head).AtDepth(-lift))
            .Add(new CustomTrailManager { smoothTrail = ribbon, smokeTrail = scatter });
        trail.SetEmit(false);
        trail.SetTrailLifeTime(Lifetime);
        return trail;
    }

    private static TrailView Ribbon(string sprite, float width) =>
        new SceneObject(sprite).Add(new TrailView(sprite) { Width = width, Spacing = RibbonSpacing });

    private static TrailView Scatter(string sprite, float size, float spacing, params Color[] colors) =>
        new SceneObject(sprite).Add(new TrailView(sprite)
        {
            IsStamped = true,
            Width = size,
            Spacing = spacing,
            Scatter = ScatterReach,
            Colors = colors,
            ColorLength = spacing,
        });

    /// <summary>
    /// Starts at scale zero, matching the head's initial size, so nothing shows before the first
    /// stroke. A negative spin turns it the other way.
    /// </summary>
    private static TrailHead Head(string sprite, float spin) => Image(sprite).Scaled(0).Object.Add(new TrailHead { Spin = spin });
}
