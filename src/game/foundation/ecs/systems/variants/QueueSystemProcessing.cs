namespace Ostrel.System;

/// <summary>A system that works off the entities handed to it, a limited number per update.</summary>
public abstract class QueueSystemProcessing : EntitySystem
{
    private readonly Queue<Entity> queue = [];

    public int EntitiesToProcessEachFrame { get; set; } = EntityQueue.DefaultLimit;

    public int QueueCount => queue.Count;

    public void AddToQueue(Entity entity) => queue.Enqueue(entity);

    public override void Process()
    {
        if (IsEnabled)
            queue.ProcessFront(EntitiesToProcessEachFrame, Process);
    }

    public abstract void Process(Entity entity);
}
