/// <summary>Throws three sticky shots: one at the target, and one past it to either edge of the screen.</summary>
public sealed class AttackPerforming15(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const float FlightSeconds = 0.6f;
    private const float StrayFlightSeconds = 2;
    private const float StickSeconds = 0.3f;
    private const float StrayReach = 3;

    private Template projectileSample => Effect(0);
    private Template Hit => Effect(1);
    private Template Cast => Effect(2);

    protected override void Stage(Sequence show)
    {
        Burst(Cast, BeforeSelf(), "skill_SpiderAttack");
        Vector3 start = self.selfPos;
        // Carries the vertical distance on to three times its length: from -2 towards a target at
        // 2 it gives -2 + 3 * 4 = 10. The x is replaced by a screen edge for each stray.
        Vector3 beyond = start.WithY(start.Y + StrayReach * (target.selfPos.Y - start.Y));
        CreateProjectile(projectileSample, start, target.selfPos, FlightSeconds);
        // The two strays are only for show: no hit or damage is tied to their arrival, and their
        // carriers release them after 2 seconds.
        CreateProjectile(projectileSample, start, beyond.WithX(GameTools.screenMinX), StrayFlightSeconds);
        CreateProjectile(projectileSample, start, beyond.WithX(GameTools.screenMaxX), StrayFlightSeconds);
        // Only the middle shot counts. It bursts at 0.6 seconds and hurts at 0.9, while the strays
        // are still flying.
        show.ThenAfter(FlightSeconds, () => Burst(Hit, BeforeTarget(), HitSound)).ThenAfter(StickSeconds, DealDam);
    }
}
