/// <summary>Runs along the ground at the nearest member of the player's team.</summary>
public sealed class WildGroundAtk_MoveTowardTarget(Entity self) : MemberHuntBehavior(self)
{
    /// <summary>Left at its full length, so the creature sprints from afar and slows as it closes in.</summary>
    private Vector3 WayToTarget => new(targetTrans.position.X - selfTrans.position.X, 0, 0);

    public override void Process(Entity entity, float deltaTime)
    {
        if (!selfTrans.IsOnGround)
        {
            entity.SetBehavior(new WildDefaultBehavior());
            return;
        }

        if (!target.IsStandingMember())
            target = GameTools.FindNearestTarget(entity, myZbtTeam);

        if (target == null)
            LeaveEmptyField(entity);
        else if (ColliderManager.IsCollided(selfTrans, targetTrans))
            entity.SetBehavior(Attack(entity, target));
        else if (!wildMoveComp.IsFreeze)
            Approach(entity, WayToTarget);
    }

    private static IZorbitBehavior Attack(Entity entity, Entity member) =>
        Service.Get<BattleLogicSystem>().numOfMyTeamMembers == 1
            ? new WildGroundAtk_DelayDealDam(entity, member)
            : new WildGroundAtk_DealDam(entity, member);
}
