/// <summary>An idle hop: now and then its object squashes, springs up and settles.</summary>
public sealed class BouncingEffect : SceneComponent
{
    public float compressDur = 0.1f;
    public float jumpDur = 0.15f;
    public float delayDur = 3;
    public float minY = 0.8f;
    public float maxY = 1.2f;
    public float maxX = 1.1f;

    private bool isEnabled = true;
    private bool hasStarted;
    private Phase phase;
    private float delayCountdown;

    /// <summary>Zero at rest, negative while squashed and positive while stretched.</summary>
    private float counter;

    private enum Phase
    {
        Compress,
        Hop,
        Land,
    }

    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            // Switching off restores the normal size and the full delay, so a later switch-on
            // waits before it hops. Before the start nothing is reset here, as OnStarted does it.
            if (isEnabled && !value && hasStarted)
                Reset();
            isEnabled = value;
        }
    }

    /// <summary>
    /// Zero at the deepest squash and 1 at rest: with compressDur at 0.1, a counter of -0.05 gives
    /// 0.5. It goes on past 1 while the hop stretches.
    /// </summary>
    private float Uncompressed => (counter + compressDur) / compressDur;

    public void Reset()
    {
        Rest();
        Object.LocalScale = Vector3.One;
    }

    protected override void OnStarted()
    {
        hasStarted = true;
        Reset();
    }

    protected override void OnFrame()
    {
        if (!isEnabled)
            return;
        if (delayCountdown > 0)
        {
            delayCountdown -= Clock.DeltaTime;
            return;
        }
        Vector2 scale = phase switch { Phase.Compress => Compress(), Phase.Hop => Hop(), _ => Land() };
        Object.LocalScale = scale.WithZ(Object.LocalScale.Z);
    }

    private Vector2 Compress()
    {
        // Max lands exactly on -compressDur, which is what makes the equality test below
        // dependable.
        counter = MathF.Max(counter - Clock.DeltaTime, -compressDur);
        if (counter == -compressDur)
            phase = Phase.Hop;
        return Maths.Lerp(new Vector2(maxX, minY), Vector2.One, Uncompressed);
    }

    private Vector2 Hop()
    {
        counter = MathF.Min(counter + Clock.DeltaTime, jumpDur);
        if (counter == jumpDur)
            phase = Phase.Land;
        // Measured over the whole way from squash to stretch, so the height grows evenly: at
        // counter 0 it is 0.1 / 0.25 = 0.4, a height of 0.96.
        float risen = (counter + compressDur) / (compressDur + jumpDur);
        return new Vector2(Maths.Lerp(maxX, 1, Uncompressed), Maths.Lerp(minY, maxY, risen));
    }

    private Vector2 Land()
    {
        counter -= Clock.DeltaTime;
        // Rest sets counter to 0 before the scale is worked out, so the last frame gives a height
        // of exactly 1 instead of less.
        if (counter <= 0)
            Rest();
        return new Vector2(1, Maths.Lerp(1, maxY, counter / jumpDur));
    }

    private void Rest() => (phase, counter, delayCountdown) = (Phase.Compress, 0, delayDur);
}
