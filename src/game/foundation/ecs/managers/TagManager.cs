namespace Ostrel.Manager;

/// <summary>Finds single entities by name: a tag names at most one entity.</summary>
public sealed class TagManager
{
    private readonly Dictionary<string, Entity> entityByTag = [];

    public void Register(string tag, Entity entity) => entityByTag.Add(tag, entity);

    public void Unregister(string tag) => entityByTag.Remove(tag);

    public void Unregister(Entity entity)
    {
        if (GetTagOfEntity(entity) is { Length: > 0 } tag)
            Unregister(tag);
    }

    public bool IsRegistered(string tag) => entityByTag.ContainsKey(tag);

    /// <summary>The live entity of a tag; a tag whose entity is gone is forgotten.</summary>
    public Entity? GetEntity(string tag)
    {
        if (entityByTag.TryGetValue(tag, out Entity? entity) && entity.IsActive)
            return entity;

        Unregister(tag);
        return null;
    }

    public string? GetTagOfEntity(Entity entity)
    {
        foreach ((string tag, Entity tagged) in entityByTag)
        {
            if (tagged == entity)
                return tag;
        }

        return null;
    }
}
