/// <summary>Sends three gusts, and hurts as the middle one arrives.</summary>
public sealed class AttackPerforming18(int monsterId) : GustPerformance(monsterId)
{
    private const float FlightSeconds = 1.1f;
    private const float Lag = 0.1f;

    protected override void Stage(Sequence show)
    {
        Blow();
        // The outer gusts are slower, so the three arrive at 1.1, 1.2 and 1.3 seconds instead of
        // all at once.
        CreateProjectile(Gust, self.selfPos, OnTarget(-0.8f, -0.3f), FlightSeconds + Lag);
        CreateProjectile(Gust, self.selfPos, BeforeTarget(), FlightSeconds);
        CreateProjectile(Gust, self.selfPos, OnTarget(0.8f, 0.3f), FlightSeconds + 2 * Lag);
        // All three puffs and the single damage come at 1.1 seconds, with the middle gust; the
        // outer two are then still 0.1 and 0.2 seconds from landing.
        show.ThenAfter(FlightSeconds, () => Scatter(OnTarget(0.8f, -0.3f), BeforeTarget(), OnTarget(-1, 0.3f)));
    }
}
