/// <summary>A beaten creature lies still, and the nearest member is sent to fetch it.</summary>
public sealed class SurvivalEnemy_Died : IZorbitBehavior
{
    public SurvivalEnemy_Died(Entity entity)
    {
        Entity? fetcher = GameTools.FindNearestTarget(entity, Combatants.Team);
        fetcher?.GetComponent<MyZbtComponent>().survivalTargets.Add(entity);
    }

    public void Process(Entity entity, float deltaTime)
    {
    }
}
