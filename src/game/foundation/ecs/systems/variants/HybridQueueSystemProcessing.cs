/*
 * Each run passes up to 50 queued entities to Process, oldest first, and then the active ones, so
 * an entity that is both queued and active is processed twice in that run.
 */
namespace Ostrel.System;

/// <summary>A per-entity system that first works off a queue of entities of its own kind.</summary>
public abstract class HybridQueueSystemProcessing(Type requiredType, params Type[] otherTypes)
    : EntityProcessingSystem(requiredType, otherTypes)
{
    public const int EntitiesToProcessEachFrame = EntityQueue.DefaultLimit;

    protected readonly IReadOnlyList<ComponentType> compTypes =
        Array.ConvertAll(GetMergedTypes(requiredType, otherTypes), ComponentTypeManager.GetTypeFor);

    private readonly Queue<Entity> queue = [];

    public int QueueCount => queue.Count;

    public void AddToQueue(Entity entity)
    {
        // Interest is checked only on joining; an entity that changes while it waits is still
        // processed.
        if (!Interests(entity))
            throw new ArgumentException("This EntitySystem does not process this kind of entity.");
        queue.Enqueue(entity);
    }

    protected override void ProcessEntities(Dictionary<int, Entity> entities)
    {
        if (!IsEnabled)
            return;

        queue.ProcessFront(EntitiesToProcessEachFrame, Process);
        base.ProcessEntities(entities);
    }
}
