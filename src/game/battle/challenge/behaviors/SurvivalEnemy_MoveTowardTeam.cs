/// <summary>A challenge's creature that has broken out of its ball heads straight for the nearest member.</summary>
public sealed class SurvivalEnemy_MoveTowardTeam(Entity self) : MemberHuntBehavior(self)
{
    public override void Process(Entity entity, float deltaTime)
    {
        // Entities are reused, so a member that has left may since have come back as a wild creature.
        if (!Tools.IsValidEntity<MyZbtComponent>(target))
            target = GameTools.FindNearestTarget(entity, myZbtTeam);

        if (target == null)
            LeaveEmptyField(entity);
        else if (CanStrike(target))
            entity.SetBehavior(new WildGroundAtk_DealDam(entity, target));
        else if (!wildMoveComp.IsFreeze)
            Approach(entity, GameTools.NomalizedWithoutZ(targetTrans.position - selfTrans.position));
    }

    private bool CanStrike(Entity member) =>
        !member.GetComponent<MyZbtComponent>().isSurvivalAttacking && ColliderManager.IsCollided(selfTrans, targetTrans);
}
