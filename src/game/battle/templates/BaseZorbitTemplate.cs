/// <summary>Builds what every creature has, wild or not.</summary>
public abstract class BaseZorbitTemplate : IEntityTemplate
{
    /// <summary>
    /// The first argument must be a BaseZorbitTemplateArgs, or the cast in Base throws; each
    /// subclass casts the same object again to its own type.
    /// </summary>
    public Entity BuildEntity(Entity entity, EntityWorld entityWorld, params object[] args)
    {
        Base(entity, args);
        return entity;
    }

    public static float RadiusOf(int zorbitId) =>
        GameTools.GetMonsterRadiusByTier(zorbitId, Service.Get<DatabaseCenter>().monsterDataDictionary[zorbitId].TIER);

    protected abstract void OnBuild(Entity entity, object[] args);

    protected abstract string GetGroup();

    private void Base(Entity entity, object[] args)
    {
        var data = (BaseZorbitTemplateArgs)args[0];
        float radius = RadiusOf(data.zorbitId);
        entity.AddComponent(new TransformComponent(data.zorbitId, data.pos, data.forward, new CircleCollider(radius), radius));
        entity.AddComponent(new HealthComponent(data.health));
        entity.AddComponent(new BehaviorComponent());
        entity.AddComponent(new AttackComponent());
        entity.Group = GetGroup();
        // Comes last because the subclasses fetch the transform and health components added above,
        // and replace the collider that was built here with the full radius.
        OnBuild(entity, args);
    }
}
