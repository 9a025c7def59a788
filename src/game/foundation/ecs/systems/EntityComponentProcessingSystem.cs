namespace Ostrel.System;

/// <summary>A system that runs once per entity with one component of that entity at hand.</summary>
public abstract class EntityComponentProcessingSystem<T1>(Aspect? aspect = null)
    : EntityProcessingSystem((aspect ?? Aspect.Empty()).GetAll(typeof(T1)))
    where T1 : class, IComponent
{
    public sealed override void Process(Entity entity) => Process(entity, entity.GetComponent<T1>());

    public abstract void Process(Entity entity, T1 component1);
}

/// <summary>A system that runs once per entity with two components of that entity at hand.</summary>
public abstract class EntityComponentProcessingSystem<T1, T2>(Aspect? aspect = null)
    : EntityProcessingSystem((aspect ?? Aspect.Empty()).GetAll(typeof(T1), typeof(T2)))
    where T1 : class, IComponent
    where T2 : class, IComponent
{
    public sealed override void Process(Entity entity) =>
        Process(entity, entity.GetComponent<T1>(), entity.GetComponent<T2>());

    public abstract void Process(Entity entity, T1 component1, T2 component2);
}

/// <summary>A system that runs once per entity with three components of that entity at hand.</summary>
public abstract class EntityComponentProcessingSystem<T1, T2, T3>(Aspect? aspect = null)
    : EntityProcessingSystem((aspect ?? Aspect.Empty()).GetAll(typeof(T1), typeof(T2), typeof(T3)))
    where T1 : class, IComponent
    where T2 : class, IComponent
    where T3 : class, IComponent
{
    public sealed override void Process(Entity entity) =>
        Process(entity, entity.GetComponent<T1>(), entity.GetComponent<T2>(), entity.GetComponent<T3>());

    public abstract void Process(Entity entity, T1 component1, T2 component2, T3 component3);
}

/// <summary>A system that runs once per entity with four components of that entity at hand.</summary>
public abstract class EntityComponentProcessingSystem<T1, T2, T3, T4>(Aspect? aspect = null)
    : EntityProcessingSystem((aspect ?? Aspect.Empty()).GetAll(typeof(T1), typeof(T2), typeof(T3), typeof(T4)))
    where T1 : class, IComponent
    where T2 : class, IComponent
    where T3 : class, IComponent
    where T4 : class, IComponent
{
    public sealed override void Process(Entity entity) => Process(
        entity, entity.GetComponent<T1>(), entity.GetComponent<T2>(), entity.GetComponent<T3>(),
        entity.GetComponent<T4>());

    public abstract void Process(Entity entity, T1 component1, T2 component2, T3 component3, T4 component4);
}

/// <summary>A system that runs once per entity with five components of that entity at hand.</summary>
public abstract class EntityComponentProcessingSystem<T1, T2, T3, T4, T5>(Aspect? aspect = null)
    : EntityProcessingSystem((aspect ?? Aspect.Empty()).GetAll(typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5)))
    where T1 : class, IComponent
    where T2 : class, IComponent
    where T3 : class, IComponent
    where T4 : class, IComponent
    where T5 : class, IComponent
{
    public sealed override void Process(Entity entity) => Process(
        entity, entity.GetComponent<T1>(), entity.GetComponent<T2>(), entity.GetComponent<T3>(),
        entity.GetComponent<T4>(), entity.GetComponent<T5>());

    public abstract void Process(Entity entity, T1 component1, T2 component2, T3 component3, T4 component4, T5 component5);
}
