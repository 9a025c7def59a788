namespace Ostrel.Interface;

/// <summary>Fills a fresh entity with the components, group and tag of one kind of thing.</summary>
public interface IEntityTemplate
{
    Entity BuildEntity(Entity entity, EntityWorld entityWorld, params object[] args);
}
