/// <summary>Throws one sticky shot.</summary>
public sealed class AttackPerforming13(int monsterId) : ThrowPerformance(monsterId)
{
    protected override void Stage(Sequence show)
    {
        Burst(Cast, BeforeSelf(), "skill_SpiderAttack");
        // The shot bursts at 0.1 + 0.6 = 0.7 seconds and hurts at 1.0.
        Throw(show, HitSound);
    }
}
