using System.Collections.Concurrent;

namespace Ostrel.System;

/// <summary>A system that works off items queued from any thread; the instances of one class share one queue.</summary>
public abstract class QueueSystemProcessingThreadSafe<T> : EntitySystem, IDisposable
{
    private static readonly ConcurrentDictionary<Type, QueueManager<T>> QueuesManager = [];

    private readonly QueueManager<T> manager;
    private bool isDisposed;

    protected QueueSystemProcessingThreadSafe()
    {
        Id = GetType();
        if (QueuesManager.TryGetValue(Id, out QueueManager<T>? shared))
            shared.Locked(queues => ++queues.RefCount);
        manager = QueuesManager[Id] = shared ?? new QueueManager<T>();
    }

    public Type Id { get; }

    public static void AddToQueue(T entity, Type entitySystemType) => QueuesManager[entitySystemType].Enqueue(entity);

    public static int QueueCount(Type entitySystemType) => QueuesManager[entitySystemType].Locked(queues => queues.Queue.Count);

    public static int GetQueueProcessingLimit(Type entitySystemType) =>
        QueuesManager[entitySystemType].Locked(queues => queues.EntitiesToProcessEachFrame);

    public static void SetQueueProcessingLimit(int limit, Type entitySystemType) =>
        QueuesManager[entitySystemType].Locked(queues => queues.EntitiesToProcessEachFrame = limit);

    public override void Process()
    {
        foreach (T entity in manager.TakeBatch())
            Process(entity);
    }

    public abstract void Process(T entity);

    /// <summary>Gives up this instance's share; the queue goes with the last instance of its class.</summary>
    public void Dispose()
    {
        if (!isDisposed && manager.Locked(queues => --queues.RefCount) == 0)
            QueuesManager.TryRemove(Id, out _);
        isDisposed = true;
    }
}

/// <summary>The thread-safe queue system whose items are entities.</summary>
public abstract class QueueSystemProcessingThreadSafe : QueueSystemProcessingThreadSafe<Entity>;
