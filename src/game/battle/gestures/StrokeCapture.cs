/// <summary>Draws the player's chosen trail under the pointer.</summary>
public abstract class StrokeCapture : SceneComponent
{
    private const float TrailSetback = 2;

    /// <summary>One look for each line code.</summary>
    public required CustomTrailManager[] trails;

    public bool isEnabled = true;
    public float disToCam = 5;

    /// <summary>The last position of the pressed pointer, in pixels.</summary>
    protected Vector3 virtualKeyPosition;

    private CustomTrailManager mGestureTrail = null!;

    /// <summary>The trail stops growing and fades by itself.</summary>
    public void ClearGesture() => mGestureTrail.SetEmit(false);

    protected override void OnStarted() => mGestureTrail = trails[GameTools.GetCurLineCode()];

    protected override void OnFrame()
    {
        if (!isEnabled)
        {
            // The release that opens a popup is never seen here, and the trail would sparkle on at that spot.
            ClearGesture();
            return;
        }

        if (Input.Held || Input.Released)
            virtualKeyPosition = Input.Position.WithZ(0);
        if (Input.Pressed)
            OnPressed();
        if (Input.Held)
            OnHeld();
        if (Input.Released)
            OnReleased();
    }

    protected virtual void OnPressed() => mGestureTrail.ClearTrail();

    protected virtual void OnHeld()
    {
        mGestureTrail.SetEmit(true);
        mGestureTrail.Object.Position = Tools.WorldCoordinateForGesturePoint(virtualKeyPosition.XY(), disToCam + TrailSetback);
    }

    protected virtual void OnReleased() => ClearGesture();
}
