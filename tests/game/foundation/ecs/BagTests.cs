/*
 * Pins down how Bag fills gaps on removal, which gives up element order, and how its capacity and
 * count grow.
 */
namespace Zorbit.Tests;

public sealed class BagTests
{
    [Fact]
    public void RemovingMovesTheLastElementIntoTheGap()
    {
        Bag<string> bag = ["a", "b", "c", "a", "d"];

        Assert.Equal("b", bag.Remove(1));
        Assert.Equal(["a", "d", "c", "a"], bag);
        // Takes out one "a" only, the first, whose gap the last "a" fills; the missing "z" does
        // not spoil the result.
        Assert.True(bag.RemoveAll(["a", "z"]));
        Assert.Equal(["a", "d", "c"], bag);
        Assert.Null(bag[3]);
    }

    [Fact]
    public void ABagGrowsForAddingAndForFarWritesButNeverShrinks()
    {
        Bag<int> added = [.. Enumerable.Range(0, 17)];
        // The seventeenth item brings 25 slots, which fits 16 * 3 / 2 + 1.
        Assert.Equal((25, 16), (added.Capacity, added[16]));

        var written = new Bag<string?> { [40] = "x" };
        written[40] = null;
        // Writing index 40 doubles it to 80 slots and sets the count to 41, which overwriting with
        // null leaves alone.
        Assert.Equal((80, 41), (written.Capacity, written.Count));
    }
}
