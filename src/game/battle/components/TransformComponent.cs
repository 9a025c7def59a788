/// <summary>Where a creature is by the rules, which way it travels and how big it is.</summary>
public sealed class TransformComponent(int zbtId, Vector3 position, Vector3 forward, ICollider? collider, float halfWidth)
    : IComponent, ICollideComponent
{
    public float halfWidth = halfWidth;
    public readonly int zbtId = zbtId;

    public ICollider? Collider { get; set; } = collider;
    public Vector3 position { get; set; } = position;
    public Vector3 forward { get; set; } = forward;

    public bool IsOnGround => GameTools.groundY >= position.Y - halfWidth;
}
