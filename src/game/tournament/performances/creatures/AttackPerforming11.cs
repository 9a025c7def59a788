/// <summary>Gathers its strength, then lunges.</summary>
public class AttackPerforming11(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float WindUpSeconds = 0.8f;

    private Template Hit => Effect(1);
    private Template Cast => Effect(2);

    protected override void Stage(Sequence show)
    {
        Burst(Cast, BeforeSelf(), "SFX_Buff_03");
        // The blow lands at 0.8 + 0.3 = 1.1 seconds, a little after the nominal one second, and
        // the attacker is home again at 1.4.
        Lunge(show.AppendInterval(WindUpSeconds), () => Strike(Hit, target.selfPos, "skill_melee1"));
    }
}
