/*
 * Tests the special kinds of entity system: interval, delayed, tag-bound and queue-driven. Each
 * test registers a small system that notes or collects what it processes, then updates the world
 * by chosen wall-clock amounts. Updates is lazy, so queue lengths selected from it are read
 * between updates.
 */
namespace Zorbit.Tests;

public sealed class SystemVariantTests : WorldTest
{
    [Fact]
    public void AnIntervalSystemKeepsWhatIsLeftOverOfEachInterval()
    {
        Register(new Interval(Notes));
        Create(new Legs());

        // The sums are 40, 80 and 120 ms, which runs and leaves 20, then 60 and 100, which runs
        // again. Dropping the 20 ms would leave the fifth update at 80.
        Assert.Equal(["", "", "0", "", "0"], Updates(5, milliseconds: 40));
    }

    [Fact]
    public void ADelayedSystemRunsOncePerStartAndKnowsHowLateItIs()
    {
        Delayed system = Register(new Delayed(Notes));
        Create(new Legs());
        // Stopping requires a started run.
        Assert.Throws<InvalidOperationException>(system.Stop);

        system.StartDelayedRun(TimeSpan.FromSeconds(1));
        Update(400);
        Assert.Equal(TimeSpan.FromMilliseconds(600), system.GetRemainingTimeUntilProcessing());
        // The run is due at 1000 ms and the updates reach 800 and then 1200, hence 200 ms late. It
        // does not start over by itself.
        Assert.Equal(["", "200ms", "", "", ""], Updates(5, milliseconds: 400));
        Assert.Equal(TimeSpan.Zero, system.GetRemainingTimeUntilProcessing());
    }

    [Fact]
    public void ATagSystemFollowsItsTag()
    {
        Register(new Tagged(Notes));
        Create();
        // The interval is over, but nobody carries the tag, so nothing is processed.
        Assert.Equal("", Update(100));

        Create().Tag = "hero";
        Assert.Equal(["", "1"], Updates(2, milliseconds: 50));
    }

    [Fact]
    public void AQueueIsWorkedOffFiftyAtATimeUnlessDisabled()
    {
        Queued system = Register(new Queued());
        for (int i = 0; i < 120; i++)
            system.AddToQueue(Create());

        system.Toggle();
        // Disabled, the system takes nothing, so all 120 entities are still waiting afterwards.
        Update();
        system.Toggle();

        Assert.Equal([70, 20, 0], Updates(3).Select(_ => system.QueueCount));
    }

    [Fact]
    public void AHybridQueueTakesOnlyItsOwnKindAndServesThemFirst()
    {
        Hybrid system = Register(new Hybrid(Notes));
        system.AddToQueue(Create(new Legs()));
        Create(new Legs());

        Assert.Throws<ArgumentException>(() => system.AddToQueue(Create(new Wings())));
        // Entity 0 is served from the queue and again in the normal pass over 1 and 0; the next
        // update has only the normal pass.
        Assert.Equal(["0 1 0", "1 0"], Updates(2));
    }

    [Fact]
    public void ASharedQueueTakesItemsFromAnyThreadAndGoesWithItsLastSystem()
    {
        // Both instances share one queue, which belongs to their type, though only the second is
        // registered with the world.
        Shared first = new(), second = Register(new Shared());
        Parallel.For(0, 1000, item => Shared.AddToQueue(item, typeof(Shared)));
        Shared.SetQueueProcessingLimit(600, typeof(Shared));
        first.Dispose();
        // Disposing twice must count once; otherwise the queue would vanish while the second
        // system still uses it.
        first.Dispose();

        Assert.Equal([400, 0], Updates(2).Select(_ => Shared.QueueCount(typeof(Shared))));
        // Parallel adding leaves the order open, so the items are sorted before comparing.
        Assert.Equal(Enumerable.Range(0, 1000), second.Items.Order());

        second.Dispose();
        Assert.Throws<KeyNotFoundException>(() => Shared.QueueCount(typeof(Shared)));
    }

    /// <summary>
    /// Runs each update only when its result is asked for; turning it into a list first would make
    /// callers see only the final state.
    /// </summary>
    private IEnumerable<string> Updates(int count, int milliseconds = 0) =>
        Enumerable.Range(0, count).Select(_ => Update(milliseconds));

    private sealed class Interval(List<string> notes)
        : IntervalEntityProcessingSystem(TimeSpan.FromMilliseconds(100), typeof(Legs))
    {
        public override void Process(Entity entity) => notes.Add($"{entity.Id}");
    }

    private sealed class Delayed(List<string> notes) : DelayedEntityProcessingSystem(typeof(Legs))
    {
        /// <summary>
        /// Lateness arrives in ticks.
        /// </summary>
        public override void Process(Entity entity, long late) => notes.Add($"{late / TimeSpan.TicksPerMillisecond}ms");
    }

    private sealed class Tagged(List<string> notes) : IntervalTagSystem(TimeSpan.FromMilliseconds(100), "hero")
    {
        public override void Process(Entity entity) => notes.Add($"{entity.Id}");
    }

    private sealed class Queued : QueueSystemProcessing
    {
        public override void Process(Entity entity) => entity.Delete();
    }

    private sealed class Hybrid(List<string> notes) : HybridQueueSystemProcessing(typeof(Legs))
    {
        public override void Process(Entity entity) => notes.Add($"{entity.Id}");
    }

    private sealed class Shared : QueueSystemProcessingThreadSafe<int>
    {
        public readonly List<int> Items = [];

        public override void Process(int item) => Items.Add(item);
    }
}
