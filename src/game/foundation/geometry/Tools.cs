/// <summary>Geometry of the play field, which is the x-y plane; z is only drawing depth, and angles are degrees.</summary>
public static partial class Tools
{
    private const float SqrtTolerance = 0.1f;
    private const int MaxSqrtRounds = 100;
    private const float TiltAtTopSpeed = 45f;

    public static Vector3 Perpendicular(Vector3 v) => new(-v.Y, v.X, 0);

    public static float SquareDistance(Vector3 a, Vector3 b) => SquareDistance(a.X, a.Y, b.X, b.Y);

    public static float SquareDistance(Vector2 a, Vector3 b) => SquareDistance(a.X, a.Y, b.X, b.Y);

    public static float SquareDistance(float ax, float ay, float bx, float by) => (ax - bx) * (ax - bx) + (ay - by) * (ay - by);

    /// <summary>The squared length of a vector; unlike the distances between two points, it includes z.</summary>
    public static float SquareDistance(Vector3 a) => a.LengthSquared();

    public static float SquareDistanceIgnoreZ(Vector3 a, Vector3 b) => SquareDistance(a, b);

    public static float SquareDistanceV2(Vector2 a, Vector2 b) => SquareDistance(a.X, a.Y, b.X, b.Y);

    public static float SquareDistanceIgnoreHeight(Vector3 a, Vector3 b) => SquareDistance(a.X, a.Z, b.X, b.Z);

    public static float SquareDistancePointSegment(Vector3 point, Vector3 segmentPoint1, Vector3 segmentPoint2) =>
        SquareDistancePointSegment(point.X, point.Y, segmentPoint1.X, segmentPoint1.Y, segmentPoint2.X, segmentPoint2.Y);

    public static float SquareDistancePointSegment(float x, float z, float px, float pz, float qx, float qz)
    {
        float dx = qx - px;
        float dz = qz - pz;
        float squareLength = dx * dx + dz * dz;
        float t = (x - px) * dx + (z - pz) * dz;
        if (squareLength > 0)
            t /= squareLength;

        t = Math.Clamp(t, 0f, 1f);
        return SquareDistance(px + t * dx, pz + t * dz, x, z);
    }

    public static float Abs(float val) => val > 0 ? val : -val;

    /// <summary>A coarse root whose square is within 0.1 of the argument, so the root of 0 comes out as 0.25.</summary>
    public static float Sqrt(float a)
    {
        if (a < 0)
            throw new ArgumentException("Can not sqrt a negative number");

        // Single precision cannot bring the square of a large root within the tolerance, hence the bound.
        float root = 1;
        for (int round = 0; round < MaxSqrtRounds && Abs(root * root - a) > SqrtTolerance; round++)
            root = root / 2 + a / (2 * root);
        return root;
    }

    public static float Sin(float angleInDegree) => SinTable.Sin(angleInDegree);

    public static float Cos(float angleInDegree) => CosinTable.Cos(angleInDegree);

    public static float GetAngle(float sin, float cos)
    {
        float angle = CosinTable.Arccos(cos);
        return sin >= 0 ? angle : (DegreeTable.FullTurn - angle) % DegreeTable.FullTurn;
    }

    public static Vector3 RotateAroundY(Vector3 p, float angleInDegree)
    {
        (float sin, float cos) = (Sin(angleInDegree), Cos(angleInDegree));
        return new Vector3(p.X * cos + p.Z * sin, p.Y, p.Z * cos - p.X * sin);
    }

    /// <summary>Turns a point clockwise on the play field.</summary>
    public static Vector3 RotateAroundZ(Vector3 p, float angleInDegree)
    {
        (float sin, float cos) = (Sin(angleInDegree), Cos(angleInDegree));
        return new Vector3(p.X * cos + p.Y * sin, p.Y * cos - p.X * sin, p.Z);
    }

    public static Vector3 GetForwardBaseOnVelocity(float curVelocity, float maxVelocity)
    {
        float tilt = curVelocity * TiltAtTopSpeed / maxVelocity;
        return new Vector3(Sin(tilt), 0, Cos(tilt));
    }

    /// <summary>Whether p lies inside or on the triangle a, b, c, which must be given clockwise.</summary>
    public static bool ContainsPoint(Vector3 a, Vector3 b, Vector3 c, Vector3 p) =>
        IsClockwiseMargin(a, b, p) && IsClockwiseMargin(b, c, p) && IsClockwiseMargin(c, a, p);

    public static bool IsClockwiseMargin(Vector3 a, Vector3 b, Vector3 c) => Cross(a, b, c) <= float.Epsilon;

    /// <summary>Whether a, b, p turn clockwise or lie on one line.</summary>
    public static bool Left(Vector3 a, Vector3 b, Vector3 p) => Cross(a, b, p) <= 0;

    public static bool Left(Vector3 a, Vector3 p) => a.Y * (p.X - a.X) - a.X * (p.Y - a.Y) <= 0;

    /// <summary>Whether the segment from a to b crosses the one from a2 to b2.</summary>
    public static bool Intersects(Vector3 a, Vector3 b, Vector3 a2, Vector3 b2) =>
        Left(a, b, b2) != Left(a, b, a2) && Left(a2, b2, a) != Left(a2, b2, b);

    private static float Cross(Vector3 u, Vector3 v, Vector3 w) => (v.X - u.X) * (w.Y - u.Y) - (v.Y - u.Y) * (w.X - u.X);
}
