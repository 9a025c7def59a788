/// <summary>Stretches its object a little and lets it sink back, out of step with its neighbours.</summary>
public sealed class BreathingEffect : SceneComponent
{
    public float maxY = 1.07f;
    public float minY = 1;
    public float duration = 0.5f;

    private float spd = 1;
    private PingPong breath;

    public void SetSpeed(float spd) => this.spd = spd;

    protected override void OnStarted() => (breath, spd) = (new PingPong(Chance.Cosmetic.NextSingle() * duration, true), 1);

    protected override void OnFrame() =>
        Object.LocalScale = new Vector3(1, Maths.Lerp(minY, maxY, breath.Advance(Clock.DeltaTime * spd, duration)), 1);
}
