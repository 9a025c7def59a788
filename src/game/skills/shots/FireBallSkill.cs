/// <summary>Fires a ball at the nearest wild creature every period; each burns the first creature that it meets.</summary>
public abstract class FireBallSkill : StraightShotSkill
{
    private const float FlightAllowance = 5;

    protected FireBallSkill(ActiveSkillData data) : base(data)
    {
        // One callback is set for each repetition: with a start of 1, a period of 0.5 and three
        // balls, they fire at 1, 1.5 and 2 seconds. This runs before the body of a subclass's
        // constructor would, so an override of periodCallback may read only what the base classes
        // have set up.
        for (int i = 0; i < numOfFireBall; i++)
            AddCallbackMethod(CallbackFireBall, startFireTime + i * periodCallback);
        // Leaves the last ball time to fly, as shots last no longer than the skill.
        Lengthen(FlightAllowance);
    }

    protected abstract int damage { get; }
    protected abstract float periodCallback { get; }
    protected abstract string ShotSound { get; }
    private float mSkillDuration => RowValue(2);
    private int numOfFireBall => CountRepetitions(periodCallback, mSkillDuration);
    private float startFireTime => TimerEvent(0);
    private Template fireBallSample => Effect(0);
    private Template behitEffectSample => Effect(1);
    private Template concentrateEffectSample => Effect(2);

    protected override void OnProjectileStartCollide(ProjectileManager projectile, Entity target)
    {
        // A ball whose damage does not go through is not spent: it flies on without sound or
        // effect.
        if (!Dealdam(target, damage, SkillType.Fire))
            return;

        Audio.Play("SFX_FireHit_01");
        // The burst takes its place across the field from the ball but its depth from the
        // creature, so that it shows in front of the one that was hit.
        behitEffectSample.Spawn(projectile.position.WithZ(target.Position().Z) + InFront);
        projectile.Destroy();
    }

    private void CallbackFireBall()
    {
        ShowOnSelf(concentrateEffectSample);
        Shoot(fireBallSample, AimAtNearest());
        Audio.Play(ShotSound);
    }
}
