/// <summary>Eruption: strikes every wild creature on the field, and then knocks its own caster out.</summary>
public sealed class Skill40 : ActiveSkillRoutine
{
    private const float ExplosionDepth = 0.2f;

    public Skill40(ActiveSkillData data) : base(data)
    {
        ShowOnSelf(concentrateEffectSample);
        // The slots index the entry's timerEvent; the routine already lasts at least as long as
        // the latest of them.
        AddCallbackMethod(slot: 0, CallbackExplode);
        AddCallbackMethod(slot: 1, CallbackToDie);
    }

    private int damage => RowCount(0);
    private Template concentrateEffectSample => Effect(0);
    private Template explosionEffect => Effect(1);

    private void CallbackExplode()
    {
        Audio.Play("SFX_EarthMagic_02");
        ShowOnField(explosionEffect, ExplosionDepth);
        foreach (Entity target in TargetsOnField())
            Dealdam(target, damage);
    }

    /// <summary>
    /// The caster takes the same number that each wild creature took, queued for the next damage
    /// pass like any other hit, so it falls only if that exhausts its health.
    /// </summary>
    private void CallbackToDie() => Dealdam(self, damage, SkillType.Fire);
}
