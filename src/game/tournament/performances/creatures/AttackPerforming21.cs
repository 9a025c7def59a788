/// <summary>Rings out, and strikes the target once.</summary>
public sealed class AttackPerforming21(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float SwellSeconds = 1;
    private const float EchoSeconds = 0.5f;

    private Template Ring => Effect(0);
    private Template Hit => Effect(1);

    protected override void Stage(Sequence show)
    {
        SceneObject ring = Ring.Spawn(BeforeSelf());
        show.ThenAfter(SwellSeconds, () => Strike(Hit, BeforeTarget(), "SFX_DarkHit_01")).ThenAfter(EchoSeconds, ring.Recycle);
    }
}
