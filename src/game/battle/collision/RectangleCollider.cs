/// <summary>A beam: a band with round ends, so much to either side of an axis that runs forward from its carrier.</summary>
public sealed class RectangleCollider(float length, float radius) : ICollider
{
    public float length = length;
    public float radius = radius;

    public float sqRadius => radius * radius;
}
