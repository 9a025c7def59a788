/// <summary>Charges the whole field until a spark strikes the target.</summary>
public class AttackPerforming19(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float ChargeSeconds = 0.3f;
    private const float FieldSeconds = 0.8f;

    private Template Cast => Effect(0);
    private Template Field => Effect(2);
    private Template Hit => Effect(3);

    protected override void Stage(Sequence show)
    {
        Burst(Cast, BeforeSelf(), "skill_electric");
        // The field appears at 0.3 seconds and the spark strikes at 0.3 + 0.8 = 1.1. The field
        // takes its depth from the attacker and is centred on the screen, not on either duellist.
        show.ThenAfter(ChargeSeconds, () => Field.Spawn(OverField))
            .ThenAfter(FieldSeconds, () => Strike(Hit, BeforeTarget(), "skill_electric"));
    }
}
