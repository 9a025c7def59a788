public static partial class ColliderManager
{
    /// <summary>
    /// Tests in turn the circle's centre in the fan, a corner in the circle, and the radius toward
    /// the centroid against the sides. The first test also places the corners that the others read,
    /// so it must stay first.
    /// </summary>
    public static bool IsCollided(ICollideComponent trans1, CircleCollider cir, ICollideComponent trans2, TriangleCollider tri)
    {
        if (IsCollided(trans2, tri, trans1))
            return true;
        Log.Info("not contain");

        Vector3 middle = trans1.position;
        if (IsInCircle(trans2.position) || IsInCircle(tri.minusSidePoint) || IsInCircle(tri.positiveSidePoint))
            return true;
        Log.Info("not point inside circle");

        Vector3 centroid = (trans2.position + tri.minusSidePoint + tri.positiveSidePoint) / 3;
        // Stores the circle's point toward the centroid, ignoring depth: with radius 2 at the
        // origin and a centroid at (6, 8) it is (1.2, 1.6).
        tri.center = middle + (centroid - middle).WithZ(0).Normalized() * cir.radius;
        if (CrossesASide(middle, tri.center, trans2, tri))
            return true;
        Log.Info("not intersect edge");
        return false;

        bool IsInCircle(Vector3 corner) => Tools.SquareDistance(middle, corner) <= cir.sqRadius;
    }

    public static bool IsCollided(
        ICollideComponent trans1, RectangleCollider rect, ICollideComponent trans2, TriangleCollider tri)
    {
        // CrossesASide reads the stored corners, so they must be brought up to date first.
        tri.PlaceCorners(trans2);
        (Vector3 start, Vector3 end) = ExtendedAxis(trans1, rect);
        return CrossesASide(start, end, trans2, tri);
    }

    /// <summary>
    /// The first two tests also place the corners of both triangles for the side tests after them.
    /// </summary>
    public static bool IsCollided(
        ICollideComponent trans1, TriangleCollider tri1, ICollideComponent trans2, TriangleCollider tri2) =>
        IsCollided(trans1, tri1, trans2)
        || IsCollided(trans2, tri2, trans1)
        || CrossesASide(trans1.position, tri1.minusSidePoint, trans2, tri2)
        || CrossesASide(tri1.minusSidePoint, tri1.positiveSidePoint, trans2, tri2)
        || CrossesASide(tri1.positiveSidePoint, trans1.position, trans2, tri2);

    /// <summary>Whether the second object's position lies in the first one's fan.</summary>
    public static bool IsCollided(ICollideComponent trans1, TriangleCollider tri, ICollideComponent trans2)
    {
        tri.PlaceCorners(trans1);
        return Tools.ContainsPoint(trans1.position, tri.minusSidePoint, tri.positiveSidePoint, trans2.position);
    }

    /// <summary>
    /// Takes the carrier's position as the third corner, and needs the other two already placed for
    /// that carrier.
    /// </summary>
    private static bool CrossesASide(Vector3 start, Vector3 end, ICollideComponent trans, TriangleCollider tri) =>
        Tools.Intersects(start, end, trans.position, tri.minusSidePoint)
        || Tools.Intersects(start, end, tri.minusSidePoint, tri.positiveSidePoint)
        || Tools.Intersects(start, end, tri.positiveSidePoint, trans.position);
}
