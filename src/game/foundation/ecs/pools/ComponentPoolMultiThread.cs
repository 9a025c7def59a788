/*
 * Wraps a ComponentPool and takes one lock around the indexer, New, ReturnObject and CleanUp,
 * because they share its array, border and list of returned components.
 */
namespace Ostrel;

/// <summary>A component pool that several threads may share.</summary>
public sealed class ComponentPoolMultiThread<T>(
    int initialSize, int resizePool, bool resizes, Func<Type, T?> allocateFunc, Type innerType) : IComponentPool<T>
    where T : ComponentPoolable
{
    private readonly ComponentPool<T> pool = new(initialSize, resizePool, resizes, allocateFunc, innerType);
    private readonly Lock sync = new();

    public int InvalidCount => pool.InvalidCount;

    public int ResizeAmount => pool.ResizeAmount;

    public int ValidCount => pool.ValidCount;

    public T this[int index]
    {
        get
        {
            lock (sync)
                return pool[index];
        }
    }

    public T New()
    {
        // The allocate function and the component's Initialize run while the lock is held, so slow
        // work there holds up other threads.
        lock (sync)
            return pool.New();
    }

    public void ReturnObject(T component)
    {
        lock (sync)
            pool.ReturnObject(component);
    }

    public void CleanUp()
    {
        lock (sync)
            pool.CleanUp();
    }
}
