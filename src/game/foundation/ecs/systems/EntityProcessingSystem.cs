namespace Ostrel.System;

/// <summary>A system that runs once per entity, those being deleted included.</summary>
public abstract class EntityProcessingSystem(Aspect aspect) : EntitySystem(aspect)
{
    protected EntityProcessingSystem(Type requiredType, params Type[] otherTypes)
        : this(Aspect.All(GetMergedTypes(requiredType, otherTypes)))
    {
    }

    public abstract void Process(Entity entity);

    protected override void ProcessEntities(Dictionary<int, Entity> entities)
    {
        foreach (Entity entity in entities.Values)
            Process(entity);
    }
}
