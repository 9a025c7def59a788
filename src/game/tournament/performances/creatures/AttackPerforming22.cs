/// <summary>Rings out and strikes the target twice; the second stroke hurts.</summary>
public sealed class AttackPerforming22(int monsterId) : RingPerformance(monsterId)
{
    protected override Sequence StageStrokes(Sequence show, float delay) => show
        .ThenAfter(delay, () => Burst(Hit, OnTarget(-0.3f, -0.3f), StrokeSound))
        .ThenAfter(EchoSeconds, () => Strike(Hit, OnTarget(0.2f, 0.2f), StrokeSound));
}
