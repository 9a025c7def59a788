/// <summary>A wild creature kept for later; by then its entity may have been handed to a newcomer, who is not meant.</summary>
public readonly struct WildTarget(Entity entity)
{
    private readonly Entity? entity = entity;
    private readonly int wildId = entity.GetComponent<WildComponent>().wildId;

    /// <summary>Null once the creature has left the battle.</summary>
    public Entity? Creature =>
        Tools.IsValidEntity(entity) && entity.FindComponent<WildComponent>()?.wildId == wildId ? entity : null;

    public static List<WildTarget> Keep(List<Entity> creatures) => creatures.ConvertAll(creature => new WildTarget(creature));

    /// <summary>Those of the kept creatures that are still in the battle.</summary>
    public static IEnumerable<Entity> Remaining(IEnumerable<WildTarget> targets) =>
        targets.Select(target => target.Creature).OfType<Entity>();
}
