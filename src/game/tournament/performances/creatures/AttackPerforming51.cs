/// <summary>Lunges with a splash.</summary>
public sealed class AttackPerforming51(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private Template Hit => Effect(1);
    private Template Cast => Effect(2);

    protected override void Stage(Sequence show)
    {
        Burst(Cast, BeforeSelf(), "SFX_WaterMagic_01");
        // The strike is a callback, so BeforeTarget is worked out when Lunge runs it, not while
        // the show is staged.
        Lunge(show, () => Strike(Hit, BeforeTarget()));
    }
}
