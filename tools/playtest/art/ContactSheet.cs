/*
 * Lays sprites out row by row on a sheet of fixed width whose height grows with their number. Draw
 * works out the grid and hands each cell's corner to DrawCell, which rasterises the sprite,
 * centres it and writes its name below.
 */
using SkiaSharp;
using Zorbit.Desktop;

namespace Zorbit.Playtest;

/// <summary>Sprites in a captioned grid, each fitted to a square cell.</summary>
public sealed class ContactSheet(IReadOnlyList<Sprite> sprites, int cellSize)
{
    private const int SheetWidth = 1600;
    private const int Margin = 20;
    private const int CaptionSize = 12;

    private static readonly SKColor paper = new(0xA8, 0xCF, 0xE3);

    public bool ShowsSilhouettes { get; init; }

    public Raster Draw()
    {
        int pitch = cellSize + Margin;
        // Each column brings its own right margin, and the first margin is taken off beforehand.
        // Cells of 100 have a pitch of 120, so 1580 / 120 gives 13 columns; a cell above 1560
        // would leave none to divide by.
        int columns = (SheetWidth - Margin) / pitch;
        // The division rounds up to whole rows: 14 sprites in 13 columns take 2 rows, 260 pixels
        // high at a pitch of 120.
        var sheet = new Raster(SheetWidth, (sprites.Count + columns - 1) / columns * pitch + Margin);
        sheet.Paint(canvas =>
        {
            canvas.Clear(paper);
            foreach (var (index, sprite) in sprites.Index())
                DrawCell(canvas, sprite, Margin + index % columns * pitch, Margin + index / columns * pitch);
        });
        return sheet;
    }

    private void DrawCell(SKCanvas canvas, Sprite sprite, int left, int top)
    {
        // The longer side fills the cell and the other keeps the proportion, but no side falls
        // below one pixel: 1000 by 2 in a cell of 100 becomes 100 by 1.
        Vector2 size = Vector2.Max(Vector2.One, sprite.Size * cellSize / MathF.Max(sprite.Size.X, sprite.Size.Y));
        var raster = Rasteriser.Draw(sprite, (int)size.X, (int)size.Y);
        if (ShowsSilhouettes)
            raster.Whiten();
        using var image = raster.ToImage();
        using var font = new SKFont(Rasteriser.TypefaceOf(Font.Bold), CaptionSize);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.DrawImage(
            image, left + (cellSize - raster.Width) / 2, top + (cellSize - raster.Height) / 2, SKSamplingOptions.Default);
        // The baseline lies 12 pixels under the cell, inside the 20 of the margin, so captions
        // stay clear of the next row.
        canvas.DrawText(
            sprite.Name.Split('/')[^1], left + cellSize / 2, top + cellSize + CaptionSize, SKTextAlign.Center, font, ink);
    }
}
