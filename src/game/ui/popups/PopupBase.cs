/// <summary>What all popups share: their layer's depth, the open and close events, and the panel's drop and wobble.</summary>
public abstract class PopupBase : SceneComponent
{
    private const float PanelSlideSeconds = 0.15f;
    private const float PunchSeconds = 0.3f;
    private const float DropInSeconds = 0.2f;
    private const float LiftAwaySeconds = 0.4f;
    private const float OffScreenHeights = 1.1f;

    private static readonly Vector3 Punch = new(0.2f, -0.2f, 0);

    /// <summary>A panel that comes in where it stands grows to its size from this share of it.</summary>
    private const float InPlaceStartScale = 0.6f;

    public int subscriberId;
    public bool closePopupEffect;
    public SceneObject? transparentBg;
    public SceneObject? contentObject;

    /// <summary>
    /// Over an undimmed screen the panel comes in and goes where it stands, growing and fading, rather than passing
    /// over the counters on its way from and to the top.
    /// </summary>
    public bool panelStaysInPlace;

    protected Vector3 originalLocalScale;
    protected Vector3 originalLocalPos;

    private readonly TapHold tapHold;
    private bool _isInited;
    private Tween? panelOpening;
    private Tween? dropIn;

    /// <summary>From <see cref="EssentialInit"/> until the close begins.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>What the back key does: the popup's own close or cancel. Null where it must be answered or watched to the end.</summary>
    public Action? WayOut { get; set; }

    /// <summary>While the popup or its panel drops in from above and wobbles to rest.</summary>
    public bool IsArriving => panelOpening is { IsActive: true } || dropIn is { IsActive: true };

    protected PopupBase() => tapHold = new TapHold(this, () => IsOpen);

    protected static GameEventCenter Events => Service.Get<GameEventCenter>();

    private static float OffScreenLift => OffScreenHeights * GameTools.extendedScreenHeight;

    public virtual void OnHandleChangeTabView(ChangeTabViewData changeTabData) => ClosePopup();

    /// <summary>Acts once per opening, since others count the open popups and a second tap must not pay twice.</summary>
    public void ClosePopup()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        // What it lifts off uncovers what lies behind at once, for a press aimed there.
        (Object.IgnoresTaps, Object.LetsTapsThrough) = (true, true);
        OnClosing();

        OpenPopups.Remove(this);
        Events.Unsubscribe(subscriberId, GameEventType.ChangeTabView);
        transparentBg?.SetActive(false);
        panelOpening?.Complete();
        dropIn?.Complete();
        if (!closePopupEffect)
            Object.Recycle();
        else if (contentObject is null)
            LiftPopupAway();
        else
            LiftPanelAway(contentObject);
    }

    /// <summary>The first call of every opening.</summary>
    protected void EssentialInit(PopupBaseData popupData, bool closePopupEffect)
    {
        IsOpen = true;
        Object.LetsTapsThrough = false;
        tapHold.Clear();
        tapHold.While(() => IsArriving);
        GameTools.SetPopupLayerZPriority(Object, popupData.layerZPriority);
        OpenPopups.Add(this, () => WayOut);
        this.closePopupEffect = closePopupEffect;
        transparentBg?.SetActive(true);

        if (!_isInited && contentObject is not null)
            (originalLocalPos, originalLocalScale) = (contentObject.LocalPosition, contentObject.LocalScale);
        _isInited = true;
        if (closePopupEffect && contentObject is not null)
            DropPanelIn(contentObject);

        subscriberId = GameTools.popup_subscribeId;
        Events.Subscribe(GameEventType.ChangeTabView, new ChangeTabViewSubscirberData(subscriberId, OnHandleChangeTabView));
    }

    /// <summary>Drops the whole popup in from above the screen.</summary>
    protected void SpawnPopupEffect()
    {
        float restingY = Object.LocalPosition.Y;
        Object.LocalPosition += Vector3.UnitY * OffScreenLift;
        dropIn = Object.LocalMoveYTo(restingY, DropInSeconds);
    }

    /// <summary>After a paying button's click: the popup takes no further press while what was paid for is on its way.</summary>
    protected void HoldTapsWhile(Func<bool> isArriving) => tapHold.While(isArriving);

    /// <summary>A popup's own clean-up. It runs once per opening, before the close is announced.</summary>
    protected virtual void OnClosing() { }

    private void DropPanelIn(SceneObject panel)
    {
        panelOpening = (panelStaysInPlace ? GrowIn(panel) : FallIn(panel))
            .AppendCallback(() => (panel.LocalScale, panel.Opacity) = (originalLocalScale, 1));
    }

    private Sequence FallIn(SceneObject panel)
    {
        panel.Position += Vector3.UnitY * GameTools.extendedScreenHeight;
        return Tween.Sequence().Append(panel.LocalMoveYTo(originalLocalPos.Y, PanelSlideSeconds))
            .Append(panel.PunchScale(Punch, PunchSeconds));
    }

    /// <summary>Without the wobble, which would push a wide panel past the screen's edges.</summary>
    private Sequence GrowIn(SceneObject panel)
    {
        (panel.LocalScale, panel.Opacity) = (Shrunk, 0);
        return Tween.Sequence().Append(panel.ScaleTo(originalLocalScale, PanelSlideSeconds * 2).Eased(Ease.OutCubic))
            .Join(panel.FadeTo(1, PanelSlideSeconds));
    }

    private Vector3 Shrunk => (originalLocalScale * InPlaceStartScale) with { Z = originalLocalScale.Z };

    private void LiftPanelAway(SceneObject panel) => (panelStaysInPlace
            ? Tween.Sequence().Append(panel.ScaleTo(Shrunk, PanelSlideSeconds)).Join(panel.FadeTo(0, PanelSlideSeconds))
            : Tween.Sequence().Append(panel.PunchScale(Punch, PunchSeconds))
                .Append(panel.LocalMoveYTo(originalLocalPos.Y + GameTools.extendedScreenHeight, PanelSlideSeconds)))
        .AppendCallback(() =>
        {
            (panel.LocalScale, panel.LocalPosition, panel.Opacity) = (originalLocalScale, originalLocalPos, 1);
            Object.Recycle();
        });

    private void LiftPopupAway()
    {
        Vector3 restingPlace = Object.LocalPosition;
        Object.LocalMoveYTo(restingPlace.Y + OffScreenLift, LiftAwaySeconds).OnComplete(() =>
        {
            Object.LocalPosition = restingPlace;
            Object.Recycle();
        });
    }
}
