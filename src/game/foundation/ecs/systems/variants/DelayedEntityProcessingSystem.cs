namespace Ostrel.System;

/// <summary>A system that runs once per entity, a given time after it was started.</summary>
public abstract class DelayedEntityProcessingSystem(Aspect aspect) : DelayedEntitySystem(aspect)
{
    protected DelayedEntityProcessingSystem(Type requiredType, params Type[] otherTypes)
        : this(Aspect.All(GetMergedTypes(requiredType, otherTypes)))
    {
    }

    public abstract void Process(Entity entity, long accumulatedDelta);

    protected override void ProcessEntities(Dictionary<int, Entity> entities, long accumulatedDelta)
    {
        foreach (Entity entity in entities.Values)
            Process(entity, accumulatedDelta);
    }
}
