/// <summary>Calls a thunderbolt down on the target.</summary>
public class AttackPerforming20(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float ChargeSeconds = 0.3f;
    private const float ThunderSeconds = 0.3f;

    private Template Cast => Effect(0);
    private Template Thunder => Effect(1);
    private Template Hit => Effect(3);

    protected override void Stage(Sequence show)
    {
        Burst(Cast, BeforeSelf(), "skill_electric");
        // The bolt falls at 0.3 seconds and is only shown and heard; the damage waits for the
        // Strike at 0.6, so one thunderbolt hurts once.
        show.ThenAfter(ChargeSeconds, () => Burst(Thunder, BeforeTarget(), "skill_lightning"))
            .ThenAfter(ThunderSeconds, () => Strike(Hit, BeforeTarget(), "skill_electric"));
    }
}
