/// <summary>Whirl: one air blade at the nearest wild creature, which strikes it and pushes it back.</summary>
public sealed class Skill74_77 : GustSkill
{
    private const float HoldTime = 0.3f;
    private const float BladeDepth = -0.1f;

    /// <summary>
    /// Only schedules the shot. Lengthen adds the flight allowance, so the skill lasts beyond the
    /// launch while the blade is under way.
    /// </summary>
    public Skill74_77(ActiveSkillData data) : base(data)
    {
        AddCallbackMethod(CallbackCreateAirBlade, WindUp);
        Lengthen(FlightAllowance);
    }

    private int damage => RowCount(0);
    protected override float pushbackDis => RowValue(1);

    /// <summary>
    /// Replaces the base handler without calling it: the blade isn't handed over to ride along with
    /// the creature.
    /// </summary>
    protected override void OnProjectileStartCollide(ProjectileManager projectile, Entity target)
    {
        Audio.Play("SFX_WindMagic_02");
        if (Dealdam(target, damage))
        {
            AddBehitEffect(target, disappearEffectSample);
            Statuses.PushBack(target, self, pushbackDis, pushbackDur);
        }

        // Outside the condition, so the blade ends at its first collision even when Dealdam
        // returns false.
        projectile.Destroy();
    }

    private void CallbackCreateAirBlade()
    {
        ShowBlowing();
        HoldWildSide(HoldTime);
        // Aims when the wind-up is over, not at the cast, so it follows creatures that have moved
        // meanwhile.
        Shoot(gustEffectSample, AimAtNearest(), BladeDepth);
    }
}
