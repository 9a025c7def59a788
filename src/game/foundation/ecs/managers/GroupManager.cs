namespace Ostrel.Manager;

/// <summary>Gathers entities under shared names: an entity is in at most one group.</summary>
public sealed class GroupManager
{
    private readonly Bag<Entity> emptyBag = new();
    private readonly Dictionary<string, Bag<Entity>> entitiesByGroup = [];
    private readonly Bag<string?> groupByEntity = new();

    /// <summary>Puts the entity at the end of the group, even if it was in that group already.</summary>
    public void Set(string group, Entity entity)
    {
        Remove(entity);
        if (!entitiesByGroup.TryGetValue(group, out Bag<Entity>? members))
            entitiesByGroup.Add(group, members = new());

        members.Add(entity);
        groupByEntity.Set(entity.Id, group);
    }

    public void Remove(Entity entity)
    {
        if (GetGroupOf(entity) is not { } group)
            return;

        groupByEntity.Set(entity.Id, null);
        entitiesByGroup[group].Remove(entity);
    }

    /// <summary>The group's own live bag: walk it from the end if entities may leave on the way.</summary>
    public Bag<Entity> GetEntities(string group) => entitiesByGroup.GetValueOrDefault(group, emptyBag);

    public string? GetGroupOf(Entity entity) => groupByEntity.GetOrDefault(entity.Id);

    public bool IsGrouped(Entity entity) => GetGroupOf(entity) != null;
}
