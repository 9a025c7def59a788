/*
 * Checks the ordering and duplicate rules of an ordered set and two priority lists, and the life
 * cycle of pooled objects. Each test builds its own collection, and Pooled records its owner and
 * its deactivations so that the pool's calls can be seen.
 */
using Orvel.DataStructures;
using Orvel.Utils.Pooling;

namespace Zorbit.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void AnOrderedSetKeepsTheOrderOfFirstAdding()
    {
        var set = new OrderedSet<string>(StringComparer.OrdinalIgnoreCase) { "a", "b" };
        Assert.False(set.Add("A"));
        Assert.Equal(["a", "b"], set.ToArray());

        // Removing and adding again loses the old place, so the element moves to the end.
        Assert.True(set.Remove("A") && set.Add("a"));
        Assert.Equal(["b", "a"], set.ToArray());
    }

    [Fact]
    public void ALinkedPriorityListServesHighestThenOldest()
    {
        var list = new PriorityLinkedList<string>();
        // The null is skipped despite its top priority, and the equal priorities of y and z keep
        // their order of adding.
        foreach ((string? element, int priority) in new[] { ("x", 1), ("y", 5), (null, 9), ("gone", 7), ("z", 5) })
            list.Add(element, priority);
        list.Remove("gone");

        Assert.Equal(["y", "z", "x"], [list.Pop(), list.Pop(), list.Pop()]);
        Assert.Null(list.First());
    }

    [Fact]
    public void APriorityListRefusesOnlyTheDuplicatesItWalksPast()
    {
        var list = new PriorityList<string>();
        // Add returns the index or -1. The second y meets the first at the front and is refused;
        // the second x goes in ahead of y and never reaches the old x, so x is held twice.
        int[] indices = [list.Add("x", 1), list.Add("y", 5), list.Add("z", 5), list.Add("y", 9), list.Add("x", 9)];

        Assert.Equal([0, 0, 1, -1, 0], indices);
        Assert.Equal(["x", "y", "z", "x"], Enumerable.Range(0, list.Count).Select(list.GetElement));
    }

    [Fact]
    public void APoolOfPlainObjectsReusesTheNewestAndTellsThemTheirFate()
    {
        var pool = new ObjectPool<Pooled>();
        pool.WarmUp(2);
        Pooled first = pool.GetFromPool(), second = pool.GetFromPool();
        Assert.Null(pool.GetFromPool(allowNewConstruction: false));
        // With the pool empty, this call constructs a third object and hands it the pool as owner.
        Assert.Equal((pool, 0), (pool.GetFromPool().Owner, pool.Count));

        pool.ReturnToPool(first);
        pool.ReturnToPool(second);
        // The tuple is evaluated from the left, so the object is taken first. It was returned only
        // once, so one of its two deactivations happened before that.
        Assert.Equal((second, 2, 3), (pool.GetFromPool(), second.Deactivations, pool.CreationCount));
    }

    private sealed class Pooled : IPoolable
    {
        public IObjectPool? Owner;
        public int Deactivations;

        public void Construct(IObjectPool objectPool) => Owner = objectPool;

        public void Deactivate() => Deactivations++;
    }
}
