/// <summary>Tells whether two shapes overlap in the plane of the field; depth is ignored, and touching counts.</summary>
public static partial class ColliderManager
{
    /// <summary>
    /// Null moves on to the swapped order, while false is already an answer and ends the search. A
    /// beam against a circle, for example, gets null first and is then tested as circle against
    /// beam. A pair with no test in either order, or with a null collider, counts as apart.
    /// </summary>
    public static bool IsCollided(ICollideComponent trans1, ICollideComponent trans2) =>
        TestInOrder(trans1, trans2) ?? TestInOrder(trans2, trans1) ?? false;

    /// <summary>
    /// Both sides stay squared, which spares a square root: radii 1 and 2 at distance 3 give 9
    /// &lt;= 9, a touch.
    /// </summary>
    public static bool IsCollided(ICollideComponent trans1, CircleCollider cir1, ICollideComponent trans2, CircleCollider cir2) =>
        Tools.SquareDistance(trans1.position, trans2.position) <= Squared(cir1.radius + cir2.radius);

    /// <summary>
    /// Adding the circle's radius to the beam's reduces the circle to its centre, so one distance
    /// to the axis decides.
    /// </summary>
    public static bool IsCollided(
        ICollideComponent trans1, CircleCollider cir, ICollideComponent trans2, RectangleCollider rect) =>
        SquareDistanceToAxis(trans1.position, trans2, rect) <= Squared(cir.radius + rect.radius);

    /// <summary>
    /// Works in the rectangle's own frame and widens it by the circle's radius on all four sides,
    /// with its corners kept square.
    /// </summary>
    public static bool IsCollided(
        ICollideComponent trans1, CircleCollider cir, ICollideComponent trans2, PreciseRectCollider rect)
    {
        Vector2 offset = (trans1.position - trans2.position).XY();
        // A true distance only while forward is of unit length within the plane.
        float along = Vector2.Dot(offset, trans2.forward.XY());
        float across = Vector2.Dot(offset, Tools.Perpendicular(trans2.forward).XY());
        // The axis starts at the carrier, not at the middle: with length 4, radius 1 and a circle
        // of 0.5, along may run from -0.5 to 4.5 and across to 1.5 on either side.
        return along >= -cir.radius && along <= rect.length + cir.radius && MathF.Abs(across) <= rect.radius + cir.radius;
    }

    /// <summary>Beams meet only where their axes cross, so two that lie side by side never do.</summary>
    public static bool IsCollided(
        ICollideComponent trans1, RectangleCollider rect1, ICollideComponent trans2, RectangleCollider rect2)
    {
        (Vector3 start1, Vector3 end1) = ExtendedAxis(trans1, rect1);
        (Vector3 start2, Vector3 end2) = ExtendedAxis(trans2, rect2);
        return Tools.Intersects(start1, end1, start2, end2);
    }

    /// <summary>Whether the second object's position lies in the first one's circle.</summary>
    public static bool IsCollided(ICollideComponent trans1, CircleCollider cir, ICollideComponent trans2) =>
        Tools.SquareDistance(trans1.position, trans2.position) <= cir.sqRadius;

    /// <summary>Whether the second object's position lies in the first one's beam.</summary>
    public static bool IsCollided(ICollideComponent trans1, RectangleCollider rect, ICollideComponent trans2) =>
        SquareDistanceToAxis(trans2.position, trans1, rect) < rect.sqRadius;

    /// <summary>Null when no test takes the two shapes in this order.</summary>
    private static bool? TestInOrder(ICollideComponent a, ICollideComponent b) => (a.Collider, b.Collider) switch
    {
        (CircleCollider first, CircleCollider second) => IsCollided(a, first, b, second),
        (CircleCollider first, RectangleCollider second) => IsCollided(a, first, b, second),
        (CircleCollider first, TriangleCollider second) => IsCollided(a, first, b, second),
        (CircleCollider first, PreciseRectCollider second) => IsCollided(a, first, b, second),
        (RectangleCollider first, RectangleCollider second) => IsCollided(a, first, b, second),
        (RectangleCollider first, TriangleCollider second) => IsCollided(a, first, b, second),
        (TriangleCollider first, TriangleCollider second) => IsCollided(a, first, b, second),
        _ => null,
    };

    /// <summary>
    /// Past either end of the axis the nearest point is that end, which gives the beam its round
    /// ends. The result is squared, so compare it with squared radii.
    /// </summary>
    private static float SquareDistanceToAxis(Vector3 point, ICollideComponent trans, RectangleCollider rect) =>
        Tools.SquareDistancePointSegment(point, trans.position, trans.position + trans.forward * rect.length);

    /// <summary>
    /// Lengthens the axis by the radius at both ends, so that the tips can cross too: length 4 and
    /// radius 1 run from -1 to 5.
    /// </summary>
    private static (Vector3 Start, Vector3 End) ExtendedAxis(ICollideComponent trans, RectangleCollider rect) =>
        (trans.position - trans.forward * rect.radius, trans.position + trans.forward * (rect.length + rect.radius));

    private static float Squared(float value) => value * value;
}
