/// <summary>The ornament under the pointer, which swells while a trail is being drawn and shrinks away after it.</summary>
public sealed class TrailHead : SceneComponent
{
    private const float SwellSeconds = 0.08f;
    private const float ShrinkSeconds = 0.18f;
    private const float PulseDepth = 0.06f;
    private const float PulseRate = 22;

    private float size;

    public TrailView? Trail { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    protected override void OnLateFrame()
    {
        // A popup can leave the trail emitting with no finger on it.
        bool isDrawing = Trail is { IsEmitting: true } && Input.Held;
        size = Maths.Clamp01(size + Clock.DeltaTime / (isDrawing ? SwellSeconds : -ShrinkSeconds));
        float scale = Ease.OutQuad.At(size) * (1 + PulseDepth * MathF.Sin(Clock.Time * PulseRate));
        Object.LocalScale = new Vector3(scale, scale, 1);
        Object.LocalRotation = Maths.Repeat(Spin * Clock.Time, 360);
    }
}
