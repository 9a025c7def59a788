namespace game.main;

/// <summary>Carries out the one move that each wild creature was asked to make in this step.</summary>
public sealed class MoveSystem() : EntityProcessingSystemWithTime(
    Aspect.All(typeof(MoveComponent), typeof(MediatorComponent), typeof(TransformComponent)), subscribeSimTime: true)
{
    public override void Process(Entity entity, float deltaTime)
    {
        MoveComponent move = entity.GetComponent<MoveComponent>();
        if (move.moveRequest is not { } request)
            return;

        move.moveRequest = null;
        TransformComponent trans = entity.GetComponent<TransformComponent>();
        MediatorComponent mediator = entity.GetComponent<MediatorComponent>();
        Vector3 distance = request.DistanceIn(deltaTime);
        mediator.SetPosition(trans.position += distance);
        mediator.SmoothOver(distance, deltaTime);
    }
}
