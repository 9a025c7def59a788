/*
 * Exercises component pools directly and through an entity world: growth, exhaustion, faulty
 * returns and delayed release. The shared pool starts with two slots and grows by three, and Spark
 * shows by its flag whether it is initialized or cleaned up.
 */
namespace Zorbit.Tests;

public sealed class ComponentPoolTests : WorldTest
{
    private readonly ComponentPool<ComponentPoolable> pool = new(2, 3, true, SystemManager.CreateInstance, typeof(Spark));

    [Fact]
    public void GrowingPutsTheNewSlotsInFront()
    {
        ComponentPoolable[] taken = [pool.New(), pool.New(), pool.New()];

        // The ids are read after growth. Three new slots pushed the first two components to 4 and
        // 3, and the third took slot 2; index 0 means the first slot in use.
        Assert.Equal([4, 3, 2], taken.Select(component => component.PoolId));
        Assert.Same(taken[2], pool[0]);
        Assert.Throws<ArgumentOutOfRangeException>(() => pool[3]);
    }

    [Fact]
    public void AFixedPoolRunsOut()
    {
        var fixedPool = new ComponentPoolMultiThread<Spark>(1, 1, false, _ => new Spark(), typeof(Spark));
        fixedPool.New();

        var refusal = Assert.Throws<InvalidOperationException>(fixedPool.New);
        Assert.Equal("Limit Exceeded 1, and the pool was set to not resize.", refusal.Message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AComponentReturnedTwiceOrMadeElsewhereFreesNoSlotInUse(int returned)
    {
        ComponentPoolable[] taken = [pool.New(), pool.New()];
        // A component the pool did not make is ignored.
        pool.ReturnObject(new Spark());
        pool.ReturnObject(taken[returned]);
        // The second return must not free the neighbour's slot as well, whichever of the two was
        // returned.
        pool.ReturnObject(taken[returned]);

        pool.CleanUp();

        Assert.Equal((1, taken[1 - returned]), (pool.ValidCount, pool[0]));
        Assert.Same(taken[returned], pool.New());
    }

    [Fact]
    public void TheComponentOfADeletedEntityIsFreeAfterTheEleventhUpdate()
    {
        Entity entity = Create();
        // Without a pool registered for the type, the request is refused.
        Assert.Throws<InvalidOperationException>(entity.AddComponentFromPool<Spark>);
        World.SetPool(typeof(Spark), pool);
        Spark spark = entity.AddComponentFromPool<Spark>();
        entity.Delete();

        for (int i = 0; i < 10; i++)
            Update();
        // After ten updates the component still holds its state, so references from just before
        // the deletion find it intact; the eleventh cleans it up.
        Assert.True(spark.IsLit);

        Update();
        Assert.Equal((false, 0), (spark.IsLit, pool.ValidCount));
    }

    private sealed class Spark : ComponentPoolable
    {
        public bool IsLit;

        public override void Initialize() => IsLit = true;

        public override void CleanUp() => IsLit = false;
    }
}
