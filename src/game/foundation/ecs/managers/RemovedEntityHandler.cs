namespace Ostrel.Manager;

/// <summary>Hears that an entity has been removed.</summary>
public delegate void RemovedEntityHandler(Entity entity);
