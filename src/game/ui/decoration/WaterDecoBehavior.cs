/// <summary>Lets a wave flow to the side and ebb back.</summary>
public sealed class WaterDecoBehavior : SceneComponent
{
    public float speed;
    public float duration;

    private Vector3 originalLocalPos;
    private float countdown;
    private bool flowFlag;

    protected override void OnStarted() => (originalLocalPos, flowFlag, countdown) = (Object.LocalPosition, true, 0);

    protected override void OnFrame()
    {
        float step = flowFlag ? Clock.DeltaTime : -Clock.DeltaTime;
        // Time flowed so far, which runs back during the ebb. The same step drives the position,
        // so a frame's overshoot past duration is walked back too.
        countdown += step;
        Object.Position += Vector3.UnitX * (speed * step);
        // When the ebb ends, the wave is put exactly on its starting place, so that small errors
        // don't build up.
        if (flowFlag)
            flowFlag = countdown < duration;
        else if (countdown <= 0)
            (flowFlag, Object.LocalPosition) = (true, originalLocalPos);
    }
}
