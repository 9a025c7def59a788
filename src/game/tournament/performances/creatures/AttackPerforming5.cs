/// <summary>Calls a fireball down from beyond the upper right corner of the screen.</summary>
public sealed class AttackPerforming5(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float CallSeconds = 0.6f;
    private const float FallSeconds = 0.4f;
    private const float BeyondScreen = 5;

    private Template Fireball => Effect(0);
    private Template Explosion => Effect(1);
    private Template Cast => Effect(2);

    protected override void Stage(Sequence show)
    {
        Burst(Cast, BeforeSelf(SmallGap), "skill_hit_burned");
        // As deep as the other shows' effects, so that the fireball falls behind the top bar, as beams and lightning pass.
        var sky = new Vector3(GameTools.screenMaxX + BeyondScreen, GameTools.screenMaxY + BeyondScreen, BeforeTarget().Z);
        show.ThenAfter(CallSeconds, () => CreateProjectile(Fireball, sky, target.selfPos, FallSeconds))
            .ThenAfter(FallSeconds, () => Strike(Explosion, BeforeTarget(-SmallGap), "skill_boom"));
    }
}
