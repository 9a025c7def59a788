/// <summary>A show in which gusts cross the ring and scatter on the target.</summary>
public abstract class GustPerformance(int monsterId) : AttackPerformingBehavior(monsterId)
{
    private const string WindSound = "SFX_WindMagic_03";

    protected Template Gust => Effect(1);

    private Template Cast => Effect(0);
    private Template Vanish => Effect(2);

    protected void Blow() => Burst(Cast, BeforeSelf(), WindSound);

    protected void Scatter(params ReadOnlySpan<Vector3> places)
    {
        foreach (Vector3 place in places)
            Vanish.Spawn(place);
        Audio.Play(WindSound);
        Audio.Play(HitSound);
        DealDam();
    }
}
