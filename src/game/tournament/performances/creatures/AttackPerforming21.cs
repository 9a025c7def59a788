/// <summary>Rings out, and strikes the target once.</summary>
public sealed class AttackPerforming21(int monsterId) : RingPerformance(monsterId)
{
    protected override Sequence StageStrokes(Sequence show, float delay) =>
        show.ThenAfter(delay, () => Strike(Hit, BeforeTarget(), StrokeSound));
}
