/// <summary>Glares until the target gets a jolt.</summary>
public sealed class AttackPerforming27(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float GlareSeconds = 1;

    private Template Cast => Effect(1);
    private Template Jolt => Effect(2);

    protected override void Stage(Sequence show)
    {
        Burst(Cast, BeforeSelf(MediumGap), "SFX_Buff_03");
        // The jolt and its damage come at 1 second, which is just the nominal length of the show.
        show.ThenAfter(GlareSeconds, () => Strike(Jolt, BeforeTarget(), "skill_electric"));
    }
}
