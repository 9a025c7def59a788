/*
 * Registers the effects of shield, ward and punch as builders for Templates to run. Lasting
 * pictures, the shield and the dizzy stars, are groups with motions and no set length; the rest
 * are bursts through Once, or Timed where a picture moves along with them.
 */
using static EffectMotions;
using static Fx;
using static SkillFx;
using static Ui;

/// <summary>The shield, the scarecrow's ward and the boxer's punch.</summary>
public static class GuardEffects
{
    private static readonly Color Amber = Color.Parse("#ffb43c");
    private static readonly Color Gleam = Color.Parse("#fff6c4");

    public static void Register()
    {
        Shield();
        Ward();
        Punch();
    }

    private static void Shield()
    {
        // The shield throbs inside the wrapper that springs, so both scales apply. The offset of
        // 0.3 sits on the inner group and leaves the root's own position free.
        Add("GuardShine", () => Group(Group(
            Picture("fx_shield", 2.9f).Throbbing(0.025f, 0.025f, 0.5f).Springing(seconds: 0.3f),
            Emitting(Ring(4.4f, 0.4f, Theme.Gold), Glints(5, Color.White, Gleam))).At(0, 0.3f)));
        Add("GuardCast", () => Once(
            Rise("fx_spark", 40, Theme.Gold, Gleam).Large().Lasting(0.2f) with { Speed = (3, 5), Life = 0.4f }));
        // Impact returns an array, which is spread here so that the small shield joins the same
        // list.
        Add("GuardBump", () => Once([.. Impact(Gleam), Pop("fx_shield", 1.4f)]));
    }

    private static void Ward()
    {
        Add("WardButtonGlow", () => Once(Flash(3.2f, 0.7f, Amber), Pop("fx_ward", 1.5f, 0.75f).Upright()));
        // Drifting resets its own wrapper to zero at each play, so At has to come after it. The
        // ward then rises from 1.5 to 2.2, and begins to fade at 0.39 seconds.
        Add("WardPulse", () => Timed(0.7f,
            Emitting(Pop("fx_slash", 5.5f, 0.6f, Amber).Upright() with { Direction = 90, Speed = 7, FadeOut = 0.8f }),
            Picture("fx_ward", 1).Springing().Drifting(0, 0.7f, 0.6f).Fleeting(0.6f).At(0, 1.5f)));
        Add("WardJolt", () => Once(Rays(9, Amber, Color.White) with { Radius = 0.8f }, Pop("fx_alert", 1.3f, 0.45f)));
    }

    private static void Punch()
    {
        // The negative Radius starts the glove 0.8 below the middle, so that it drives upward
        // through it while the drag slows it.
        Add("PunchHit", () => Once(
            Rays(10, Color.White, Theme.Gold).Large(1.3f),
            Pop("fx_pow", 2.4f),
            Pop("fx_glove", 1.2f, 0.25f) with { Direction = 90, Radius = -0.8f, Speed = 7, Drag = 8 }));
        Add("DizzyStars", () => Group(Orbit(() => Picture("fx_stun_star", 0.5f), 3, 0.85f, 0.8f).Springing().At(0, 0.7f)));
    }
}
