/*
 * Places textured rectangles one by one in a BatchPlanner and checks the batch numbers it returns.
 * Batches are drawn in ascending order, so sharing must not put a rectangle beneath one it was
 * placed over.
 */
using Zorbit.Desktop;

namespace Zorbit.Tests;

public sealed class BatchPlannerTests
{
    private readonly BatchPlanner<char> planner = new();

    [Fact]
    public void CardsThatStandApartShareABatchForEachLayer()
    {
        // Cards 0.6 wide stand 1 apart, so neighbours miss each other, while the three layers of a
        // card coincide: 21 placements need three batches.
        var batches = Enumerable.Range(-3, 7)
            .SelectMany(x => "abc".Select(texture => planner.Place(texture, Rect.Around(new Vector2(x, 0), new Vector2(0.6f)))));

        Assert.Equal([0, 1, 2], batches.Distinct());
    }

    [Fact]
    public void NothingOvertakesWhatItOverlaps()
    {
        var random = new Random(1);
        var placed = new List<(Rect Bounds, int Batch)>();
        for (int i = 0; i < 400; i++)
        {
            var bounds = Rect.Around((Roll() - new Vector2(0.5f)) * Viewport.Size * 1.2f, Roll() * 2);
            char texture = (char)random.Next(5);
            int batch = planner.Place(texture, bounds);

            Assert.Equal(texture, planner.StateOf(batch));
            // An equal batch number is allowed for an overlap; only a higher one would reverse the
            // order.
            Assert.DoesNotContain(placed, behind => behind.Batch > batch && behind.Bounds.Overlaps(bounds));
            placed.Add((bounds, batch));
        }

        Vector2 Roll() => new(random.NextSingle(), random.NextSingle());
    }
}
