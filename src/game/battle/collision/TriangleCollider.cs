/// <summary>A fan that opens forward from its carrier.</summary>
public sealed class TriangleCollider(float angle, float length) : ICollider
{
    public float halfOpenAngle = angle / 2;
    public float length = length;

    // Scratch points, written by every test.
    public Vector3 minusSidePoint;
    public Vector3 positiveSidePoint;
    public Vector3 center;

    public void PlaceCorners(ICollideComponent carrier)
    {
        minusSidePoint = carrier.position + length * Tools.RotateAroundZ(carrier.forward, -halfOpenAngle);
        positiveSidePoint = carrier.position + length * Tools.RotateAroundZ(carrier.forward, halfOpenAngle);
    }
}
