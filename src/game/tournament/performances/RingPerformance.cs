/// <summary>A ring swells around the attacker, strikes the target from afar, and dies away.</summary>
public abstract class RingPerformance(int monsterId) : AttackPerformingBehavior(monsterId)
{
    protected const float EchoSeconds = 0.5f;
    protected const string StrokeSound = "SFX_DarkHit_01";

    private const float SwellSeconds = 1;

    protected Template Hit => Effect(1);
    private Template Ring => Effect(0);

    protected sealed override void Stage(Sequence show)
    {
        SceneObject ring = Ring.Spawn(BeforeSelf());
        StageStrokes(show, SwellSeconds).ThenAfter(EchoSeconds, ring.Recycle);
    }

    protected abstract Sequence StageStrokes(Sequence show, float delay);
}
