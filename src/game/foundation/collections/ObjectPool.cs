namespace Orvel.Utils.Pooling;

/// <summary>A pool of plain objects that set themselves up when made and wind down when returned.</summary>
public class ObjectPool<T> : GenericObjectPool<T>, IObjectPool where T : class, IPoolable, new()
{
    public override T CreateNew()
    {
        T created = base.CreateNew();
        created.Construct(this);
        return created;
    }

    public override void ReturnToPool(T obj)
    {
        obj.Deactivate();
        base.ReturnToPool(obj);
    }
}
