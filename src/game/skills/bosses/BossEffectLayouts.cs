/*
 * Builds the visual effects for the bosses' tricks out of particles, images and washes of colour,
 * with no state beyond constants and fixed colours. Each public method returns a new SceneObject
 * and plays no part in the rules of the fight. The outermost call tells how long an effect lives:
 * Timed states a length, Once is given none, and Group wraps marks and backgrounds that are meant
 * to stay until their user removes them. Inside a Timed effect the parts have to finish within the
 * stated length, so their times must be changed together.
 */
using static Fx;
using static SkillFx;
using static Ui;

/// <summary>What the player sees of the bosses' tricks.</summary>
public static class BossEffectLayouts
{
    /// <summary>From a member's feet up to its middle.</summary>
    private const float MemberMiddle = 0.8f;
    /// <summary>
    /// At the speed of 6 with which BossSkill18 dives, this covers a fall of 7.8 units. It is not
    /// computed from the flight, so a change to either needs a look at the other.
    /// </summary>
    private const float DiveSeconds = 1.3f;

    /// <summary>From a boss's depth to between the team and the landscape.</summary>
    private const float BehindEveryone = 5.4f;

    private static readonly Color Lilac = Color.Parse("#d9c2ff");
    private static readonly Color Violet = Color.Parse("#d9a8ff");

    /// <summary>
    /// The three rings start 0.14 apart, the last at 0.28, which leaves it 0.52 of the 0.8. The
    /// alert sign lives 0.7 and so also ends in time.
    /// </summary>
    public static SceneObject BuildCallForHelp() => Timed(
        0.8f,
        Emitting(Shout(0), Shout(0.14f), Shout(0.28f)),
        Particles(Alert(1.1f, 0.7f)).At(1.35f, 0.3f).Tilted(-15));

    /// <summary>Stands on the ground, where the dive will land.</summary>
    public static SceneObject BuildDiveWarning() => Timed(
        DiveSeconds,
        Group(
            Image("fx_pillar", 2.6f, 7).Colored(Theme.Red).Flashing(0.8f, 0.15f),
            Image("fx_warning", 2.9f, 0.8f)).AtDepth(0.3f),
        Icon("icon_warning", 0.9f).Object.Bobbing(0.08f, 0.15f).At(0, 2, 0.2f));

    public static SceneObject BuildDiveImpact() => Timed(0.7f, Emitting(
        Ring(4.5f),
        Burst("fx_puff", 12, Theme.Cream) with { Direction = (0, 180), Size = (0.6f, 1), Radius = 0.5f },
        Debris("fx_rock", 8, Theme.FaintInk, Theme.Orange)).At(0, -0.9f));

    public static SceneObject BuildRegattaWinds()
    {
        // The single Direction with zero Rotation and Spin makes the gusts fly one way without
        // turning, while the bunting below keeps a spread of 15 degrees to either side.
        ParticleStyle gusts = Weather("fx_wind", 4, Color.White.WithAlpha(0.75f)) with
        {
            Direction = 0,
            Speed = (4, 7),
            Size = (1.8f, 3),
            Life = (0.8f, 1.2f),
            Rotation = 0,
            Spin = 0,
        };
        ParticleStyle bunting =
            Weather("fx_bunting", 2) with { Direction = (-15, 15), Speed = (3, 5), Size = (0.8f, 1.1f), Life = 1.6f };
        // No length is set here, so the holder has to recycle it, as BossSkill18 does with its own
        // background.
        return Group(Emitting(gusts, bunting).At(-2, 1, BehindEveryone));
    }

    public static SceneObject BuildFleecePuff() => Once(
        Ring(6, 0.5f, Lilac),
        Burst("fx_wool", 14) with { Radius = 0.8f, Size = (0.5f, 0.8f), Speed = (6, 10), Life = (0.45f, 0.6f) });

    /// <summary>
    /// Wool and moons are emitted only for the first 0.6, which leaves a full second for the last
    /// of them to fall.
    /// </summary>
    public static SceneObject BuildFleeceFall() => Timed(
        1.6f,
        Wash(Theme.Purple.WithAlpha(0.5f), 1.5f).AtDepth(BehindEveryone),
        Emitting(
            Weather("fx_wool", 45).Large(2).Lasting(0.6f) with { Burst = 14, Speed = (4, 7) },
            Weather("fx_moon", 20, Theme.Gold, Lilac).Large().Lasting(0.6f)));

