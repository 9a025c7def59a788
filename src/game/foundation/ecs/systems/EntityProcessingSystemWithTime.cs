namespace Ostrel.System;

/// <summary>A system that runs once per entity with the length of the step, skipping entities that are being deleted.</summary>
public abstract class EntityProcessingSystemWithTime(Aspect aspect, bool subscribeSimTime) : EntitySystem(aspect)
{
    protected float deltaTime;

    protected EntityProcessingSystemWithTime(Type requiredType, params Type[] otherTypes)
        : this(Aspect.All(GetMergedTypes(requiredType, otherTypes)), subscribeSimTime: false)
    {
    }

    public abstract void Process(Entity entity, float deltaTime);

    protected override void ProcessEntities(Dictionary<int, Entity> entities)
    {
        deltaTime = subscribeSimTime ? EntityWorld.SimTimeDelta : EntityWorld.ViewTimeDelta;
        foreach (Entity entity in entities.Values)
        {
            if (!entity.DeletingState)
                Process(entity, deltaTime);
        }
    }
}
