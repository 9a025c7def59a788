namespace Ostrel.Manager;

/// <summary>Hears that an entity has been created.</summary>
public delegate void AddedEntityHandler(Entity entity);
