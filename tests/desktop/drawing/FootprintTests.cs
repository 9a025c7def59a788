/*
 * Rasterises sprites and measures their Footprint, then tests its parts against the pixels: the
 * visible bounds, the pieces that are drawn and the flat middle. Measure does both steps and
 * returns the raster too, so a test can compare or alter it.
 */
using Zorbit.Desktop;

namespace Zorbit.Tests;

public sealed class FootprintTests
{
    [Theory]
    [InlineData("ring", 200, 200)]
    [InlineData("creatures/3", 97, 131)]
    [InlineData("fx_glow", 5, 3)]
    [InlineData("backdrop_sea", 54, 96)]
    public void EveryPixelThatShowsIsDrawnExactlyOnce(string name, int width, int height)
    {
        var (raster, footprint) = Measure(name, width, height);

        // Rows count down from the top but places count up, hence the 1 minus. In a 5 by 3 raster,
        // pixel 7 is column 2 of row 1, at about (0.5002, 0.4997). The extra 0.001 keeps samples
        // off piece borders that run through pixel centres.
        var shown = raster.Pixels.Index().Where(pixel => pixel.Item != 0)
            .Select(pixel => new Vector2((pixel.Index % width + 0.501f) / width, 1 - (pixel.Index / width + 0.501f) / height));

        Assert.All(shown, place => Assert.True(footprint.Visible.Contains(place)));
        Assert.All(shown, place => Assert.Single(footprint.Pieces, piece => piece.Contains(place)));
    }

    [Fact]
    public void TheHoleOfARingIsLeftOut() =>
        Assert.DoesNotContain(Measure("ring", 200, 200).Footprint.Pieces, piece => piece.Contains(new Vector2(0.5f)));

    [Fact]
    public void OnlyAMiddleOfOneColourIsFlat()
    {
        var (raster, plain) = Measure("solid", 12, 12);
        // Clearing one middle pixel after the first measurement must leave the second with no flat
        // part.
        raster.Row(6)[6] = 0;

        Assert.False(plain.Flat.IsEmpty);
        Assert.True(Footprint.Of(raster, Sprites.Find("solid")!).Flat.IsEmpty);
    }

    private static (Raster Raster, Footprint Footprint) Measure(string name, int width, int height)
    {
        Sprite sprite = Sprites.Find(name)!;
        var raster = Rasteriser.Draw(sprite, width, height);
        return (raster, Footprint.Of(raster, sprite));
    }
}
