namespace Ostrel.Manager;

/// <summary>Hears that a component has been taken from an entity.</summary>
public delegate void RemovedComponentHandler(Entity entity, IComponent component);
