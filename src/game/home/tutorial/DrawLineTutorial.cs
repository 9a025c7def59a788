/// <summary>A hand that traces a line over and over, for the player to copy.</summary>
public sealed class DrawLineTutorial : SceneComponent
{
    private const float LongestFirstDelay = 0.5f;

    public required SceneObject start;
    public required SceneObject end;
    public required SceneObject pointer;

    /// <summary>The ink that follows the hand.</summary>
    public required BarView stroke;
    /// <summary>
    /// Seconds for one stroke. It must be above zero, because OnFrame divides by it.
    /// </summary>
    public float moveDuration = 0.8f;
    public float delayDuration = 0.6f;
    public float delayCountdown = 0.2f;

    private float moveCounter;

    /// <summary>
    /// Shortens only the wait before the first stroke. Later pauses use delayDuration, which may be
    /// longer.
    /// </summary>
    protected override void OnStarted() => delayCountdown = MathF.Min(delayCountdown, LongestFirstDelay);

    protected override void OnFrame()
    {
        // The stroke is left alone during the pause, so the finished line stays visible for 0.6
        // seconds before the next one starts from zero.
        if (delayCountdown > 0)
        {
            delayCountdown -= Clock.DeltaTime;
            moveCounter = 0;
            return;
        }

        moveCounter += Clock.DeltaTime;
        // Cutting the counter back to the duration makes the last frame draw exactly 1, however
        // long that frame was.
        if (moveCounter > moveDuration)
            (moveCounter, delayCountdown) = (moveDuration, delayDuration);

        float drawn = stroke.Value = moveCounter / moveDuration;
        // Only x and y follow the line; the hand keeps its own depth.
        pointer.Position = Maths.Lerp(start.Position.XY(), end.Position.XY(), drawn).WithZ(pointer.Position.Z);
    }
}
