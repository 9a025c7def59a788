namespace Zorbit.Platform;

/// <summary>Shows a sprite: whole, stretched by its slices, or filled like a clock face.</summary>
public sealed class SpriteView : Visual
{
    private Vector2? stretchedSize;

    public SpriteView(string? spriteName = null) => SpriteName = spriteName;

    public Sprite? Sprite { get; private set; }

    /// <summary>Null shows nothing.</summary>
    public string? SpriteName
    {
        get => Sprite?.Name;
        set => Sprite = value is null ? null : Sprites.Find(value);
    }

    /// <summary>In the object's own space. Until set, the sprite's own size, or that fitted to <see cref="FitBox"/>.</summary>
    public Vector2 Size
    {
        get => stretchedSize ?? NaturalSize;
        set => stretchedSize = value;
    }

    /// <summary>A box that any sprite shown here is scaled to fit, keeping its shape.</summary>
    public Vector2? FitBox { get; set; }

    /// <summary>Replaces the sprite's own pivot.</summary>
    public Vector2? Pivot { get; set; }

    /// <summary>Added to the picture: black is none, white is a flash.</summary>
    public Color Tint { get; set; } = Color.Black;

    /// <summary>Shows only the sprite's shape, flat in <see cref="Visual.Color"/>.</summary>
    public bool IsSilhouette { get; set; }

    public bool IsAdditive { get; set; }

    /// <summary>Swaps left and right of a whole, unsliced picture, and leaves the object's children as they are.</summary>
    public bool IsMirrored { get; set; }

    /// <summary>How much of the sprite shows, from 0 to 1, clockwise from the top.</summary>
    public float RadialFill { get; set; } = 1;

    public override Rect Bounds
    {
        get
        {
            Vector2 pivot = Pivot ?? Sprite?.Pivot ?? default;
            Vector2 size = Size;
            return new Rect(-pivot * size, (Vector2.One - pivot) * size);
        }
    }

    private Vector2 NaturalSize => (Sprite, FitBox) switch
    {
        (null, _) => Vector2.Zero,
        (var sprite, { } box) => sprite.Size * MathF.Min(box.X / sprite.Size.X, box.Y / sprite.Size.Y),
        (var sprite, null) => sprite.Size,
    };

    internal override void Draw(DrawList list)
    {
        if (Sprite is null || !WorldBounds.Overlaps(list.Clip))
            return;
        var paint = new Paint(Sprite, Color, DrawList.ScaleOf(Object.LocalToWorld))
        {
            IsSilhouette = IsSilhouette,
            IsAdditive = IsAdditive,
        };
        Draw(list, Sprite, paint);
        if (Tint.R > 0 || Tint.G > 0 || Tint.B > 0)
            Draw(list, Sprite, paint with { Color = Tint.WithAlpha(Alpha), IsSilhouette = true, IsAdditive = true });
    }

    private void Draw(DrawList list, Sprite sprite, Paint paint)
    {
        if (sprite.IsSliced && stretchedSize is not null)
        {
            DrawSlices(list, sprite, paint);
            return;
        }
        Vector2 stretch = Size / sprite.Size;
        paint = paint with { Scale = paint.Scale * MathF.Sqrt(MathF.Abs(stretch.X * stretch.Y)) };
        if (RadialFill >= 1)
            list.Add(paint, Bounds, IsMirrored ? Matrix3x2.CreateScale(-1, 1) * Object.LocalToWorld : Object.LocalToWorld);
        else
            DrawSector(list, paint);
    }

    private void DrawSlices(DrawList list, Sprite sprite, Paint paint)
    {
        Rect outer = Bounds;
        // Borders that do not fit shrink together, so that corners stay round.
        Vector2 room = outer.Size / Vector2.Max(sprite.BorderMin + sprite.BorderMax, new Vector2(float.Epsilon));
        float shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges =
            [outer.Min, outer.Min + sprite.BorderMin * shrink, outer.Max - sprite.BorderMax * shrink, outer.Max];
        ReadOnlySpan<Vector2> cuts =
            [Vector2.Zero, sprite.BorderMin / sprite.Size, Vector2.One - sprite.BorderMax / sprite.Size, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (Cell(edges, column, row) is { IsEmpty: false } cell)
                    list.Add(paint, new Corners(cell).Transformed(Object.LocalToWorld), new Corners(Cell(cuts, column, row)));
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private void DrawSector(DrawList list, Paint paint)
    {
        Rect bounds = Bounds;
        var unitToWorld = Matrix3x2.CreateScale(bounds.Size) * Matrix3x2.CreateTranslation(bounds.Min) * Object.LocalToWorld;
        float sweep = RadialFill * 360;
        for (int start = 0; start < sweep; start += 90)
        {
            var source = new Corners(
                new Vector2(0.5f), Rim(start), Rim(MathF.Min(start + 45, sweep)), Rim(MathF.Min(start + 90, sweep)));
            list.Add(paint, source.Transformed(unitToWorld), source);
        }

        // Where a clock hand at this angle leaves the unit square.
        static Vector2 Rim(float degrees)
        {
            Vector2 hand = Maths.Direction(90 - degrees);
            return new Vector2(0.5f) + hand / (2 * MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y)));
        }
    }
}
