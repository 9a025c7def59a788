namespace Ostrel.Manager;

/// <summary>The queue that the instances of one thread-safe system class share, with the lock that guards it.</summary>
public class QueueManager<T>
{
    private readonly Lock lockObject = new();

    public int EntitiesToProcessEachFrame { get; set; } = EntityQueue.DefaultLimit;

    public Queue<T> Queue { get; } = [];

    public int RefCount { get; set; } = 1;

    public void AcquireLock() => lockObject.Enter();

    public void ReleaseLock() => lockObject.Exit();

    public TResult Locked<TResult>(Func<QueueManager<T>, TResult> operation)
    {
        lock (lockObject)
            return operation(this);
    }

    public void Enqueue(T item)
    {
        lock (lockObject)
            Queue.Enqueue(item);
    }

    /// <summary>Takes one frame's items out, so that they can be processed without holding the lock.</summary>
    public List<T> TakeBatch()
    {
        List<T> batch = [];
        lock (lockObject)
            Queue.ProcessFront(EntitiesToProcessEachFrame, batch.Add);
        return batch;
    }
}

/// <summary>The shared queue whose items are entities.</summary>
public sealed class QueueManager : QueueManager<Entity>;
