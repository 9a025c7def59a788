/// <summary>Dusts the whole field with spores, which hurt as they settle.</summary>
public sealed class AttackPerforming28(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float PuffSeconds = 0.2f;
    private const float SettleSeconds = 0.9f;

    private Template Spores => Effect(0);
    private Template Cast => Effect(2);
    private Template Hit => Effect(3);

    protected override void Stage(Sequence show)
    {
        Burst(Cast, BeforeSelf(MediumGap), "SFX_Buff_01");
        // The spores appear at 0.2 seconds and hurt at 0.2 + 0.9 = 1.1. The hit lies 0.4 before
        // the target, closer to it than the usual 1.
        show.ThenAfter(PuffSeconds, () => Spores.Spawn(OverField))
            .ThenAfter(SettleSeconds, () => Strike(Hit, BeforeTarget(MediumGap)));
    }
}
