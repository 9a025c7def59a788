/// <summary>Spout: a column of water straight up the field, which slows and batters whatever is inside it.</summary>
public sealed class Skill9_52 : ActiveSkillRoutine
{
    private const float scaleDuration = 0.3f;
    private const float BeamLength = 60;
    private const float HoldTime = 1;
    private const float RestBetweenHolds = 1.5f;
    private static readonly Vector3 BeamOffset = new(0, 0, 0.1f);

    private ProjectileManager? waterBeam;
    private Tween? pumpSequence;
    private float lastAddDelaySpawn = -1;

    public Skill9_52(ActiveSkillData data) : base(data)
    {
        AddCallbackMethod(slot: 0, CallbackCreateWaterBeam);
        ShowOnSelf(concentrateEffectSample);
        restBetweenHit = periodCallback;
        // The beam is destroyed scaleDuration + pumpDuration after it appears, and the second
        // scaleDuration leaves a margin after that. With a pumpDuration of 3, the beam goes after
        // 3.3 and the skill is lengthened by 3.6.
        Lengthen(pumpDuration + 2 * scaleDuration);
    }

    private int mDamage => RowCount(0);
    private float periodCallback => RowValue(1);
    private float slowPercentage => RowValue(2);
    private float pumpDuration => RowValue(3);
    private float pumpWidth => EntryValue(0);
    private Template concentrateEffectSample => Effect(0);
    private Template pumpSample => Effect(1);
    private Template behitSample => Effect(2);
    private Template slowEffectSample => Effect(3);

    protected override void OnProjectileStartCollide(ProjectileManager projectile, Entity target)
    {
        Statuses.Slow(target, self, pumpDuration, slowPercentage, BonusEffectType.OverrideExisted, slowEffectSample);
        // The time of the last hold is shared by all targets, so a crowd entering together causes
        // one hold. After a hold at 10.0, an entry at 11.2 is only slowed, while one at 11.6 holds
        // the wild side again.
        if (Clock.Time - lastAddDelaySpawn <= RestBetweenHolds)
            return;

        lastAddDelaySpawn = Clock.Time;
        HoldWildSide(HoldTime);
    }

    protected override void OnProjectileCollide(ProjectileManager projectile, Entity target)
    {
        // The hit effect depends on Dealdam returning true, but the sound below plays either way.
        if (Dealdam(target, mDamage))
            AddBehitEffect(target, behitSample);
        Audio.Play("SFX_WaterMagic_01");
    }

    /// <summary>
    /// The slow was given the whole pumpDuration, so it is taken off by its signature as soon as
    /// the target leaves the water.
    /// </summary>
    protected override void OnProjectileEndCollide(Entity target) =>
        target.GetComponent<AttackComponent>().RemoveBonusEffect(BonusEffectSignature.SlowBE);

    protected override void OnExit()
    {
        // Stops the timed Destroy from firing after the skill has ended. The tween is still null
        // if the exit comes before the beam was made.
        pumpSequence?.Kill();
        base.OnExit();
    }

    private void CallbackCreateWaterBeam()
    {
        // The collider gets the full length but half of pumpWidth.
        var shape = new RectangleCollider(BeamLength, pumpWidth / 2);
        waterBeam = new ProjectileManager(OwnPosition + BeamOffset, Vector3.UnitY, shape, pumpSample);
        AddProjectile(waterBeam);
        pumpSequence = Tween.After(scaleDuration + pumpDuration, waterBeam.Destroy);
        Audio.Play("skill_beam");
    }
}
