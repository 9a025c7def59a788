/// <summary>A hand that traces a straight stroke over and over, resting at its end.</summary>
public sealed class StrokeHint : SceneComponent
{
    private const float StrokeSeconds = 0.7f;
    private const float RestSeconds = 0.4f;

    public required SceneObject hand;

    /// <summary>From the stroke's middle to its end.</summary>
    public required Vector2 reach;

    protected override void OnFrame() =>
        hand.At(Maths.Lerp(-reach, reach, Maths.Repeat(Clock.Time, StrokeSeconds + RestSeconds) / StrokeSeconds));
}
