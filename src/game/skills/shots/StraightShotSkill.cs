/// <summary>A skill whose round projectiles fly in a straight line until they hit or the skill ends.</summary>
public abstract class StraightShotSkill(ActiveSkillData data) : ActiveSkillRoutine(data)
{
    protected abstract (float Radius, float Speed) Shot { get; }

    /// <summary>Sends a shot off from the caster, so far behind it.</summary>
    protected void Shoot(Template sample, Vector3 direction, float depth = 0) => AddProjectile(
        new ProjectileManager(OwnPosition + Vector3.UnitZ * depth, direction, new CircleCollider(Shot.Radius), sample));

    protected override void OnUpdateProjectile(ProjectileManager projectile, float dt) =>
        projectile.SetMoveBy(projectile.forward * Shot.Speed * dt);
}
