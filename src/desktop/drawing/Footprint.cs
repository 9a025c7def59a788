namespace Zorbit.Desktop;

/// <summary>What a picture's pixels let a renderer leave undone, in the picture's unit square, y up.</summary>
/// <param name="Visible">Outside this, the picture is clear.</param>
/// <param name="Pieces">Rectangles that hold all that is visible more tightly, as around the hole of a ring.</param>
/// <param name="Flat">Inside this, the picture is all one colour.</param>
/// <param name="IsOpaque">Nothing shows through anywhere.</param>
public sealed record Footprint(Rect Visible, Rect[] Pieces, Rect Flat, bool IsOpaque)
{
    private const int CellsAcross = 24;
    private const uint FullAlpha = 0xFF000000;

    public static Footprint Of(Raster raster, Picture picture)
    {
        Rect visible = VisiblePart(raster);
        Rect middle = picture is Sprite { IsSliced: true } sprite
            ? new Rect(sprite.BorderMin / sprite.Size, Vector2.One - sprite.BorderMax / sprite.Size)
            : default;
        return new Footprint(
            visible,
            picture is Sprite { IsSliced: false } ? PiecesOf(raster) : [visible],
            !middle.IsEmpty && ColourOf(raster, middle) is not null ? middle : default,
            !raster.Pixels.AsSpan().ContainsAnyExceptInRange(FullAlpha, uint.MaxValue));
    }

    private static Rect VisiblePart(Raster raster)
    {
        var (min, max) = (raster.Size, Vector2.Zero);
        for (int y = 0; y < raster.Height; y++)
        {
            var row = raster.Row(raster.Height - 1 - y);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (min, max) = (Vector2.Min(min, new(first, y)), Vector2.Max(max, new(row.LastIndexOfAnyExcept(0u) + 1, y + 1)));
        }
        return max == Vector2.Zero ? default : WithFilterReach(raster, new Rect(min / raster.Size, max / raster.Size));
    }

    /// <summary>Each run of cells that show something is a piece, or makes the piece below it taller if it is as wide.</summary>
    private static Rect[] PiecesOf(Raster raster)
    {
        var pieces = new List<Rect>();
        for (int row = 0; row < CellsAcross; row++)
        {
            for (int column = 0; column < CellsAcross; column++)
            {
                int first = column;
                while (column < CellsAcross && ColourOf(raster, WithFilterReach(raster, Cells(column, column + 1, row))) != 0)
                    column++;
                if (column > first)
                    Stack(pieces, Cells(first, column, row));
            }
        }
        return [.. pieces];

        static Rect Cells(int from, int to, int row) =>
            new(new Vector2(from, row) / CellsAcross, new Vector2(to, row + 1) / CellsAcross);
    }

    private static void Stack(List<Rect> pieces, Rect run)
    {
        int below = pieces.FindIndex(piece => piece.Min.X == run.Min.X && piece.Max == new Vector2(run.Max.X, run.Min.Y));
        if (below < 0)
            pieces.Add(run);
        else
            pieces[below] = pieces[below].Union(run);
    }

    /// <summary>Filtering spreads each pixel halfway into its neighbours.</summary>
    private static Rect WithFilterReach(Raster raster, Rect part) =>
        Rect.Around(part.Center, part.Size + Vector2.One / raster.Size).Intersect(Rect.UnitSquare);

    /// <summary>The one colour of all the pixels that a part touches, or null if they differ.</summary>
    private static uint? ColourOf(Raster raster, Rect part)
    {
        var (left, right) = ((int)(part.Min.X * raster.Width), (int)MathF.Ceiling(part.Max.X * raster.Width));
        var (top, bottom) = ((int)((1 - part.Max.Y) * raster.Height), (int)MathF.Ceiling((1 - part.Min.Y) * raster.Height));
        uint colour = raster.Row(top)[left];
        for (int y = top; y < bottom; y++)
        {
            if (raster.Row(y)[left..right].ContainsAnyExcept(colour))
                return null;
        }
        return colour;
    }
}
