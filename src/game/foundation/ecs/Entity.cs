using System.Diagnostics.CodeAnalysis;

namespace Ostrel;

/// <summary>An id with at most one component per class; the object is reused once its deletion has been applied.</summary>
public sealed class Entity(EntityWorld entityWorld, int id)
{
    /// <summary>The group in which deleted entities wait for the next update.</summary>
    private const string DeletedGroup = "";

    private readonly EntityManager entityManager = entityWorld.EntityManager;
    private long uniqueId;

    public int Id { get; } = id;

    public long UniqueId
    {
        get => uniqueId;
        internal set => uniqueId = value;
    }

    /// <summary>True from <see cref="Delete"/> until the start of the next update.</summary>
    public bool DeletingState { get; internal set; }

    public bool RefreshingState { get; internal set; }

    public bool IsEnabled { get; set; } = true;

    public bool IsActive => entityManager.IsActive(Id);

    public int SystemBits { get; private set; }

    public int TypeBits { get; internal set; }

    public Bag<IComponent> Components => entityManager.GetComponents(this);

    public string? Tag
    {
        get => entityWorld.TagManager.GetTagOfEntity(this);
        set
        {
            string? current = Tag;
            if (value == current)
                return;

            if (current != null)
                entityWorld.TagManager.Unregister(current);
            if (value != null)
                entityWorld.TagManager.Register(value, this);
        }
    }

    [DisallowNull]
    public string? Group
    {
        get => entityWorld.GroupManager.GetGroupOf(this);
        set => entityWorld.GroupManager.Set(value, this);
    }

    public void AddComponent(IComponent component) => entityManager.AddComponent(this, component);

    public void AddComponent<T>(T component) where T : IComponent => entityManager.AddComponent<T>(this, component);

    public T AddComponentFromPool<T>() where T : ComponentPoolable
    {
        T component = entityWorld.GetComponentFromPool<T>();
        AddComponent(component);
        return component;
    }

    public void AddComponentFromPool<T>(Action<T> init) where T : ComponentPoolable
    {
        T component = entityWorld.GetComponentFromPool<T>();
        init(component);
        AddComponent(component);
    }

    public IComponent? GetComponent(ComponentType componentType) => entityManager.GetComponent(this, componentType);

    /// <summary>A component that the caller knows the entity to have; null if it has none.</summary>
    public T GetComponent<T>() where T : class, IComponent => FindComponent<T>()!;

    /// <summary>A component that the entity may well lack.</summary>
    public T? FindComponent<T>() where T : class, IComponent => (T?)GetComponent(ComponentType<T>.CType);

    public bool HasComponent<T>() where T : class, IComponent => FindComponent<T>() != null;

    public void RemoveComponent(ComponentType componentType) => entityManager.RemoveComponent(this, componentType);

    public void RemoveComponent<T>() where T : IComponent => entityManager.RemoveComponent<T>(this);

    /// <summary>Gives up tag and group at once; the components stay until the start of the next update.</summary>
    public void Delete()
    {
        if (DeletingState)
            return;

        Tag = null;
        Group = DeletedGroup;
        entityWorld.DeleteEntity(this);
        DeletingState = true;
    }

    public void Refresh()
    {
        if (RefreshingState)
            return;

        entityWorld.RefreshEntity(this);
        RefreshingState = true;
    }

    public void Reset()
    {
        SystemBits = 0;
        TypeBits = 0;
        IsEnabled = true;
    }

    public void AddSystemBit(int bit) => SystemBits |= bit;

    public void RemoveSystemBit(int bit) => SystemBits &= ~bit;

    public void AddTypeBit(int bit) => TypeBits |= bit;

    public void RemoveTypeBit(int bit) => TypeBits &= ~bit;

    public override string ToString() => $"Entity{{{Id}}}";
}
