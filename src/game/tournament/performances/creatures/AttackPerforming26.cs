/// <summary>Flicks two balls of ink, which land together on either side of the target.</summary>
public sealed class AttackPerforming26(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float FlightSeconds = 0.8f;

    private Template Ball => Effect(1);
    private Template Hit => Effect(2);
    private Template Cast => Effect(3);

    protected override void Stage(Sequence show)
    {
        // Worked out once, so that each ball and its hit share one place even if the target's
        // position changes during the flight.
        var (left, right) = (OnTarget(-0.7f, -0.5f), OnTarget(0.7f, 0.5f));
        Burst(Cast, BeforeSelf(), "skill_projectile");
        CreateProjectile(Ball, self.selfPos, left, FlightSeconds);
        CreateProjectile(Ball, self.selfPos, right, FlightSeconds);
        show.ThenAfter(FlightSeconds, () =>
        {
            Hit.Spawn(left);
            // Only this second hit goes through Strike, so two balls make one sound and deal the
            // damage once.
            Strike(Hit, right);
        });
    }
}
