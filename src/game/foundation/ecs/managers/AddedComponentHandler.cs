namespace Ostrel.Manager;

/// <summary>Hears that an entity has been given a component.</summary>
public delegate void AddedComponentHandler(Entity entity, IComponent component);
