/// <summary>Follows its parent at an even pace: at 50 steps to 60 frames, a creature would halt every sixth frame.</summary>
public sealed class StepSmoother : SceneComponent
{
    /// <summary>Further behind than this, as after a sudden slowing, it hurries.</summary>
    private const float LongestLagSeconds = 0.04f;

    private float speed;

    /// <summary>Stays behind by a step that the parent has just taken.</summary>
    public void Trail(Vector3 step, float stepSeconds)
    {
        Object.LocalPosition -= step.WithZ(0);
        speed = MathF.Max(step.XY().Length() / stepSeconds, Object.LocalPosition.Length() / LongestLagSeconds);
    }

    protected override void OnFrame()
    {
        float lag = Object.LocalPosition.Length();
        if (lag > 0)
            Object.LocalPosition *= MathF.Max(1 - speed * Clock.DeltaTime / lag, 0);
    }

    protected override void OnDisabled() => Object.LocalPosition = Vector3.Zero;
}
