/// <summary>A challenge's creature that has broken out of its ball heads straight for the nearest member.</summary>
public sealed class SurvivalEnemy_MoveTowardTeam(Entity self) : IZorbitBehavior
{
    private readonly Bag<Entity> myZbtTeam = Combatants.Team;
    private readonly MoveComponent wildMoveComp = self.GetComponent<MoveComponent>();
    private readonly TransformComponent selfTrans = self.GetComponent<TransformComponent>();
    private Entity? target;

    private TransformComponent targetTrans => target!.GetComponent<TransformComponent>();

    public void Process(Entity entity, float deltaTime)
    {
        // Entities are reused, so a member that has left may since have come back as a wild creature.
        if (!Tools.IsValidEntity<MyZbtComponent>(target))
            target = GameTools.FindNearestTarget(entity, myZbtTeam);

        if (target == null)
            WildGroundAtk_MoveTowardTarget.LeaveEmptyField(entity);
        else if (CanStrike(target))
            entity.SetBehavior(new WildGroundAtk_DealDam(entity, target));
        else if (!wildMoveComp.IsFreeze)
            Approach(entity);
    }

    private bool CanStrike(Entity member) =>
        !member.GetComponent<MyZbtComponent>().isSurvivalAttacking && ColliderManager.IsCollided(selfTrans, targetTrans);

    private void Approach(Entity entity)
    {
        Vector3 direction = GameTools.NomalizedWithoutZ(targetTrans.position - selfTrans.position);
        wildMoveComp.AddMoveRequest(new MoveRequest(wildMoveComp.speed, direction));
        entity.GetComponent<MediatorComponent>().Face(direction);
    }
}
