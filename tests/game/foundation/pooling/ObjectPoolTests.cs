/*
 * Exercises object pooling through templates, registered paths and the static ObjectPool calls.
 * The tests take copies with Spawn, hand them back with Recycle, and check both which object comes
 * out next and what state it is in. A shared template field doubles the scale of its objects, so a
 * reset can be told apart from a scale left at 1. Timing tests move game time with Game.Wait.
 */
namespace Zorbit.Tests;

public sealed class ObjectPoolTests : GameTest
{
    private readonly Template template = new("thing", () => new SceneObject().Scaled(2));

    [Fact]
    public void ACopyComesBackFreshlyPlacedWithTheTemplatesScale()
    {
        SceneObject parent = SceneObject.Create("parent").At(5, 5).Scaled(3);
        SceneObject copy = template.Spawn(new Vector3(1, 1, 1), 45).Scaled(9);
        copy.Recycle();
        Assert.False(copy.IsActive);

        Assert.Same(copy, template.Spawn(parent, new Vector3(1, 2, 3)));
        // The parent is at (5, 5) with scale 3, so local (1, 2) lands at 5 + 3 × 1 = 8 and 5 + 3 ×
        // 2 = 11, while z stays 3. Rotation 45 and scale 9 from the first use must be gone.
        Assert.Equal((new Vector3(8, 11, 3), 0f, 2f), (copy.Position, copy.Rotation, copy.LocalScale.X));
        Assert.True(copy.IsActiveInScene);

        copy.Recycle();
        Assert.Null(copy.Parent);
    }

    [Fact]
    public void IdleCopiesAreReusedOldestFirstOnceEachAndNeverWhenDestroyed()
    {
        SceneObject a = template.Spawn(), b = template.Spawn(), dead = template.Spawn();
        SceneObject stranger = SceneObject.Create("stranger");
        // The queue order is dead, b, a: recycling b twice must not queue it twice, and stranger,
        // which came from no pool, is merely deactivated.
        foreach (SceneObject recycled in new[] { dead, b, b, stranger, a })
            recycled.Recycle();
        dead.Destroy();

        Assert.Equal([b, a], [template.Spawn(), template.Spawn()]);
        // With b and a out again and dead destroyed, the pool is empty and has to build a new
        // object.
        Assert.DoesNotContain(template.Spawn(), new[] { a, b, dead, stranger });
        Assert.False(stranger.IsActive);
    }

    [Fact]
    public void APathSharesItsTemplatesPoolAndAnUnknownPathIsAnError()
    {
        Templates.Register("Test/Thing", () => new SceneObject().Having(new TimedAutoRecycle()));
        SceneObject? copy = ObjectPool.Spawn("Test/Thing");
        copy.Recycle();

        Assert.Same(copy, ObjectPool.Spawn<TimedAutoRecycle>("Test/Thing")!.Object);
        Assert.Null(ObjectPool.Spawn("Test/Nothing"));
        ExpectError("Test/Nothing");
        Assert.Null(ObjectPool.Spawn<TimedAutoRecycle>("Test/Nowhere"));
        ExpectError("Test/Nowhere");
    }

    [Fact]
    public void EachSceneHasItsOwnPoolWithItsStartupCopies()
    {
        SceneObject old = template.Spawn();
        Scenes.Register("next", () => [new SceneObject().Having(new ObjectPool { startupPools = [new(template, 3)] })]);
        Scenes.Load("next");
        Game.Frame();
        // The scene's startup pool already made 3 copies, so asking for 10 more changes nothing
        // and the count stays 3.
        template.CreatePool(10);

        Assert.True(old.IsDestroyed);
        Assert.Equal((3, 0), (ObjectPool.CountPooled(template), ObjectPool.CountSpawned(template)));
    }

    [Fact]
    public void CopiesCanBeRecycledLateRecycledTogetherReleasedAndDestroyed()
    {
        SceneObject late = template.Spawn(), kept = template.Spawn(), other = template.Spawn();
        // Removing kept makes the pool forget it, which is why RecycleAll and DestroyPooled below
        // leave it active.
        ObjectPool.Remove(kept);
        ObjectPool.Recycle(late, delay: 0.5f);
        Game.Wait(0.4f);
        Assert.Empty(ObjectPool.GetPooled());
        Game.Wait(0.2f);
        Assert.Equal([late], ObjectPool.GetPooled());

        ObjectPool.RecycleAll();
        ObjectPool.DestroyPooled(template);
        Assert.True(late.IsDestroyed && other.IsDestroyed && kept.IsActiveInScene);
    }

    [Fact]
    public void EffectsRecycleThemselvesOnEveryUse()
    {
        var timed = new Template("timed", () => new SceneObject().Having(new TimedAutoRecycle { delay = 1.5f }));
        var sparks = new Template("sparks", () =>
        {
            var lingering = Ui.Particles(new ParticleStyle("circle") { Burst = 1, Life = 1.2f });
            var flash = Ui.Particles(new ParticleStyle("circle") { Burst = 1, Life = 0.1f }).With(lingering);
            return flash.Having(new ParticleAutoRecycle { particleSys = flash });
        });

        for (int use = 0; use < 2; use++)
        {
            timed.Spawn();
            sparks.Spawn();
            Game.Wait(1.4f);
            // At 1.4 s both effects are still out, and by 1.6 s both are back. The second pass
            // repeats this on reused copies, so their timing must restart with every spawn.
            Assert.Equal(2, ObjectPool.CountSpawned());
            Game.Wait(0.2f);
            Assert.Equal((0, 2), (ObjectPool.CountSpawned(), ObjectPool.CountPooled()));
        }
    }
}
