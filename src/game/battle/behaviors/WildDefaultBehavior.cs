/// <summary>Travels straight on, until the creature reaches the ground or flies out at a side.</summary>
public sealed class WildDefaultBehavior : IZorbitBehavior
{
    /// <summary>How far beyond a side of the screen a flyer is removed.</summary>
    private const float RemovalMargin = 3;

    public void Process(Entity entity, float deltaTime)
    {
        TransformComponent trans = entity.GetComponent<TransformComponent>();
        if (trans.IsOnGround)
        {
            entity.SetBehavior(new WildGroundAtk_MoveTowardTarget(entity));
            return;
        }

        MoveComponent move = entity.GetComponent<MoveComponent>();
        if (move.speed <= 0 || entity.SessionHealth() <= 0)
            return;

        var request = new MoveRequest(move.speed, trans.forward);
        move.AddMoveRequest(request);
        if (CrossesRemovalLine(trans.position.X, trans.position.X + request.DistanceIn(deltaTime).X))
            GameTools.RemoveZorbit(entity);
    }

    private static bool CrossesRemovalLine(float x, float nextX)
    {
        (float left, float right) = (GameTools.screenMinX - RemovalMargin, GameTools.screenMaxX + RemovalMargin);
        return (x <= right && nextX > right) || (x >= left && nextX < left);
    }
}
