/// <summary>Flicks a ball of ink, which soaks in before it hurts.</summary>
public sealed class AttackPerforming25(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float FlightSeconds = 0.8f;
    private const float SoakSeconds = 0.4f;

    private Template Ball => Effect(1);
    private Template Hit => Effect(2);
    private Template Cast => Effect(3);

    protected override void Stage(Sequence show)
    {
        Burst(Cast, BeforeSelf(), "skill_projectile");
        CreateProjectile(Ball, self.selfPos, BeforeTarget(), FlightSeconds);
        // The ball is released on landing at 0.8 seconds, and hit effect, sound and damage follow
        // together at 1.2. The gap between them is the soaking in.
        show.ThenAfter(FlightSeconds + SoakSeconds, () => Strike(Hit, BeforeTarget()));
    }
}
