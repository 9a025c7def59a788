namespace Orvel.Utils.Pooling;

/// <summary>A plain object that is told when its pool makes it and when it goes back there.</summary>
public interface IPoolable
{
    void Construct(IObjectPool objectPool);

    void Deactivate();
}
