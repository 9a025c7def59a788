/// <summary>Throws a fireball.</summary>
public sealed class AttackPerforming4(int monsterId) : ThrowPerformance(monsterId)
{
    protected override void Stage(Sequence show)
    {
        // Cast and Throw come from ThrowPerformance; this show adds the opening burst and picks
        // the sounds.
        Burst(Cast, BehindSelf(), "skill_hit_burned");
        Throw(show, "SFX_FireHit_01");
    }
}
