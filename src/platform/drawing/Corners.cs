namespace Zorbit.Platform;

/// <summary>Four points in turn around a shape; for a rectangle, counter-clockwise from the lower left.</summary>
public readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Corners(Rect rect)
        : this(rect.Min, new Vector2(rect.Max.X, rect.Min.Y), rect.Max, new Vector2(rect.Min.X, rect.Max.Y)) { }

    public static Corners UnitSquare => new(Rect.UnitSquare);

    /// <summary>A rectangle that is not turned, though it may be mirrored.</summary>
    public bool IsUpright => A.Y == B.Y && B.X == C.X && C.Y == D.Y && D.X == A.X;

    /// <summary>The same shape, named from B on.</summary>
    public Corners FromNextCorner => new(B, C, D, A);

    /// <summary>Prints the four points alone: the shapes named from them would each print the next without end.</summary>
    public override string ToString() => $"Corners {{ A = {A}, B = {B}, C = {C}, D = {D} }}";

    public Rect Bounds =>
        new(Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    /// <summary>A piece of a parallelogram, which counts as a unit square from A at (0, 0) to C at (1, 1).</summary>
    public Corners Part(Rect share)
    {
        var (origin, across, up) = (A, B - A, D - A);
        var unit = new Corners(share);
        return new Corners(At(unit.A), At(unit.B), At(unit.C), At(unit.D));

        Vector2 At(Vector2 point) => origin + across * point.X + up * point.Y;
    }

    public Corners Transformed(in Matrix3x2 matrix) => new(
        Vector2.Transform(A, matrix), Vector2.Transform(B, matrix), Vector2.Transform(C, matrix), Vector2.Transform(D, matrix));
}
