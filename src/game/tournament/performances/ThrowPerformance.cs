/// <summary>A show in which one shot flies from behind the attacker and hurts a moment after it has burst.</summary>
public abstract class ThrowPerformance(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float WindUpSeconds = 0.1f;
    private const float FlightSeconds = 0.6f;
    private const float StingSeconds = 0.3f;

    protected Template Cast => Effect(2);

    private Template Shot => Effect(0);
    private Template Hit => Effect(1);

    protected void Throw(Sequence show, string hitSound) => show
        .AppendInterval(WindUpSeconds)
        .Append(new EffectCarrier(Shot, BehindSelf(), Aim).FlyTo(target.selfPos, FlightSeconds))
        .AppendCallback(() => Burst(Hit, BeforeTarget(), hitSound))
        .ThenAfter(StingSeconds, DealDam);
}
