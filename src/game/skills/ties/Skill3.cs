/// <summary>Briars and sunlight: ties every wild creature, then burns a line through them towards the nearest.</summary>
public sealed class Skill3 : ActiveSkillRoutine
{
    private const float beamWidth = 1.5f;
    private const float FadedBeamWidth = 0.1f;
    private const float BeamLength = 40;
    private const float LongestHold = 0.8f;
    private const float HoldShareOfTie = 0.5f;

    // Shares of the beam's time. It strikes as it reaches its full width.
    private const float OpeningShare = 0.33f;
    /// <summary>
    /// For a beam of 1 second, the width is full at 0.33, starts to shrink at 0.5 and is thin by
    /// 0.75; the beam then stays thin until it is removed at 1.
    /// </summary>
    private const float FadeStartShare = 0.5f;
    private const float FadingShare = 0.25f;

    private static readonly Vector3 BeamOffset = new(0, 0, 0.1f);

    /// <summary>
    /// The latest beam, shared by the callbacks that create, strike with and remove it. A new beam
    /// replaces the reference, so the one before must be removed by then.
    /// </summary>
    private ProjectileManager? lightBeam;

    public Skill3(ActiveSkillData data) : base(data)
    {
        foreach (float start in Repetitions(periodCallback, mSkillDuration))
        {
            // TimerEvent(0) is the gap between the tie and the beam. With a start of 0, a wind-up
            // of 0.2, a gap of 0.5 and a beam of 1 second, the tie comes at 0.2, the beam at 0.7,
            // the damage at 1.03 and the removal at 1.7.
            float beamTime = start + WindUp + TimerEvent(0);
            AddCallbackMethod(CallbackTieMonster, start + WindUp);
            AddCallbackMethod(CallbackCreateLightBeam, beamTime);
            AddCallbackMethod(CallbackDealdam, beamTime + lightBeamDuration * OpeningShare);
            AddCallbackMethod(CallbackRemoveLightBeam, beamTime + lightBeamDuration);
        }
    }

    private float periodCallback => RowValue(0);
    private float tideDuration => RowValue(1);
    private int damageByLightBeam => RowCount(2);
    private float mSkillDuration => RowValue(3);
    private float lightBeamDuration => EntryValue(0);
    private Template tideEffectSample => Effect(0);
    private Template lightBeamSample => Effect(1);
    private Template behitEffectSample => Effect(2);
    private Template concentrateEffectSample => Effect(3);
    private Template untideEffectSample => Effect(4);

    protected override void OnExit()
    {
        // Takes away a beam that is still showing if the skill ends early.
        CallbackRemoveLightBeam();
        base.OnExit();
    }

    private void CallbackTieMonster()
    {
        foreach (Entity target in GetInterestingTargets())
            Statuses.Tie(target, self, tideDuration, tideEffectSample, untideEffectSample);
        concentrateEffectSample.Spawn(OwnPosition + InFront);
        // A tie of 1 second holds the wild side for 0.5, while a tie of 2 seconds is capped at
        // 0.8.
        HoldWildSide(MathF.Min(LongestHold, tideDuration * HoldShareOfTie));
    }

    private void CallbackCreateLightBeam()
    {
        Audio.Play("skill_concentrate");
        Audio.Play("skill_beam");
        // The shape has its full width from the start, but the beam isn't passed to AddProjectile;
        // its hits are worked out once, in CallbackDealdam.
        var shape = new RectangleCollider(BeamLength, beamWidth / 2);
        lightBeam = new ProjectileManager(OwnPosition + BeamOffset, AimAtNearest(), shape, lightBeamSample);

        SceneObject beam = lightBeam.projectile!;
        // Tweens already running on the beam would compete with the two below for its scale.
        beam.KillTweens();
        beam.LocalScale = Vector3.One.WithX(0);
        beam.ScaleXTo(beamWidth, lightBeamDuration * OpeningShare);
        beam.ScaleXTo(FadedBeamWidth, lightBeamDuration * FadingShare).Delayed(lightBeamDuration * FadeStartShare);
    }

    private void CallbackDealdam()
    {
        if (lightBeam != null)
            DeterminTargetInCollision(lightBeam, ActionOnTarget);
    }

    private void ActionOnTarget(Entity target)
    {
        if (Dealdam(target, damageByLightBeam))
            AddBehitEffect(target, behitEffectSample);
    }

    private void CallbackRemoveLightBeam() => lightBeam?.Destroy();
}
