/// <summary>Sends one slow gust.</summary>
public class AttackPerforming12(int monsterId) : GustPerformance(monsterId)
{
    private const float FlightSeconds = 2;
    private const float GustGap = 0.5f;

    protected override void Stage(Sequence show)
    {
        Blow();
        // The gust flies on a tween of its own and releases itself on landing, so the show must
        // wait equally long. Damage falls at 2 seconds, twice the nominal length.
        CreateProjectile(Gust, self.selfPos, BeforeTarget(GustGap), FlightSeconds);
        show.ThenAfter(FlightSeconds, () => Scatter(BeforeTarget()));
    }
}
