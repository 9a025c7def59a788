/*
 * Builds the scene objects for a duel's effects by combining particles, icons and images. The
 * shot, cast and hit take an ElementLook, whose mote and colours let one recipe serve different
 * elements, with the first colour used for the glow, flash and ring. The marker, summon and shield
 * have fixed looks. The builders share no state of their own and need no order of calls.
 */
using static Fx;
using static Ui;

/// <summary>The shots of the nine elements with their casts and hits, and the other effects of a duel.</summary>
public static class DuelEffectLayouts
{
    /// <summary>
    /// The picture is found by the element's enum number, so renumbering EleType would give shots
    /// the wrong images.
    /// </summary>
    public static SceneObject BuildShot(ElementLook look) => Group(
        Particles(Wake(look.Mote, 22, look.Colors)),
        Icon("glow", 2).Colored(look.Colors[0].WithAlpha(0.65f)),
        Image($"fx_shot_{(int)look.Element}").Scaled(1.1f).Object.Bobbing(0.06f, 0.35f));

    public static SceneObject BuildHit(ElementLook look) => Once(
        Ring(3, 0.35f, look.Colors[0]),
        Pop("fx_hit", 1.9f, 0.25f, look.Colors[0]),
        Burst(look.Mote, 12, look.Colors) with { Size = (0.35f, 0.6f), Speed = (6, 11) });

    public static SceneObject BuildCast(ElementLook look) => Once(
        Flash(3.4f, 0.35f, look.Colors[0].WithAlpha(0.6f)),
        Gather(look.Mote, 9, look.Colors) with { Size = (0.3f, 0.5f) });

    public static SceneObject BuildMarker() => Group(
        Particles(Ring(1.8f, 0.3f, Theme.Gold)),
        Icon("glow", 1.5f).Colored(Theme.Orange.WithAlpha(0.55f)),
        Icon("fx_marker", 1.05f).Having(new RotatingEffect { rotateSpd = -70 }));

    public static SceneObject BuildSummon() => Once(
        Flash(5.5f, 0.45f),
        Ring(4.6f, 0.45f, Theme.Teal),
        Burst("fx_star", 14, Festive) with { Radius = 0.6f, Size = (0.3f, 0.55f), Speed = (6, 10), Life = (0.4f, 0.6f) });

    public static SceneObject BuildShield() => Once(
        Flash(5, 0.5f, Theme.Gold),
        Ring(4.4f, 0.5f, Theme.Gold),
        Rise("fx_spark", 30, Theme.Gold, Color.White) with { Duration = 0.5f, Area = new Vector2(2.6f, 1.8f) });
}
