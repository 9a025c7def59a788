/// <summary>A rectangle with square ends, so much to either side of an axis that runs forward from its carrier.</summary>
public sealed class PreciseRectCollider(float length, float radius) : ICollider
{
    public float length = length;
    public float radius = radius;
}
