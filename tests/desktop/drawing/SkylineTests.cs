/*
 * Packs random rectangles into a Skyline until one no longer fits, checking each for bounds and
 * overlap, then the area filled.
 */
using Zorbit.Desktop;

namespace Zorbit.Tests;

public sealed class SkylineTests
{
    [Fact]
    public void RectanglesFillMostOfTheSquareAndNeverOverlap()
    {
        const int Side = 1024;
        var (skyline, random, placed) = (new Skyline(Side), new Random(1), new List<Rect>());
        // Place returns null when there is no room, which fails the positional pattern and ends
        // the loop. Sides run from 5 to 89.
        while (new Vector2(random.Next(5, 90), random.Next(5, 90)) is var size
            && skyline.Place((int)size.X, (int)size.Y) is var (x, y))
        {
            var rect = new Rect(new Vector2(x, y), new Vector2(x, y) + size);
            Assert.True(new Rect(Vector2.Zero, new Vector2(Side)).Contains(rect));
            Assert.DoesNotContain(placed, rect.Overlaps);
            placed.Add(rect);
        }

        Assert.InRange(placed.Sum(rect => rect.Area), Side * Side / 2, skyline.Area);
    }
}
