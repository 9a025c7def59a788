/// <summary>Rings out and strikes the target twice; the second stroke hurts.</summary>
public sealed class AttackPerforming22(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float SwellSeconds = 1;
    private const float EchoSeconds = 0.5f;

    private Template Ring => Effect(0);
    private Template Hit => Effect(1);

    protected override void Stage(Sequence show)
    {
        SceneObject ring = Ring.Spawn(BeforeSelf());
        show.ThenAfter(SwellSeconds, () => Burst(Hit, OnTarget(-0.3f, -0.3f), "SFX_DarkHit_01"))
            .ThenAfter(EchoSeconds, () => Strike(Hit, OnTarget(0.2f, 0.2f), "SFX_DarkHit_01"))
            .ThenAfter(EchoSeconds, ring.Recycle);
    }
}
