/// <summary>Where a scene's recognised strokes arrive, from either path. It knows when popups hold them back.</summary>
public abstract class GestureReceiver : SceneComponent
{
    /// <summary>Absent on the pattern path, which keeps drawing its trail under popups.</summary>
    public GestureCapturePoints? gestureCapturePoints;

    private int _popupCount;

    protected GestureReceiver() => StartOrder = StartOrder.First;

    public bool IsPause => _popupCount > 0;

    /// <summary>A stroke from the point-cloud path.</summary>
    public abstract void OnCustomGesture(PointCloudGesture gesture);

    /// <summary>A stroke from the pattern path.</summary>
    public abstract void OnRecognize(InputGestureType gesture);

    public void OnPopupOpened()
    {
        _popupCount++;
        gestureCapturePoints?.isEnabled = false;
    }

    /// <summary>The count stays at zero or above, so that a close with no open before it cannot unblock the next popup.</summary>
    public void OnPopupClosed()
    {
        _popupCount = Math.Max(_popupCount - 1, 0);
        if (!IsPause)
            gestureCapturePoints?.isEnabled = true;
    }

    protected override void OnStarted()
    {
        _popupCount = 0;
        Service.Get<GameEventCenter>().SubscribeToPopups(GameTools.popup_subscribeId, OnPopupOpened, OnPopupClosed);
    }
}
