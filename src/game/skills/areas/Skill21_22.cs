/// <summary>Chime: a ring of sound around the caster, which strikes and slows each wild creature that enters it.</summary>
public sealed class Skill21_22 : ActiveSkillRoutine
{
    private const float SlowTime = 0.8f;
    private const float SlowPercentage = 60;

    private readonly SceneObject? concentrateEffect;
    /// <summary>
    /// RemoveEffect is reached both from the timer and from OnExit; this keeps the picture from
    /// being recycled twice.
    /// </summary>
    private bool removedEffect;

    public Skill21_22(ActiveSkillData data) : base(data)
    {
        concentrateEffect = ShowOnSelf(concentrateEffectSample);
        // The ring is centred on the effect's picture, or on the caster if no effect could be
        // shown. The centre is taken once, and nothing here moves it afterwards.
        Vector3 centre = concentrateEffect?.Position ?? OwnPosition;
        AddProjectile(new ProjectileManager(centre, Vector3.UnitY, new CircleCollider(damRadius)));
        AddCallbackMethod(RemoveEffect, mSkillDuration);
    }

    private float damRadius => RowValue(0);
    private int damage => RowCount(1);
    private float mSkillDuration => RowValue(2);
    private Template concentrateEffectSample => Effect(0);
    private Template behitEffectSample => Effect(1);

    /// <summary>
    /// Runs once per entry, not after each rest as OnProjectileCollide does. A creature that leaves
    /// the ring and comes back is struck again.
    /// </summary>
    protected override void OnProjectileStartCollide(ProjectileManager projectile, Entity target)
    {
        if (!Dealdam(target, damage))
            return;

        Audio.Play("SFX_DarkHit_01");
        AddBehitEffect(target, behitEffectSample);
        Statuses.Slow(target, self, SlowTime, SlowPercentage, BonusEffectType.ExtendExisted);
    }

    protected override void OnExit()
    {
        // Needed when the skill is ended before its timer has removed the ring.
        RemoveEffect();
        base.OnExit();
    }

    private void RemoveEffect()
    {
        if (removedEffect)
            return;

        removedEffect = true;
        concentrateEffect.Recycle();
        RemoveAllProjectile();
    }
}
