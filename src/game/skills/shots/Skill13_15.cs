/// <summary>Sticky shots at the nearest wild creature, which either stop at the first that they meet or pierce.</summary>
public sealed class Skill13_15 : StraightShotSkill
{
    private const float RestBetweenHits = 1.1f;
    private const float HighlightLinger = 0.3f;
    private const float FlightAllowance = 2;
    private const float AllowancePerShot = 6;
    private const float ShotDepth = -0.3f;

    public Skill13_15(ActiveSkillData data) : base(data)
    {
        restBetweenHit = RestBetweenHits;
        // Kept as an array because the starts are needed twice: for the shots and for the end of
        // the highlight.
        float[] starts = [.. Repetitions(periodCallback, mSkillDuration)];
        foreach (float start in starts)
            AddCallbackMethod(CallbackFireProjectile, start + WindUp);
        // Counted from the last start without its WindUp: starts at 0, 1 and 2 turn the highlight
        // off at 2.3. With no starts at all, LastOrDefault gives 0 and it goes off at 0.3.
        AddCallbackMethod(TurnOffMonsterbackHighlight, starts.LastOrDefault() + HighlightLinger);
        Lengthen(FlightAllowance);
    }

    private float periodCallback => RowValue(0);
    private int damage => RowCount(1);
    private float mSkillDuration => RowValue(2);
    private float projSpeed => EntryValue(0);
    /// <summary>
    /// The cast drops the fraction, so 0.9 still means a shot that stops at its first hit, while 1
    /// or more pierces.
    /// </summary>
    private bool isOneTouchProj => (int)EntryValue(1) == 0;
    private float projectileRadius => EntryValue(3);
    protected override (float Radius, float Speed) Shot => (projectileRadius, projSpeed);
    private Template projectileSample => Effect(0);
    private Template behitSample => Effect(1);
    private Template concentrateSample => Effect(2);

    protected override void OnProjectileStartCollide(ProjectileManager projectile, Entity target)
    {
        // Where the damage does not go through, even a shot that would stop at its first hit stays
        // in flight.
        if (!Dealdam(target, damage))
            return;

        Audio.Play("SFX_Hit_09");
        behitSample.Spawn(projectile.position);
        if (isOneTouchProj)
            projectile.Destroy();
    }

    private void CallbackFireProjectile()
    {
        Audio.Play("skill_SpiderAttack");
        ShowOnSelf(concentrateSample);
        Shoot(projectileSample, AimAtNearest(), ShotDepth);
        // Each shot buys its own flight time as it is fired, on top of the allowance from the
        // constructor: three shots add 18 seconds to those 2.
        Lengthen(AllowancePerShot);
    }
}
