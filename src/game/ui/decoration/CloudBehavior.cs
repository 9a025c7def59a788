/// <summary>Drifts a cloud to the right, and brings it back at the left at a slightly different speed.</summary>
public sealed class CloudBehavior : SceneComponent
{
    private const float SlowestShare = 0.9f;
    private const float FastestShare = 1.1f;

    public float speed;
    public required SceneObject startPoint;
    public required SceneObject endPoint;

    private Vector3 startLocalPos;
    private float spd;

    protected override void OnStarted() => (startLocalPos, spd) = (Object.LocalPosition.WithX(startPoint.LocalPosition.X), speed);

    protected override void OnFrame()
    {
        Object.LocalPosition += Vector3.UnitX * (spd * Clock.DeltaTime);
        if (Object.LocalPosition.X <= endPoint.LocalPosition.X)
            return;
        Object.LocalPosition = startLocalPos;
        spd = speed * Maths.Lerp(SlowestShare, FastestShare, Chance.Cosmetic.NextSingle());
    }
}
