/// <summary>Blows a bubble that swells around the target and bursts.</summary>
public class AttackPerforming7(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float DriftSeconds = 0.8f;
    private const float SwellSeconds = 0.4f;
    private const float HoldSeconds = 0.5f;
    private const float SwollenScale = 3;

    private static readonly Vector3 BubbleStart = new(0, -0.5f, -2);

    private Template Cast => Effect(0);
    private Template Bubble => Effect(1);
    private Template Hit => Effect(2);

    /// <summary>
    /// The sum, 1.7 s, is the moment at which Stage strikes. A step added to the sequence or taken
    /// out of it has to be matched here, or the reported duration drifts away from the hit.
    /// </summary>
    public override float GetPerformDuration() => DriftSeconds + SwellSeconds + HoldSeconds;

    protected override void Stage(Sequence show)
    {
        Cast.Spawn(BehindSelf(), Aim);
        var bubble = new EffectCarrier(Bubble, self.selfPos + BubbleStart);
        Audio.Play("skill_bubble");

        // The bubble arrives at 0.8 s, is swollen at 1.2 s and holds until 1.7 s. It is released
        // just before the strike, so that the hit effect takes its place.
        show.Append(bubble.Object.MoveTo(target.selfPos, DriftSeconds))
            .AppendCallback(() => Audio.Play("skill_bubble_hit"))
            .Append(bubble.Object.ScaleTo(SwollenScale, SwellSeconds))
            .AppendInterval(HoldSeconds)
            .AppendCallback(bubble.Release)
            .AppendCallback(() => Strike(Hit, BeforeTarget()));
    }
}
