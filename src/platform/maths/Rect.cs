namespace Zorbit.Platform;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Size => Max - Min;

    public float Area => Width * Height;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect UnitSquare => new(Vector2.Zero, Vector2.One);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The smallest rectangle around one or more points.</summary>
    public static Rect Enclosing(IEnumerable<Vector2> points) =>
        points.Select(point => new Rect(point, point)).Aggregate((box, next) => box.Union(next));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>Where a point lies in the rectangle, from (0, 0) at the lower left to (1, 1) at the upper right.</summary>
    public Vector2 ToUnitSquare(Vector2 point) =>
        new(Maths.InverseLerp(Min.X, Max.X, point.X), Maths.InverseLerp(Min.Y, Max.Y, point.Y));

    /// <summary>The upright rectangle around this one once it is moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        Vector2 half = Size / 2;
        var reach = new Vector2(
            MathF.Abs(matrix.M11 * half.X) + MathF.Abs(matrix.M21 * half.Y),
            MathF.Abs(matrix.M12 * half.X) + MathF.Abs(matrix.M22 * half.Y));
        return Around(Vector2.Transform(Center, matrix), reach * 2);
    }
}
