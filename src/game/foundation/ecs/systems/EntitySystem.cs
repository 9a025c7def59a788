using Ostrel.Blackboard;

namespace Ostrel.System;

/// <summary>A unit of behaviour that keeps the entities its aspect chooses and runs once per update of its layer.</summary>
public abstract class EntitySystem(Aspect aspect)
{
    // Entities are processed in this map's order: a newcomer takes the slot freed last, or else a new one at the end.
    private Dictionary<int, Entity> actives = [];
    private EntityWorld entityWorld = null!;

    protected EntitySystem() : this(Aspect.Empty())
    {
    }

    protected EntitySystem(params Type[] types) : this(Aspect.All(types)) => Types = types;

    public static BlackBoard BlackBoard { get; } = new();

    /// <summary>The world that the system runs in; set at registration, so not yet in the constructor.</summary>
    public EntityWorld EntityWorld
    {
        get => entityWorld;
        internal set
        {
            entityWorld = value;
            actives = [];
        }
    }

    public IEnumerable<Entity> ActiveEntities => actives.Values;

    public bool IsEnabled { get; set; } = true;

    public int SystemBit { get; internal set; }

    public Aspect Aspect { get; } = aspect;

    public IReadOnlyList<Type>? Types { get; }

    public static Type[] GetMergedTypes(Type requiredType, params Type[] otherTypes) => [requiredType, .. otherTypes];

    public virtual void LoadContent()
    {
    }

    public virtual void UnloadContent()
    {
    }

    public virtual void OnAdded(Entity entity)
    {
    }

    public virtual void OnChange(Entity entity)
    {
        bool isMember = (entity.SystemBits & SystemBit) != 0;
        if (!Aspect.Interests(entity))
        {
            if (isMember)
                Remove(entity);
        }
        else if (!isMember)
            Add(entity);
        else if (entity.IsEnabled)
            Enable(entity);
        else
            Disable(entity);
    }

    public virtual void OnDisabled(Entity entity)
    {
    }

    public virtual void OnEnabled(Entity entity)
    {
    }

    public virtual void OnRemoved(Entity entity)
    {
    }

    public virtual void Process()
    {
        if (!CheckProcessing())
            return;

        Begin();
        ProcessEntities(actives);
        End();
    }

    public void Toggle() => IsEnabled = !IsEnabled;

    protected virtual void Begin()
    {
    }

    protected virtual bool CheckProcessing() => IsEnabled;

    protected virtual void End()
    {
    }

    protected virtual bool Interests(Entity entity) => Aspect.Interests(entity);

    protected virtual void ProcessEntities(Dictionary<int, Entity> entities)
    {
    }

    protected void Add(Entity entity)
    {
        entity.AddSystemBit(SystemBit);
        if (entity.IsEnabled)
            Enable(entity);
        OnAdded(entity);
    }

    protected void Remove(Entity entity)
    {
        entity.RemoveSystemBit(SystemBit);

        // Also for an entity that was switched off since its last refresh: it is still among the actives.
        Disable(entity);
        OnRemoved(entity);
    }

    protected void Enable(Entity entity)
    {
        if (actives.TryAdd(entity.Id, entity))
            OnEnabled(entity);
    }

    protected void Disable(Entity entity)
    {
        if (actives.Remove(entity.Id))
            OnDisabled(entity);
    }
}
