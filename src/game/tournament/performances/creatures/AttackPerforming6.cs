/// <summary>Spits three flames, one after the other, that hurt once.</summary>
public sealed class AttackPerforming6(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float FlameInterval = 0.3f;
    private const float FlightSeconds = 0.4f;
    /// <summary>
    /// The flames land at 0.4, 0.7 and 1.0 s, so the single damage at 0.9 s falls between the
    /// second and the third.
    /// </summary>
    private const float ImpactSeconds = 0.9f;

    private Vector3 forward;

    private Template fireBallSample => Effect(0);
    private Template behitEffectSample => Effect(1);
    private Template concentrateEffectSample => Effect(2);

    protected override void Stage(Sequence show)
    {
        // Set before the first FireProjectile, which reads it to aim the flame.
        forward = GameTools.NomalizedWithoutZ(target.selfPos - self.selfPos);
        FireProjectile(0);
        FireProjectile(FlameInterval);
        FireProjectile(2 * FlameInterval);
        show.ThenAfter(ImpactSeconds, DealDam);
    }

    private void FireProjectile(float delay)
    {
        var flame = new EffectCarrier(fireBallSample, BeforeSelf(SmallGap), DuelAim.Along(forward));
        // Each flame runs on a sequence of its own instead of show, so that flights can overlap:
        // the second sets off at 0.3 s, before the first lands at 0.4 s.
        Tween.Sequence()
            .ThenAfter(delay, () => Burst(concentrateEffectSample, BehindSelf(), "skill_flame"))
            .Append(flame.FlyTo(target.selfPos, FlightSeconds))
            .AppendCallback(() => Burst(behitEffectSample, BeforeTarget(), "SFX_FireHit_01"));
    }
}
