/*
 * Draws all sprites small to find blank ones, and checks how Letterbox maps window points to
 * reference pixels.
 */
using Zorbit.Desktop;

namespace Zorbit.Tests;

public sealed class RasteriserTests
{
    [Fact]
    public void EverySpriteDrawsSomething()
    {
        var blank = Sprites.Names.AsParallel()
            .Where(name => Rasteriser.Draw(Sprites.Find(name)!, 24, 24).Pixels.All(pixel => pixel == 0));

        Assert.Empty(blank);
    }

    /// <summary>
    /// A 270 by 1000 window has scale 0.5 and 260 spare pixels above the picture, so y 740 is its
    /// bottom edge, which is 0 because reference y runs upwards.
    /// </summary>
    [Theory]
    [InlineData(1600, 960, 800, 0, 270, 960)]
    [InlineData(270, 1000, 0, 740, 0, 0)]
    public void ThePointerIsInReferencePixelsAtAnyWindowSize(
        int width, int height, float x, float y, float referenceX, float referenceY) =>
        Assert.Equal(new Vector2(referenceX, referenceY), Letterbox.Fit(width, height).ToReference(new Vector2(x, y)));
}
