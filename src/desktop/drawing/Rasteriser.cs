/*
 * Draw makes a raster of the asked size and scales the canvas so that the picture's own units fill
 * it. Glyphs are then drawn as font outlines and other pictures as SVG art. Typefaces are the only
 * state kept here, shared by all threads.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Zorbit.Desktop;

/// <summary>Turns sprites and glyphs into pixels. It is safe on any thread and needs no window.</summary>
public static class Rasteriser
{
    /// <summary>Glyph shapes are read at this size, and then scaled.</summary>
    private const float ShapeSize = 256;

    /// <summary>
    /// Threads that race for a font may each build a Lazy, but only the stored one is used, so the
    /// file is opened once. A failure is kept too, and thrown again.
    /// </summary>
    private static readonly ConcurrentDictionary<Font, Lazy<SKTypeface>> typefaces = [];

    public static Raster Draw(Picture picture, int width, int height)
    {
        var raster = new Raster(width, height);
        raster.Paint(canvas =>
        {
            canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
            if (picture is Glyph glyph)
                DrawGlyph(canvas, glyph);
            else
                DrawSprite(canvas, (Sprite)picture);
        });
        return raster;
    }

    public static SKTypeface TypefaceOf(Font font) =>
        typefaces.GetOrAdd(font, static key => new(() => SKTypeface.FromFile(key.Path)
            ?? throw new ContentException(key.Path, "the whole file", "is not a font that can be drawn"))).Value;

    private static void DrawSprite(SKCanvas canvas, Sprite sprite)
    {
        canvas.Scale(1 / Sprite.ArtPixelsPerUnit);
        canvas.DrawPicture(SvgLibrary.PictureOf(sprite));
    }

    private static void DrawGlyph(SKCanvas canvas, Glyph glyph)
    {
        using var font = new SKFont(TypefaceOf(glyph.Font), ShapeSize) { Hinting = SKFontHinting.None };
        using var shape = font.GetTextPath(glyph.Character.ToString());
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Brings the top left of the glyph's box to the origin; the box has y up, the canvas y
        // down.
        canvas.Translate(-glyph.Box.Min.X, glyph.Box.Max.Y);
        canvas.Scale(1 / ShapeSize);
        canvas.DrawPath(shape, paint);
        if (glyph.Outline <= 0)
            return;
        (paint.Style, paint.StrokeJoin) = (SKPaintStyle.Stroke, SKStrokeJoin.Round);
        // A stroke is centred on the edge, so half its width falls outside. An outline of 0.05
        // gives 25.6, of which 12.8 shows around the letter.
        paint.StrokeWidth = 2 * glyph.Outline * ShapeSize;
        canvas.DrawPath(shape, paint);
    }
}
