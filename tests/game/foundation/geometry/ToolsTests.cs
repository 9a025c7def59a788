/*
 * Checks geometry helpers against worked values: table-based sine and cosine, rotation, angles, a
 * coarse square root, and distance, containment and crossing tests that work on x and y. The last
 * test searches a scene tree for a mesh by depth.
 */
using Zorbit.Platform.Assets;

namespace Zorbit.Tests;

public sealed class ToolsTests
{
    /// <summary>
    /// Halves round to the even degree, so 0.5 gives 0 but both 1.5 and 2.5 give 2. The result
    /// wraps into 0 to 359: 359.6 becomes 0, and -725 becomes 355.
    /// </summary>
    [Theory]
    [InlineData(-90f, 270)]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(359.6f, 0)]
    [InlineData(-725f, 355)]
    public void AnglesAreRoundedToWholeDegrees(float angle, int degree)
    {
        Assert.Equal(Math.Sin(double.DegreesToRadians(degree)), Tools.Sin(angle), 4e-7);
        Assert.Equal(Math.Cos(double.DegreesToRadians(degree)), Tools.Cos(angle), 4e-7);
    }

    [Fact]
    public void RotationIsClockwiseAndKeepsTheTablesSinglePrecisionResidue() =>
        Assert.Equal(new Vector3(-4.371139e-8f, -1, 7), Tools.RotateAroundZ(new Vector3(1, 0, 7), 90));

    /// <summary>
    /// The cosine sets the size and the sign of the sine picks the side: cosine 0.5 gives 60, or
    /// 360 - 60 = 300 with a negative sine. Cosines 0 and -1 are expected as 89 and 179.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 0.5f, 60f)]
    [InlineData(1f, 0f, 89f)]
    [InlineData(0f, -1f, 179f)]
    [InlineData(-1f, 0.5f, 300f)]
    public void AnAngleIsFoundFromItsSineAndCosine(float sin, float cos, float angle) =>
        Assert.Equal(angle, Tools.GetAngle(sin, cos));

    /// <summary>
    /// The expected values are approximations: averaging from 1 gives 1.5 and then 1.4167 for 2,
    /// and 0.25 for 0. The huge inputs make sure that the iteration stops.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.25f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1.4167f)]
    [InlineData(3e12f, 1732050.8f)]
    [InlineData(2e30f, 1.4142135e15f)]
    public void TheSquareRootIsCoarseAndAlwaysEnds(float square, float root) =>
        Assert.Equal(root, Tools.Sqrt(square), root * 1e-4f);

    [Fact]
    public void ANegativeNumberHasNoRoot() =>
        Assert.Equal("Can not sqrt a negative number", Assert.Throws<ArgumentException>(() => Tools.Sqrt(-1)).Message);

    /// <summary>
    /// Beyond an end the distance runs to that end: x = 5 gives 1 + 9 = 10. A segment of length
    /// zero counts as a point, 16 + 9 = 25.
    /// </summary>
    [Theory]
    [InlineData(2f, 4f, 9f)]
    [InlineData(-4f, 4f, 25f)]
    [InlineData(5f, 4f, 10f)]
    [InlineData(4f, 0f, 25f)]
    public void DistanceToASegmentStopsAtItsEndsAndIgnoresDepth(float x, float segmentLength, float expected) =>
        Assert.Equal(expected, Tools.SquareDistancePointSegment(new(x, 3, 9), Vector3.Zero, new(segmentLength, 0, -2)));

    [Fact]
    public void OnlyAClockwiseTriangleContainsPointsAndItsEdgesCount()
    {
        Vector3 a = new(0, 0, 0), b = new(0, 4, 0), c = new(4, 0, 0), inner = new(1, 1, 0);

        Assert.True(Tools.ContainsPoint(a, b, c, inner));
        // This point lies exactly on the edge from b to c.
        Assert.True(Tools.ContainsPoint(a, b, c, new(2, 2, 0)));
        Assert.False(Tools.ContainsPoint(a, b, c, new(2.1f, 2, 0)));
        // The same triangle listed counterclockwise contains nothing.
        Assert.False(Tools.ContainsPoint(a, c, b, inner));
    }

    /// <summary>
    /// The first segment runs from x = 0 to 4 at height 0; the upright one misses it by starting
    /// above, at 0.5, or by standing at x = 5.
    /// </summary>
    [Theory]
    [InlineData(2f, -1f, true)]
    [InlineData(2f, 0.5f, false)]
    [InlineData(5f, -1f, false)]
    public void SegmentsCrossOnlyWithinBothTheirLengths(float x, float lowerEnd, bool crosses) =>
        Assert.Equal(crosses, Tools.Intersects(Vector3.Zero, new(4, 0, 0), new(x, lowerEnd, 0), new(x, 3, 0)));

    [Fact]
    public void TheShallowestSkinnedMeshIsFound()
    {
        SkinnedMeshRenderer deep = Ui.Group().Add(new SkinnedMeshRenderer(new Mesh()));
        SkinnedMeshRenderer shallow = Ui.Group().Add(new SkinnedMeshRenderer(new Mesh()));

        // The deep mesh comes first among the children but sits one level lower, so a depth-first
        // search would return the wrong one.
        Assert.Same(shallow, Tools.FindSkinnedMeshInAllChild(Ui.Group(Ui.Group(deep), shallow)));
        Assert.Null(Tools.FindSkinnedMeshInAllChild(Ui.Group()));
    }
}
