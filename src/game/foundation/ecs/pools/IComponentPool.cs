namespace Ostrel.Interface;

/// <summary>Recycles the components of one class; those returned become free at the next clean-up.</summary>
public interface IComponentPool<T> where T : ComponentPoolable
{
    void CleanUp();

    T New();

    void ReturnObject(T component);
}
