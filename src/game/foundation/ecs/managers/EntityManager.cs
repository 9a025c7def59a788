/*
 * Stores components in a table indexed first by type id and then by entity id, beside the bag of
 * live entities. Create and Remove move entities between that bag and the bag of reusable ones.
 * Adding or removing a component changes the slot and the entity's TypeBits, raises an event and
 * queues a refresh in the world, whose next update calls Refresh so that the systems hear of the
 * change.
 */
namespace Ostrel.Manager;

/// <summary>Hands out entities, keeps their components by type and id, and reuses the entities that were removed.</summary>
public sealed class EntityManager
{
    private readonly Bag<Bag<IComponent?>?> componentsByType = new();
    private readonly Bag<Entity> removedAndAvailable = new();
    private readonly Dictionary<long, Entity> uniqueIdToEntities = [];
    private readonly EntityWorld entityWorld;
    private int nextAvailableId;

    public EntityManager(EntityWorld entityWorld)
    {
        this.entityWorld = entityWorld;
        // Subscribed first, so a component goes back to its pool before other handlers hear of its
        // removal.
        RemovedComponentEvent += ReturnToPool;
    }

    public event AddedComponentHandler? AddedComponentEvent;

    public event AddedEntityHandler? AddedEntityEvent;

    public event RemovedComponentHandler? RemovedComponentEvent;

    public event RemovedEntityHandler? RemovedEntityEvent;

    /// <summary>The live entities by id, with null where an id is free.</summary>
    public Bag<Entity?> ActiveEntities { get; } = new();

    public int RemovedEntitiesRetention { get; set; } = 100;

    public Entity Create(long? uniqueid = null)
    {
        // A reused entity keeps its Id, so only UniqueId can tell it from the entity that had the
        // id before.
        Entity entity = removedAndAvailable.RemoveLast() ?? new Entity(entityWorld, nextAvailableId++);
        entity.Reset();
        // Without a given id, the first eight bytes of a new Guid serve.
        entity.UniqueId = uniqueid ?? BitConverter.ToInt64(Guid.NewGuid().ToByteArray());
        uniqueIdToEntities[entity.UniqueId] = entity;
        ActiveEntities.Set(entity.Id, entity);
        AddedEntityEvent?.Invoke(entity);
        return entity;
    }

    public void Remove(Entity entity)
    {
        ActiveEntities.Set(entity.Id, null);
        RemoveComponentsOfEntity(entity);
        // Past the limit the object is dropped and its id is not handed out again.
        if (removedAndAvailable.Count < RemovedEntitiesRetention)
            removedAndAvailable.Add(entity);

        // Raised before the unique id is forgotten, so handlers can still look the entity up by
        // it.
        RemovedEntityEvent?.Invoke(entity);
        uniqueIdToEntities.Remove(entity.UniqueId);
    }

    public Entity? GetEntity(int entityId) => ActiveEntities.GetOrDefault(entityId);

    public Entity? GetEntityByUniqueId(long entityUniqueId) => uniqueIdToEntities.GetValueOrDefault(entityUniqueId);

    public bool IsActive(int entityId) => GetEntity(entityId) != null;

    public Bag<Entity> GetEntities(Aspect aspect) => [.. ActiveEntities.OfType<Entity>().Where(aspect.Interests)];

    /// <summary>Lets every system reconsider whether the entity is one of its own.</summary>
    public void Refresh(Entity entity)
    {
        foreach (EntitySystem system in entityWorld.SystemManager.Systems)
            system.OnChange(entity);
    }

    public void AddComponent(Entity entity, IComponent component) =>
        AddComponent(entity, component, ComponentTypeManager.GetTypeFor(component.GetType()));

    /// <summary>
    /// Files the component under T and not under its own class, so a lookup must ask for T as well.
    /// </summary>
    public void AddComponent<T>(Entity entity, IComponent component) where T : IComponent =>
        AddComponent(entity, component, ComponentType<T>.CType);

    public void AddComponent(Entity entity, IComponent component, ComponentType type)
    {
        Bag<IComponent?> components = componentsByType.GetOrDefault(type.Id) ?? (componentsByType[type.Id] = new());
        // A component already in the slot is replaced; RemovedComponentEvent comes only from
        // EmptySlot.
        components.Set(entity.Id, component);
        entity.AddTypeBit(type.Bit);
        AddedComponentEvent?.Invoke(entity, component);
        entityWorld.RefreshEntity(entity);
    }

    public IComponent? GetComponent(Entity entity, ComponentType componentType) =>
        componentsByType.GetOrDefault(componentType.Id)?.GetOrDefault(entity.Id);

    public Bag<IComponent> GetComponents(Entity entity) =>
        [.. componentsByType.Select(components => components?.GetOrDefault(entity.Id)).OfType<IComponent>()];

    public void RemoveComponent<T>(Entity entity) where T : IComponent => RemoveComponent(entity, ComponentType<T>.CType);

    public void RemoveComponent(Entity entity, ComponentType componentType)
    {
        if (!EmptySlot(entity, componentType.Id))
            return;

        entity.RemoveTypeBit(componentType.Bit);
        entityWorld.RefreshEntity(entity);
    }

    public void RemoveComponentsOfEntity(Entity entity)
    {
        // Cleared first, so handlers of the removals below already see no type bits; in
        // RemoveComponent the bit is cleared only after the event.
        entity.TypeBits = 0;
        entityWorld.RefreshEntity(entity);
        for (int typeId = componentsByType.Count - 1; typeId >= 0; typeId--)
            EmptySlot(entity, typeId);
    }

    /// <summary>Drops the entity's component of one type; false when the store has no such slot.</summary>
    private bool EmptySlot(Entity entity, int typeId)
    {
        // With a Count of 5, entity 7 has no slot, and indexing must not be tried.
        if (componentsByType.GetOrDefault(typeId) is not { } components || entity.Id >= components.Count)
            return false;

        // The event comes before the slot is emptied, so handlers can still read the component
        // from the entity.
        if (components[entity.Id] is { } component)
            RemovedComponentEvent?.Invoke(entity, component);
        components[entity.Id] = null;
        return true;
    }

    private void ReturnToPool(Entity entity, IComponent component)
    {
        // The pool is looked up by the component's own class; if there is none, nothing is
        // returned.
        if (component is ComponentPoolable { PoolId: >= 0 } poolable)
            entityWorld.GetPool(component.GetType())?.ReturnObject(poolable);
    }
}
