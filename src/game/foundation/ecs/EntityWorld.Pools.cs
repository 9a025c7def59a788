/*
 * Keeps one component pool per class and hands out components from it. EntityManager looks up the
 * pool here when a removed component is to go back. Each Update calls CleanUpPoolsWhenDue, which
 * runs CleanUp on the pools at intervals.
 */
namespace Ostrel;

public sealed partial class EntityWorld
{
    private readonly Dictionary<Type, IComponentPool<ComponentPoolable>> pools = [];
    private int poolCleanupDelayCounter;

    /// <summary>How many updates pass between two that take back the components returned to the pools.</summary>
    public int PoolCleanupDelay { get; set; } = 10;

    public void SetPool(Type type, IComponentPool<ComponentPoolable> pool) => pools.Add(type, pool);

    public IComponentPool<ComponentPoolable>? GetPool(Type type) => pools.GetValueOrDefault(type);

    public IComponent GetComponentFromPool(Type type) =>
        GetPool(type)?.New() ?? throw new InvalidOperationException($"There is no pool for the specified type {type.Name}");

    public T GetComponentFromPool<T>() where T : ComponentPoolable => (T)GetComponentFromPool(typeof(T));

    private void CleanUpPoolsWhenDue()
    {
        // With a delay of 10, ten calls return here and the eleventh cleans up.
        if (++poolCleanupDelayCounter <= PoolCleanupDelay)
            return;

        poolCleanupDelayCounter = 0;
        foreach (IComponentPool<ComponentPoolable> pool in pools.Values)
            pool.CleanUp();
    }
}
