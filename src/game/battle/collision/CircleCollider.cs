/// <summary>A circle around its carrier's position.</summary>
public sealed class CircleCollider(float radius) : ICollider
{
    public float radius = radius;

    public float sqRadius => radius * radius;
}
