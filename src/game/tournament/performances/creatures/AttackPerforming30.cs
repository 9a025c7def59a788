/// <summary>Grows a crystal and shoots it.</summary>
public sealed class AttackPerforming30(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float GrowSeconds = 0.7f;
    private const float FlightSeconds = 0.5f;

    private Template Cast => Effect(0);
    private Template Shard => Effect(1);
    private Template Hit => Effect(2);

    protected override void Stage(Sequence show)
    {
        Audio.Play("sfx_drop_gem");
        Burst(Cast, BehindSelf(MediumGap), "sfx_skill_ready");
        // FlightSeconds is both the crystal's travel time and the wait before the strike, so the
        // hit meets its arrival: launch at 0.7 s, strike at 1.2 s. Changing only one use would
        // part them.
        show.ThenAfter(GrowSeconds, () => CreateProjectile(Shard, self.selfPos, BeforeTarget(), FlightSeconds))
            .ThenAfter(FlightSeconds, () => Strike(Hit, BeforeTarget(MediumGap)));
    }
}
