/// <summary>Gives an effect back to the pool a fixed time after it was switched on.</summary>
public sealed class TimedAutoRecycle : SceneComponent
{
    public float delay = 2f;

    private float countdown;

    protected override void OnEnabled() => countdown = delay;

    protected override void OnFrame()
    {
        countdown -= Clock.DeltaTime;
        if (countdown <= 0)
            Object.Recycle();
    }
}
