/*
 * Checks the geometry of quads whose art fills only the left half of their texture: trimming to
 * the painted and clipped part, and the fringe along an edge. Square builds the 4 by 4 quad about
 * the origin that the tests mirror or rotate.
 */
using Zorbit.Desktop;

namespace Zorbit.Tests;

public sealed class QuadShapesTests
{
    private static readonly Rect LeftHalf = new(Vector2.Zero, new Vector2(0.5f, 1));

    /// <summary>
    /// Unmirrored, the art covers x from -2 to 0, all within the clip. Mirrored, it covers 0 to 2
    /// and the clip cuts it at 1, which is a quarter of the way into the texture, so the first
    /// column is 0.25.
    /// </summary>
    [Theory]
    [InlineData(1, -2, 0, 0)]
    [InlineData(-1, 0, 1, 0.25f)]
    public void TrimmingKeepsWhatIsBothPaintedAndInsideTheClip(float mirror, float left, float right, float firstColumn)
    {
        var quad = Square(Matrix3x2.CreateScale(mirror, 1)) with { Clip = new Rect(new Vector2(-4, 0), new Vector2(1, 8)) };

        Assert.True(QuadShapes.TryTrim(ref quad, LeftHalf));

        Assert.Equal(new Rect(new Vector2(left, 0), new Vector2(right, 2)), quad.World.Bounds);
        Assert.Equal(new Rect(new Vector2(firstColumn, 0.5f), new Vector2(0.5f, 1)), quad.Source.Bounds);
    }

    [Fact]
    public void ASlantedQuadKeepsItsClipForTheDevice()
    {
        var quad = Square(Matrix3x2.CreateRotation(0.3f)) with { Clip = Rect.UnitSquare };

        Assert.True(QuadShapes.TryTrim(ref quad, LeftHalf));
        Assert.Equal(Rect.UnitSquare, quad.Clip);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AFringeLiesOutsideAnEdgeThatTheArtTouchesAndNoOther(float mirror)
    {
        var quad = Square(Matrix3x2.CreateScale(mirror, 1) * Matrix3x2.CreateRotation(0.3f));
        // Starting both corner lists one corner later keeps the picture but presents another edge
        // to FringeOf, one the art does not reach.
        var rightSide = quad with { World = quad.World.FromNextCorner, Source = quad.Source.FromNextCorner };

        Corners fringe = QuadShapes.FringeOf(quad, LeftHalf, 0.1f)!.Value.World;

        // The edge lies 2 from the centre and the fringe is 0.1 wide, so the middle of its outer
        // side is 2.1 away under any rotation.
        Assert.Equal(2.1f, ((fringe.C + fringe.D) / 2).Length(), 0.001f);
        Assert.Null(QuadShapes.FringeOf(rightSide, LeftHalf, 0.1f));
    }

    private static Quad Square(Matrix3x2 placement) => new(
        default,
        new Corners(Rect.Around(Vector2.Zero, new Vector2(4))).Transformed(placement),
        Corners.UnitSquare,
        Viewport.World);
}
