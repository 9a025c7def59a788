/// <summary>A wild creature making for a member of the player's team, on the ground or through the air.</summary>
public abstract class MemberHuntBehavior(Entity self) : IZorbitBehavior
{
    protected readonly Bag<Entity> myZbtTeam = Combatants.Team;
    protected readonly MoveComponent wildMoveComp = self.GetComponent<MoveComponent>();
    protected readonly TransformComponent selfTrans = self.GetComponent<TransformComponent>();
    protected Entity? target;

    protected TransformComponent targetTrans => target!.GetComponent<TransformComponent>();

    public abstract void Process(Entity entity, float deltaTime);

    /// <summary>For a creature that has found nobody left to attack.</summary>
    protected static void LeaveEmptyField(Entity entity)
    {
        entity.LeaveWildGroup();
        entity.SetBehavior(new WildGroundAtk_JumpOut(entity));
        if (GameTools.lastScene != SceneEnum.SurvivalScene)
            Service.Get<GameLogicSystem>().InformGameover();
    }

    protected void Approach(Entity entity, Vector3 direction)
    {
        wildMoveComp.AddMoveRequest(new MoveRequest(wildMoveComp.speed, direction));
        entity.GetComponent<MediatorComponent>().Face(direction);
    }
}
