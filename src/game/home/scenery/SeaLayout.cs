using static Ui;

/// <summary>The sea that the home screen floats on, and all that drifts, flies and leaps there.</summary>
public static class SeaLayout
{
    private const float Horizon = 5;
    private const float NearestWater = -6.2f;
    private const int WaveCount = 18;

    /// <summary>Stepping by this share of the width spreads things evenly, with no pattern that the eye can see.</summary>
    private const float GoldenStep = 0.618f;

    /// <summary>How far from the middle a drifting thing is out of sight.</summary>
    private const float OffScreen = 6.3f;

    private static readonly ParticleStyle Glints = new("fx_spark")
    {
        Rate = 7,
        Life = (0.9f, 1.6f),
        Area = new Vector2(Viewport.Width, Horizon - NearestWater),
        Size = (0.14f, 0.32f),
        FadeIn = 0.5f,
        FadeOut = 0.5f,
    };

    /// <summary>What stays in place while the pages slide.</summary>
    public static SceneObject SkyAndSea() => Group(
        Backdrop("backdrop_sea"),
        Particles(Glints).At(0, (Horizon + NearestWater) / 2),
        Drifting(Image("cloud_1").Scaled(0.7f), -3.4f, 5.6f, 0.08f),
        Drifting(Image("cloud_2").Scaled(0.75f), 3.6f, 6.3f, 0.13f),
        Drifting(Image("cloud_0").Scaled(0.8f), -0.6f, 7.2f, 0.19f),
        Drifting(Image("boat").Scaled(0.4f).Object.Bobbing(0.025f), 0.2f, Horizon + 0.1f, 0.16f),
        Drifting(Gull(0.6f), -4, 6.7f, 0.55f),
        Drifting(Gull(0.45f), -4.7f, 6.45f, 0.55f)).Named("sea");

    /// <summary>One page's waves, which grow towards the player.</summary>
    public static SceneObject Waves() => Group([.. Enumerable.Range(0, WaveCount).Select(Wave)]).Named("waves");

    public static SceneObject Fish(float delay, bool leapsLeft = false)
    {
        var fish = Image("fish").Hidden();
        var splash = Image("fx_splash").Scaled(0);
        splash.Pivot = new Vector2(0.5f, 0.1f);
        var root = Group(fish, splash).Having(new LeapingFish { fish = fish, splash = splash, firstDelay = delay });
        root.LocalScale = new Vector3(leapsLeft ? -1 : 1, 1, 1);
        return root;
    }

    /// <summary>A creature up to its middle in the water.</summary>
    public static SceneObject Swimmer(int id, float size)
    {
        var aboveWater = new Rect(new Vector2(-size, 0), new Vector2(size));
        return Group(
            Image("ripple", size * 1.25f, size * 0.4f).Object.Breathing(1.15f),
            Group(Icon($"creatures/{id}", size).At(0, size * 0.2f).Object.Bobbing(0.05f)).Having(new ClipArea(aboveWater)),
            Image("ripple_front", size * 1.25f, size * 0.4f));
    }

    private static SceneObject Wave(int index)
    {
        float nearness = (index + 0.5f) / WaveCount;
        float x = (index * GoldenStep % 1 - 0.5f) * (Viewport.Width - 1);
        return Image(index % 3 == 0 ? "wave_1" : "wave_0")
            .Colored(Color.White.WithAlpha(0.6f))
            .Scaled(Maths.Lerp(0.4f, 0.85f, nearness))
            .At(x, Maths.Lerp(Horizon - 0.2f, NearestWater, nearness))
            .Having(new WaterDecoBehavior { speed = Maths.Lerp(0.08f, 0.2f, nearness), duration = 1.7f + index % 4 * 0.35f });
    }

    private static SceneObject Gull(float scale)
    {
        var gull = Image("bird_0").Scaled(scale);
        var wings = new Flipbook { view = gull, frames = ["bird_0", "bird_1"], frameSeconds = 0.2f + scale / 4 };
        return gull.Object.Having(wings).Bobbing();
    }

    private static SceneObject Drifting(SceneObject item, float x, float y, float speed)
    {
        var (start, end) = (Group().At(-OffScreen, 0), Group().At(OffScreen, 0));
        return Group(start, end, item.At(x, y).Having(new CloudBehavior { speed = speed, startPoint = start, endPoint = end }));
    }
}
