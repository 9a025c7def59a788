/*
 * Composes the fire rain, the storm and the snowstorm from a tint over the landscape, driven
 * particles and, for the last two, larger pictures. Driving sets up particles that cross the
 * field, and each builder derives its variants from that style by "with", so they inherit area,
 * duration and direction unless they replace them. The seconds constant of each weather goes to
 * its tint, its particles and its pictures, which is what makes them end together.
 */
using static Fx;
using static SkillFx;
using static Ui;

/// <summary>The weather that each battle item brings over the field. Each dies down before its item ends.</summary>
public static class ItemEffectLayouts
{
    private const float FireRainSeconds = 2.4f;
    private const float StormSeconds = 1.9f;

    /// <summary>Just in front of the landscape.</summary>
    private const float SkyDepth = 4;
    private const float SnowSeconds = 2.4f;

    private static readonly Color Ice = Color.Parse("#bfe9ff");

    public static SceneObject BuildFireRain()
    {
        // Aims within 4 degrees of 245, down and to the left. The meteors below are a copy with
        // another sprite, rate and size, so they fall on the same course. The explosions wait 0.9
        // seconds, and clear their burst in favour of a rate to go off one after another.
        ParticleStyle streaks = Driving("fx_firerain", 26, direction: 245, FireRainSeconds).Large(5.4f);
        return Group(Sky(Color.Parse("#f23d1fb8"), FireRainSeconds), Emitting(
            Weather("fx_dot", 40, Fire) with { Duration = 1.5f, Size = (0.08f, 0.18f) },
            streaks,
            streaks with { Sprite = "fx_meteor", Rate = 12, Size = (2, 2.9f) },
            Pop("fx_explosion", 2).Lasting(0.9f) with { Burst = 0, Rate = 14, Delay = 0.9f, Area = new Vector2(8, 12) }));
    }

    public static SceneObject BuildStorm()
    {
        ParticleStyle streaks = Driving("fx_streak", 60, direction: 90, StormSeconds).Large(3.7f) with { Speed = (18, 26) };
        // Keeps the area, duration and life of the streaks, but flies slower, in a wider fan and
        // without facing its course, so the leaves look tossed about.
        ParticleStyle leaves = streaks with
        {
            Sprite = "fx_leaf",
            Rate = 30,
            Size = (0.3f, 0.55f),
            Speed = (9, 15),
            Direction = (70, 110),
            FacesForward = false,
            Colors = [Theme.Green, Theme.Gold, Theme.Teal],
        };
        // Each tornado climbs 17 in the same time, so the lower starts of the outer two keep them
        // behind the middle one all the way.
        return Group(
            Sky(Color.Parse("#1f5f6b80"), StormSeconds),
            Emitting(streaks, leaves),
            Tornado(-2.9f, below: 1.6f),
            Tornado(2.9f, below: 2.8f),
            Tornado(0, below: 0));
    }

    public static SceneObject BuildSnowStorm()
    {
        ParticleStyle flakes = Driving("fx_snowflake", 90, direction: 205, SnowSeconds) with
        {
            Speed = (6, 11),
            Size = (0.4f, 0.9f),
            FacesForward = false,
            Colors = [Color.White, Ice],
        };
        // The extra 0.1 seconds let the tint and the frost finish their 2.4 before the effect
        // ends. The second frost is turned by 180 degrees to face inwards from the bottom edge.
        return Timed(
            SnowSeconds + 0.1f,
            Sky(Color.Parse("#5fa8e899"), SnowSeconds),
            Emitting(flakes, flakes with { Sprite = "fx_dot", Rate = 90, Size = (0.08f, 0.2f) }),
            Frost().At(0, Viewport.Height / 2),
            Frost().Tilted(180).At(0, -Viewport.Height / 2));
    }

    /// <summary>Things that race over the whole field head first, the last of them gone after so many seconds.</summary>
    private static ParticleStyle Driving(string sprite, float rate, float direction, float seconds)
    {
        // Taken off the duration, so that the last particle to start is gone in time: 2.4 seconds
        // of snow emit for 1.8. The seconds passed in must therefore exceed 0.6.
        const float Life = 0.6f;

        // Two and a half units beyond each edge, so that particles also start out of sight.
        Vector2 beyondTheEdges = Viewport.Size + new Vector2(5);
        return Weather(sprite, rate) with
        {
            Area = beyondTheEdges,
            Duration = seconds - Life,
            Life = Life,
            Direction = (direction - 4, direction + 4),
            Speed = (11, 16),
            FacesForward = true,
            FadeOut = 0.2f,
        };
    }

    /// <summary>Colours the landscape alone, so that the symbols stay clear.</summary>
    private static SceneObject Sky(Color color, float seconds) =>
        Wash(color, seconds).AtDepth(SkyDepth - ItemSkillRoutine.OverTheField.Z);

    private static SceneObject Frost() => Image("fx_frost_edge").Object.Springing(1, 0, 0.6f).Fleeting(SnowSeconds);

    /// <summary>
    /// Starts below the middle of the field and drifts up: with 0 below it goes from -8 to 9, with
    /// 2.8 from -10.8 to 6.2.
    /// </summary>
    private static SceneObject Tornado(float x, float below) => Picture("fx_tornado", 3.8f)
        .Throbbing(0.1f, -0.04f, 0.08f).Swaying(7, 0.17f).Drifting(0, 17, StormSeconds).Fleeting(StormSeconds).At(x, -8 - below);
}
