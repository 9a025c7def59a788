namespace Ostrel.System;

/// <summary>A system that runs once per entity in each update that completes another interval.</summary>
public abstract class IntervalEntityProcessingSystem(TimeSpan interval, Aspect aspect) : IntervalEntitySystem(interval, aspect)
{
    protected IntervalEntityProcessingSystem(TimeSpan interval, Type requiredType, params Type[] otherTypes)
        : this(interval, Aspect.All(GetMergedTypes(requiredType, otherTypes)))
    {
    }

    public abstract void Process(Entity entity);

    protected override void ProcessEntities(Dictionary<int, Entity> entities)
    {
        foreach (Entity entity in entities.Values)
            Process(entity);
    }
}
