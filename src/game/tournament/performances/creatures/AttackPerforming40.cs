/// <summary>Rumbles, erupts and hits, at the times of the creature's own skill.</summary>
public sealed class AttackPerforming40(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private Template Cast => Effect(0);
    private Template Explosion => Effect(1);
    private Template Hit => Effect(2);

    protected override void Stage(Sequence show)
    {
        // Both entries are moments counted from the start of the show, while ThenAfter waits from
        // the step before. With 0.5 and 1.2 the hit therefore waits 0.7 s after the eruption.
        // Fewer than two entries would throw here.
        var (eruptsAt, hitsAt) = (skillParams.timerEvent[0], skillParams.timerEvent[1]);
        Burst(Cast, BeforeSelf(MediumGap), "sfx_skill_ready");
        show.ThenAfter(eruptsAt, () => Burst(Explosion, BeforeSelf(MediumGap), "SFX_EarthMagic_02"))
            .ThenAfter(hitsAt - eruptsAt, () => Strike(Hit, BeforeTarget(MediumGap)));
    }
}
