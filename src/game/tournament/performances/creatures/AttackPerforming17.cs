/// <summary>Sends two quick gusts.</summary>
public sealed class AttackPerforming17(int monsterId) : GustPerformance(monsterId)
{
    private const float FlightSeconds = 0.7f;

    protected override void Stage(Sequence show)
    {
        Blow();
        CreateProjectile(Gust, self.selfPos, OnTarget(0.5f, -0.3f), FlightSeconds);
        CreateProjectile(Gust, self.selfPos, OnTarget(-0.5f, 0.3f), FlightSeconds);
        // Both gusts arrive together and share one Scatter, because each call deals the full
        // damage once. Two calls would hurt twice.
        show.ThenAfter(FlightSeconds, () => Scatter(OnTarget(-0.5f, -0.3f), OnTarget(0.5f, 0.4f)));
    }
}
