namespace Ostrel.System;

/// <summary>A system that holds no entities and runs once per update.</summary>
public abstract class ProcessingSystem : EntitySystem
{
    public abstract void ProcessSystem();

    protected sealed override void ProcessEntities(Dictionary<int, Entity> entities) => ProcessSystem();
}
