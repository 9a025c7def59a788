namespace Ostrel.System;

/// <summary>A system that holds no entities and runs once per update with the length of the step.</summary>
public abstract class EntitySystemWithTime(bool subscribeSimTime) : EntitySystem
{
    public override void Process() => Process(subscribeSimTime ? EntityWorld.SimTimeDelta : EntityWorld.ViewTimeDelta);

    public abstract void Process(float deltaTime);
}
