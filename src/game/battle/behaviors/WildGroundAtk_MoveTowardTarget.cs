/// <summary>Runs along the ground at the nearest member of the player's team.</summary>
public sealed class WildGroundAtk_MoveTowardTarget(Entity self) : IZorbitBehavior
{
    private readonly Bag<Entity> myZbtTeam = Combatants.Team;
    private readonly MoveComponent wildMoveComp = self.GetComponent<MoveComponent>();
    private readonly TransformComponent selfTrans = self.GetComponent<TransformComponent>();
    private Entity? target;

    private TransformComponent targetTrans => target!.GetComponent<TransformComponent>();

    public void Process(Entity entity, float deltaTime)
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
            Approach(entity);
    }

    /// <summary>For a creature that has found nobody left to attack.</summary>
    public static void LeaveEmptyField(Entity entity)
    {
        entity.LeaveWildGroup();
        entity.SetBehavior(new WildGroundAtk_JumpOut(entity));
        if (GameTools.lastScene != SceneEnum.SurvivalScene)
            Service.Get<GameLogicSystem>().InformGameover();
    }

    private static IZorbitBehavior Attack(Entity entity, Entity member) =>
        Service.Get<BattleLogicSystem>().numOfMyTeamMembers == 1
            ? new WildGroundAtk_DelayDealDam(entity, member)
            : new WildGroundAtk_DealDam(entity, member);

    /// <summary>The direction is left at its full length, so the creature sprints from afar and slows as it closes in.</summary>
    private void Approach(Entity entity)
    {
        var direction = new Vector3(targetTrans.position.X - selfTrans.position.X, 0, 0);
        wildMoveComp.AddMoveRequest(new MoveRequest(wildMoveComp.speed, direction));
        entity.GetComponent<MediatorComponent>().Face(direction);
    }
}
