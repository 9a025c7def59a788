/// <summary>Moves its object up and down around the place where it started.</summary>
public sealed class FloatingUpDownEffect : SceneComponent
{
    public float relativeMinLocalY;
    public float relativeMaxLocalY;
    public float duration;

    private Vector3 localPos;
    private PingPong swing;

    /// <summary>Floats around another world position from now on.</summary>
    public void SetPos(Vector3 worldPos)
    {
        Object.Position = worldPos;
        localPos = Object.LocalPosition;
    }

    protected override void OnStarted() => localPos = Object.LocalPosition;

    protected override void OnFrame()
    {
        float yDiff = Maths.Lerp(relativeMinLocalY, relativeMaxLocalY, swing.Advance(Clock.DeltaTime, duration));
        Object.LocalPosition = localPos + Vector3.UnitY * yDiff;
    }
}
