namespace Zorbit.Desktop;

/// <summary>What a picture's pixels let a renderer save, in the picture's unit square, y up.</summary>
/// <param name="Visible">Outside this, the picture is clear.</param>
/// <param name="Flat">Inside this, it is all one colour.</param>
/// <param name="IsOpaque">Nothing shows through it anywhere.</param>
public readonly record struct Footprint(Rect Visible, Rect Flat, bool IsOpaque)
{
    private const uint FullAlpha = 0xFF000000;

    public static Footprint Of(Raster raster, Picture picture) => new(
        VisiblePart(raster),
        picture is Sprite { IsSliced: true } sprite && IsOneColour(raster, MiddleOf(sprite)) ? MiddleOf(sprite) : default,
        !raster.Pixels.AsSpan().ContainsAnyExceptInRange(FullAlpha, uint.MaxValue));

    private static Rect MiddleOf(Sprite sprite) => new(sprite.BorderMin / sprite.Size, Vector2.One - sprite.BorderMax / sprite.Size);

    private static Rect VisiblePart(Raster raster)
    {
        var (min, max) = (raster.Size, Vector2.Zero);
        for (int y = 0; y < raster.Height; y++)
        {
            var row = raster.Row(raster.Height - 1 - y);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (min, max) = (Vector2.Min(min, new(first, y)), Vector2.Max(max, new(row.LastIndexOfAnyExcept(0u) + 1, y + 1)));
        }
        if (max == Vector2.Zero)
            return default;
        // Filtering spreads a pixel into its neighbours.
        return new Rect((min - Vector2.One) / raster.Size, (max + Vector2.One) / raster.Size).Intersect(Rect.UnitSquare);
    }

    private static bool IsOneColour(Raster raster, Rect part)
    {
        var (left, right) = ((int)(part.Min.X * raster.Width), (int)MathF.Ceiling(part.Max.X * raster.Width));
        var (top, bottom) = ((int)((1 - part.Max.Y) * raster.Height), (int)MathF.Ceiling((1 - part.Min.Y) * raster.Height));
        for (int y = top; y < bottom && left < right; y++)
        {
            if (raster.Row(y)[left..right].ContainsAnyExcept(raster.Row(top)[left]))
                return false;
        }
        return true;
    }
}
