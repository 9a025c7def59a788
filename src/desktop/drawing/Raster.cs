/*
 * Holds a picture's pixels in a managed array that SkiaSharp paints into directly. Paint fills it,
 * Whiten and WithRim prepare it for use as a texture, and the remaining methods copy it out as an
 * image or PNG.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorbit.Desktop;

/// <summary>Premultiplied RGBA pixels, top row first.</summary>
public sealed class Raster(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>
    /// Red is the lowest byte of each value and alpha the highest, on a little-endian machine.
    /// </summary>
    public uint[] Pixels { get; } = new uint[width * height];

    public Vector2 Size => new(Width, Height);

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Span<uint> Row(int y) => Pixels.AsSpan(y * Width, Width);

    public void Paint(Action<SKCanvas> paint)
    {
        // Skia writes through a raw address, so the array must not move until painting ends. The
        // canvas is valid only inside the callback.
        var pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Info, pin.AddrOfPinnedObject());
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
    }

    /// <summary>Turns every pixel white, keeping its alpha.</summary>
    public void Whiten()
    {
        // Premultiplied white has alpha in all four bytes: 0x80204060 becomes 0x80808080.
        foreach (ref uint pixel in Pixels.AsSpan())
            pixel = (pixel >> 24) * 0x01010101;
    }

    /// <summary>A copy with its edge pixels repeated all round, so that filtering picks up no neighbour in an atlas.</summary>
    public Raster WithRim()
    {
        var rimmed = new Raster(Width + 2, Height + 2);
        for (int y = 0; y < rimmed.Height; y++)
        {
            // Clamping makes rimmed rows 0 and 1 both read source row 0, and likewise at the
            // bottom. A raster without pixels cannot be rimmed.
            var source = Row(Math.Clamp(y - 1, 0, Height - 1));
            var row = rimmed.Row(y);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }
        return rimmed;
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(Pixels.AsSpan()));

    public void SavePng(string path) => File.WriteAllBytes(path, EncodePng());

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var png = image.Encode();
        return png.ToArray();
    }
}