    /// <summary>
    /// The offset is on the inner group, so the outer one can be placed on a member without losing
    /// it.
    /// </summary>
    public static SceneObject BuildSleepMark() => Group(Group(
        Icon("fx_sleep_bubble", 1.05f).Object.Bobbing(0.08f, 0.7f),
        Particles(Rise("fx_z", 2).Large(1.3f) with { Area = default, Speed = 1, Radius = 0.5f, Life = 1 })).At(-0.25f, 0.75f));

    public static SceneObject BuildWakeUp() =>
        Timed(0.6f, Emitting(Ring(2, color: Theme.Blue), Burst("fx_drop", 7, Theme.Blue), Alert(1, 0.5f)).At(0.6f, 1));

    public static SceneObject BuildThunderGather() => Timed(
        0.7f,
        Wash(Theme.Plum.WithAlpha(0.65f), 0.6f).Scaled(2).AtDepth(BehindEveryone),
        Emitting(
            Flash(5, 0.6f, Violet),
            Pop("fx_static", 3.2f, 0.55f, Violet),
            Gather("fx_zigzag", 12, Violet, Color.White).Large(2) with { Radius = (1.8f, 2.2f), FacesForward = true }));

    public static SceneObject BuildThunderStrike() => Once(
        new ParticleStyle("fx_lightning") { Burst = 1, Size = 6.5f, Life = 0.45f, Colors = [Violet] },
        Flash(3.5f, 0.4f, Violet),
        Pop("fx_hit", 1.3f, color: Violet),
        Burst("fx_zigzag", 6, Violet, Color.White));

    /// <summary>
    /// The zigzags have a burst of 0 and a Rate of 7, which makes a steady trickle in place of one
    /// puff. Orbit takes a function because each of its three stars needs an object of its own.
    /// </summary>
    public static SceneObject BuildStunMark() => Group(Group(
        Picture("fx_static", 2.1f, Violet).Throbbing(0.07f, -0.07f, 0.06f),
        EffectMotions.Orbit(() => Picture("fx_stun_star", 0.42f), count: 3, radius: 0.7f, seconds: 1).At(0, 1.05f),
        Particles(Burst("fx_zigzag", 0, Violet, Color.White) with { Rate = 7, Radius = 0.6f })).At(0, MemberMiddle, -0.1f));

    public static SceneObject BuildCarriedGem() => Group(Group(
        Sunburst(2.6f, Theme.Gold),
        Icon("icon_gem", 1.15f).Tilted(-15).Object.Bobbing(0.05f, 0.5f),
        Particles(Rise("fx_spark", 6, Color.White, Theme.Gold) with { Speed = 0.5f })).At(0.85f, -0.85f, -0.05f));

    /// <summary>
    /// A Rate of 7 over 0.55 gives about four red flashes in place of a single one. The durations
    /// of about half a second match the gap between RumbleLead and BlastLead in BossSkill40, 0.8 -
    /// 0.3.
    /// </summary>
    public static SceneObject BuildEruptionRumble() => Once(
        Flash(6, 0.25f, Theme.Red) with { Rate = 7, Duration = 0.55f },
        Rise("fx_smoke", 22).Large(2.8f).Lasting(0.5f) with { Radius = 0.8f, Growth = 1.5f, Speed = (3, 5), Life = 0.5f },
        Debris("fx_flame", 4, Fire) with { Rate = 30, Duration = 0.5f, Radius = 0.7f, Speed = (5, 9), Size = (0.3f, 0.55f) });

    /// <summary>
    /// Meteors are emitted for 0.45 and live 0.5, so the last is gone at 0.95, just inside the one
    /// second. A longer life would be cut off.
    /// </summary>
    public static SceneObject BuildEruptionBlast() => Timed(
        1,
        Wash(Theme.Red.WithAlpha(0.65f), 0.8f).AtDepth(BehindEveryone),
        Particles(Weather("fx_meteor", 30).Large(5).Lasting(0.45f) with { FacesForward = true, Speed = (14, 20), Life = 0.5f }),
        Emitting(
            Ring(20, 0.6f, Theme.Orange),
            Burst("fx_rock", 20, Theme.Ink, Theme.Orange).Large(2) with { Speed = (12, 26), Drag = 3, Life = 0.6f },
            Pop("fx_explosion", 6, 0.55f)).At(0, 1.5f));

    /// <summary>
    /// The with expression copies the ring, so the three shouts differ only in their delay.
    /// </summary>
    private static ParticleStyle Shout(float delay) => Ring(6, 0.45f, Theme.Red) with { Delay = delay };

    /// <summary>
    /// Rotation is set to 0 so that the sign stands upright.
    /// </summary>
    private static ParticleStyle Alert(float size, float life) =>
        Pop("fx_alert", size, life) with { Rotation = 0, FadeOut = 0.25f };
}
