/// <summary>Where a scene's recognised strokes arrive, from either path. It knows when popups hold them back.</summary>
public abstract class GestureReceiver : SceneComponent
{
    /// <summary>Absent on the pattern path, which keeps drawing its trail under popups.</summary>
    public GestureCapturePoints? gestureCapturePoints;

    private readonly RefCount holds = new();

    protected GestureReceiver() => StartOrder = StartOrder.First;

    public bool IsPause => OpenPopups.AnyOpen || holds.Count > 0;

    /// <summary>A stroke from the point-cloud path.</summary>
    public abstract void OnCustomGesture(PointCloudGesture gesture);

    /// <summary>A stroke from the pattern path.</summary>
    public abstract void OnRecognize(InputGestureType gesture);

    /// <summary>Holds strokes back with no popup open, as a lesson does while it waits for something else.</summary>
    public void HoldStrokes()
    {
        holds.AddRef();
        ShowTrailUnlessPaused();
    }

    public void ReleaseStrokes()
    {
        holds.Release();
        ShowTrailUnlessPaused();
    }

    protected override void OnStarted() => Service.Get<GameEventCenter>().SubscribeToPopups(
        GameTools.popup_subscribeId, ShowTrailUnlessPaused, ShowTrailUnlessPaused);

    private void ShowTrailUnlessPaused() => gestureCapturePoints?.isEnabled = !IsPause;
}
