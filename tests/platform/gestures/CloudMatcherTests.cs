/*
 * Checks the gesture matcher against a plain reckoning of the same distance, and the normalizer
 * that prepares its point clouds. PairOff is that reckoning, with no early exit, and Scribble
 * makes random clouds from a fixed seed, so a failure repeats.
 */
using Point = Zorbit.Platform.PointCloudGesture.Point;

namespace Zorbit.Tests;

public sealed class CloudMatcherTests
{
    private const int Count = CloudMatcher.PointCount;

    [Fact]
    public void GivingUpEarlyNeverChangesTheDistance()
    {
        var (random, matcher) = (new Random(3), new CloudMatcher());
        for (int round = 0; round < 50; round++)
        {
            var (a, b) = (Scribble(random), Scribble(random));
            // Tries seven starts, 0 to 30 in steps of 5, in both directions, since greedy pairing
            // of a with b can cost other than b with a.
            float plain = Enumerable.Range(0, 7).Min(i => MathF.Min(PairOff(a, b, 5 * i), PairOff(b, a, 5 * i)));

            Assert.Equal(plain, matcher.GreedyCloudMatch(a, b), 0.0001f);
            Assert.Equal(plain, matcher.GreedyCloudMatch(a, b, plain + 0.01f), 0.0001f);
            // A limit below the true distance comes back as the result itself.
            Assert.Equal(plain - 0.01f, matcher.GreedyCloudMatch(a, b, plain - 0.01f));
        }
    }

    [Fact]
    public void TheGapBetweenTwoStrokesGetsNoPoints()
    {
        // Bars 40 apart and 80 high are scaled by the longer side, so they stand 0.5 apart, at
        // -0.25 and 0.25; a point in the gap would lie between.
        List<Point> bars = [new(0, new(0, 0)), new(0, new(0, 80)), new(1, new(40, 0)), new(1, new(40, 80))];

        var cloud = new GestureNormalizer().Apply(bars, Count);

        Assert.Equal(Count, cloud.Count);
        Assert.All(cloud, point => Assert.Equal(point.StrokeId == 0 ? -0.25f : 0.25f, point.Position.X, 0.001f));
    }

    private static List<Point> Scribble(Random random) => new GestureNormalizer().Apply(
        [.. Enumerable.Range(0, 4).Select(_ => new Point(0, new Vector2(random.NextSingle(), random.NextSingle())))], Count);

    private static float PairOff(List<Point> points, List<Point> partners, int start)
    {
        // A new list, so that the removals below leave partners whole for the next call.
        var free = partners.ConvertAll(partner => partner.Position);
        return points[start..].Concat(points[..start]).Sum(point =>
        {
            Vector2 partner = free.MinBy(candidate => Vector2.Distance(candidate, point.Position));
            free.Remove(partner);
            return Vector2.Distance(partner, point.Position);
        });
    }
}
