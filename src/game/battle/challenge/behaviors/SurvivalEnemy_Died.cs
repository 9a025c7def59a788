/// <summary>A beaten creature lies still, and the nearest member is sent to fetch it.</summary>
public sealed class SurvivalEnemy_Died : IZorbitBehavior
{
    public SurvivalEnemy_Died(Entity entity)
    {
        Bag<Entity> team = Service.Get<EntityWorld>().GroupManager.GetEntities(GameTools.MyZbtGroup);
        GameTools.FindNearestTarget(entity, team)?.GetComponent<MyZbtComponent>().survivalTargets.Add(entity);
    }

    public void Process(Entity entity, float deltaTime)
    {
    }
}
