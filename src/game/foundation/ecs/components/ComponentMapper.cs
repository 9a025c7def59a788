namespace Ostrel;

/// <summary>Reads the components of one class from the entities of one world.</summary>
public sealed class ComponentMapper<T>(EntityWorld entityWorld) where T : class, IComponent
{
    private readonly EntityManager entityManager = entityWorld.EntityManager;
    private readonly ComponentType componentType = ComponentType<T>.CType;

    /// <summary>Makes a mapper for the class of a sample component.</summary>
    public static ComponentMapper<TK> GetComponentMapperFor<TK>(TK type, EntityWorld entityWorld) where TK : class, IComponent =>
        new(entityWorld);

    public T? Get(Entity entity) => (T?)entityManager.GetComponent(entity, componentType);
}
