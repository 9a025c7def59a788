/*
 * Pins the text that the unit square's corners print, from A round to D.
 */
namespace Zorbit.Tests;

public sealed class CornersTests
{
    [Fact]
    public void CornersPrintTheirFourPoints() =>
        Assert.Equal("Corners { A = <0, 0>, B = <1, 0>, C = <1, 1>, D = <0, 1> }", Corners.UnitSquare.ToString());
}
