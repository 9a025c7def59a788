/*
 * Hands out idle objects from a stack and makes new ones when it is empty and the caller allows
 * it. Creation and return are virtual, so ObjectPool can add its own steps to them.
 */
namespace Orvel.Utils;

/// <summary>Keeps idle plain objects for reuse, handing out the one returned last.</summary>
public class GenericObjectPool<T> where T : class, new()
{
    private readonly Stack<T> pool = [];

    public int Count => pool.Count;

    public int CreationCount { get; private set; }

    public virtual T CreateNew()
    {
        CreationCount++;
        return new T();
    }

    /// <summary>
    /// Return an object only once; pushed twice, it would be handed to two users.
    /// </summary>
    public virtual void ReturnToPool(T obj) => pool.Push(obj);

    public virtual T? GetFromPool(bool allowNewConstruction)
    {
        if (pool.TryPop(out T? idle))
            return idle;
        return allowNewConstruction ? CreateNew() : null;
    }

    public virtual T GetFromPool() => GetFromPool(allowNewConstruction: true)!;

    public void WarmUp(int n)
    {
        for (int i = 0; i < n; i++)
            ReturnToPool(CreateNew());
    }
}
