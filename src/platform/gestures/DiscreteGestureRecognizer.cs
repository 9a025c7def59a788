namespace Zorbit.Platform;

/// <summary>Follows the pointer from press to release, and tells its listeners when the stroke was its kind of gesture.</summary>
public abstract class DiscreteGestureRecognizer<TGesture> : SceneComponent where TGesture : DiscreteGesture, new()
{
    private readonly TGesture gesture = new();
    private Touches finger;

    /// <summary>The gesture object is reused by the next stroke.</summary>
    public event Action<TGesture>? GestureRecognized;

    public int RequiredFingerCount { get; init; } = 1;

    public RecognitionState State { get; private set; }

    public abstract string GetDefaultEventMessageName();

    protected abstract void OnBegin(TGesture gesture, Touches touches);

    protected abstract RecognitionState OnRecognize(TGesture gesture, Touches touches);

    protected override void OnDisabled() => State = RecognitionState.Ready;

    protected internal override void OnFrame()
    {
        if (Input.Pressed)
        {
            finger = new Touches(1, Input.Position, Input.Position);
            State = RecognitionState.InProgress;
            OnBegin(gesture, finger);
            return;
        }

        // A flick covers much of its way in the frame of the release, so that move is reported before the lift.
        finger = finger with { AveragePosition = Input.Position };
        Advance(finger);
        if (!Input.Held)
            Advance(finger with { Count = 0 });
    }

    private void Advance(Touches touches)
    {
        if (State != RecognitionState.InProgress)
            return;
        State = OnRecognize(gesture, touches);
        if (State != RecognitionState.Recognized)
            return;
        if (GestureRecognized is null)
            Log.Warning($"Nothing listens to {GetDefaultEventMessageName()}");
        GestureRecognized?.Invoke(gesture);
    }
}
