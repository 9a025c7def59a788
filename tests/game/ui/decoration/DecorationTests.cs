/*
 * Samples the looping decorations at chosen moments and compares scale, alpha or position with the
 * value their motion should have there. Each test puts fresh objects on the scene, lets game time
 * run and then measures.
 */
namespace Zorbit.Tests;

public sealed class DecorationTests : UiTest
{
    /// <summary>
    /// Small frames keep the sampled moment close to the asked one, which the narrow tolerances
    /// rely on.
    /// </summary>
    public DecorationTests() => Use(new DriverOptions { FramesPerSecond = 1000 });

    /// <summary>
    /// The last row is the second row one cycle later: 3.1 + 3.5 = 6.6 seconds.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 1, 1)]
    [InlineData(3.1f, 1.1f, 0.8f)]
    [InlineData(3.2f, 1, 0.96f)]
    [InlineData(3.35f, 1, 1.2f)]
    [InlineData(3.6f, 1, 1)]
    [InlineData(6.6f, 1.1f, 0.8f)]
    public void ABounceSquashesSpringsAndRests(float seconds, float x, float y)
    {
        var bouncer = SceneObject.Create("bouncer").Add(new BouncingEffect());
        Game.Wait(seconds);
        Assert.InRange(Vector2.Distance(new Vector2(x, y), bouncer.Object.LocalScale.XY()), 0, 0.02f);

        // Disabling must restore the scale even in the middle of a squash.
        bouncer.IsEnabled = false;
        Assert.Equal(Vector3.One, bouncer.Object.LocalScale);
    }

    [Fact]
    public void AFlashDimsFirstAndAFloatTurnsAtItsTop()
    {
        var sprite = Ui.Icon("ball", 1).At(0, 5).Having(new FloatingUpDownEffect { relativeMaxLocalY = 2, duration = 0.4f });
        sprite.Flashing(0.5f, 0.3f).Object.EnterScene();

        Game.Wait(0.4f);
        Assert.Equal(0.5f, sprite.Alpha);
        // The top is 5 + 2 = 7 after 0.4 s. Another 0.3 s covers three quarters of the way down, 7
        // - 1.5 = 5.5.
        Assert.Equal(7, sprite.Object.Position.Y, 0.02f);
        Game.Wait(0.3f);
        Assert.Equal(1, sprite.Alpha);
        Assert.Equal(5.5f, sprite.Object.Position.Y, 0.02f);
    }

    [Fact]
    public void ACloudWrapsAroundAndWaterEbbsBack()
    {
        var cloud = Ui.Group().At(4, 3).Having(
            new CloudBehavior { speed = 1, startPoint = Ui.Group().At(-5, 0), endPoint = Ui.Group().At(5, 0) });
        var water = Ui.Group().Having(new WaterDecoBehavior { speed = 2, duration = 1 });
        Ui.Group(cloud, water).EnterScene();

        Game.Wait(1.5f);

        // The cloud reaches x = 5 after one second, restarts at -5 and drifts 0.5 further. It
        // keeps its own height of 3.
        Assert.InRange(Vector2.Distance(new Vector2(-4.5f, 3), cloud.Position.XY()), 0, 0.06f);
        // Out for 1 s at speed 2, then back for 0.5 s: 2 - 1 = 1.
        Assert.Equal(1, water.Position.X, 0.02f);
    }
}
