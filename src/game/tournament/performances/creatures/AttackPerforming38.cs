/// <summary>Lunges with a punch, without any warning.</summary>
public class AttackPerforming38(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private Template Hit => Effect(0);

    protected override void Stage(Sequence show) => Lunge(show, () => Strike(Hit, target.selfPos, "SFX_PunchAttack_01"));
}
