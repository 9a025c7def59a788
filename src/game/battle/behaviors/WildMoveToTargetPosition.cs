/// <summary>A scripted move to a point, which calls back once another step would bring the creature no nearer.</summary>
public sealed class WildMoveToTargetPosition(Entity self, Vector3 targetPos, Action<Entity> method, float customSpeed = 0)
    : IZorbitBehavior
{
    private readonly TransformComponent trans = self.GetComponent<TransformComponent>();
    private readonly MoveComponent moveComp = self.GetComponent<MoveComponent>();
    private readonly HealthComponent health = self.GetComponent<HealthComponent>();

    /// <summary>For a callback that chains another behaviour on.</summary>
    public BehaviorComponent behaviorComp { get; } = self.GetComponent<BehaviorComponent>();

    public float GetSpeed() => customSpeed > 0 ? customSpeed : moveComp.speed;

    public void Process(Entity entity, float deltaTime)
    {
        if (moveComp.IsFreeze || GetSpeed() <= 0 || health.GetCurSessionHP() <= 0)
            return;

        var request = new MoveRequest(GetSpeed(), (targetPos - trans.position).Normalized());
        Vector3 next = trans.position + request.DistanceIn(deltaTime);
        if (Tools.SquareDistance(next, targetPos) < Tools.SquareDistance(trans.position, targetPos))
            moveComp.AddMoveRequest(request);
        else
            method(entity);
    }
}
