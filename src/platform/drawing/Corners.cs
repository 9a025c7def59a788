namespace Zorbit.Platform;

/// <summary>Four points in turn around a shape; for a rectangle, counter-clockwise from the lower left.</summary>
public readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Corners(Rect rect)
        : this(rect.Min, new Vector2(rect.Max.X, rect.Min.Y), rect.Max, new Vector2(rect.Min.X, rect.Max.Y)) { }

    public static Corners UnitSquare => new(new Rect(Vector2.Zero, Vector2.One));

    public Rect Bounds =>
        new(Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    public Corners Transformed(in Matrix3x2 matrix) => new(
        Vector2.Transform(A, matrix), Vector2.Transform(B, matrix), Vector2.Transform(C, matrix), Vector2.Transform(D, matrix));
}
