/// <summary>Marks a member of the player's team.</summary>
public sealed class MyZbtComponent : IComponent
{
    // For the daily challenge's team behaviours.
    public List<Entity> survivalTargets = [];
    public Vector3 survivalStandbyPos;
    public bool isSurvivalAttacking;
}
