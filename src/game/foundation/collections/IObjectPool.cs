namespace Orvel.Utils.Pooling;

/// <summary>What a pooled object may know of its pool.</summary>
public interface IObjectPool
{
    int Count { get; }

    int CreationCount { get; }
}
