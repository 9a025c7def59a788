/// <summary>Lets its object be dragged, and tells its own partners and those of the targets under it what happens.</summary>
public sealed class UIDragItem_Custom : SceneComponent
{
    /// <summary>When not given, the touch item of this object.</summary>
    public TouchItem? uiItem;

    /// <summary>Centres the item on the pointer, instead of holding it where it was grabbed.</summary>
    public bool SnapToMousePosition;

    public SceneObject? ParentToReturnTo;

    /// <summary>Holds the item while it is dragged, to keep it clear of a list's clipping.</summary>
    public SceneObject? DragOutOfSceneContainer;

    public float DragDeadZone = 0.15f;

    private Vector3 offset;
    private bool isBtnActive;
    private bool _pointerPressed;
    private bool _isBufferingDeadZone;
    private Vector2 _lastClickLocation;
    private Vector3 _originPosition;
    private IOnBeginDragHandler? _onBeginDragHandler;
    private IOnDragHandler? _onDragHandler;
    private IOnEndDragHandler? _onEndDragHandler;
    private bool _draggableHasExitedHandler;
    private SceneObject? _lastOverUiItem;

    /// <summary>Whether it follows the pointer now.</summary>
    public bool IsDragged => isBtnActive;

    public TouchItem GetTargetUIItem() => uiItem ?? Object.Get<TouchItem>();

    public Vector3 GetOriginPosition() => _originPosition;

    public void SetOriginPosition(Vector3 position) => _originPosition = position;

    protected override void OnEnabled()
    {
        uiItem ??= Object.Find<TouchItem>();
        uiItem?.Pressed += ButtonDown;
        uiItem?.Released += ButtonRelease;
        _originPosition = Object.Position;
        ParentToReturnTo ??= Object.Parent;
        _onBeginDragHandler = Object.Find<IOnBeginDragHandler>();
        _onDragHandler = Object.Find<IOnDragHandler>();
        _onEndDragHandler = Object.Find<IOnEndDragHandler>();
    }

    protected override void OnDisabled()
    {
        uiItem?.Pressed -= ButtonDown;
        uiItem?.Released -= ButtonRelease;
        (_pointerPressed, _isBufferingDeadZone, isBtnActive, offset) = (false, false, false, Vector3.Zero);
    }

    protected override void OnFrame()
    {
        // A partner may hide the touch item during the drag, and a hidden item hears of no release.
        if (_pointerPressed && !Input.Held)
            ButtonRelease();
        if (isBtnActive)
        {
            Object.Position = CalculateNewPos();
            _onDragHandler?.OnDrag(this);
        }
        if (_isBufferingDeadZone && Vector2.Distance(CalculateNewPos().XY(), _lastClickLocation) > DragDeadZone)
            BeginDrag();
        if (isBtnActive)
            TrackTargets();
    }

    private Vector3 CalculateNewPos() => Input.WorldPosition.WithZ(Object.Position.Z) + offset;

    private IEnumerable<SceneObject> RaycastForHitChildren() =>
        TouchRouter.AllAt(CalculateNewPos().XY()).Select(hit => hit.Object).Where(hit => hit != Object);

    private SceneObject? TargetWith<TPartner>() where TPartner : class =>
        RaycastForHitChildren().FirstOrDefault(hit => hit.Find<TPartner>() is not null);

    private void ButtonDown()
    {
        (_pointerPressed, _isBufferingDeadZone, _lastClickLocation) = (true, true, CalculateNewPos().XY());
        if (TargetWith<IOnPointerExitHandler>() is null)
            _draggableHasExitedHandler = true;
    }

    private void BeginDrag()
    {
        _isBufferingDeadZone = false;
        if (DragOutOfSceneContainer is not null)
            Object.SetParent(DragOutOfSceneContainer);
        if (!SnapToMousePosition)
            offset = Object.Position - CalculateNewPos();
        isBtnActive = true;
        _onBeginDragHandler?.OnBeginDrag(this);
    }

    /// <summary>Going from one target straight onto another is neither an exit nor an enter.</summary>
    private void TrackTargets()
    {
        if (TargetWith<IOnPointerEnterHandler>() is { } target)
        {
            _lastOverUiItem = target;
            if (!_draggableHasExitedHandler)
                return;
            _draggableHasExitedHandler = false;
            target.Get<IOnPointerEnterHandler>().OnPointerEnter(this);
        }
        else if (!_draggableHasExitedHandler && _lastOverUiItem is not null)
        {
            _draggableHasExitedHandler = true;
            _lastOverUiItem.Find<IOnPointerExitHandler>()?.OnPointerExit(this);
        }
    }

    private void ButtonRelease()
    {
        (_pointerPressed, _isBufferingDeadZone) = (false, false);
        if (!isBtnActive)
            return;
        (isBtnActive, offset) = (false, Vector3.Zero);
        if (TargetWith<IOnDropHandler>()?.Get<IOnDropHandler>() is { } target)
        {
            _onEndDragHandler?.OnEndDragSucceeded(this);
            target.OnDrop(this);
            return;
        }
        Object.SetParent(ParentToReturnTo);
        Object.Position = _originPosition;
        _onEndDragHandler?.OnEndDragFailed(this);
    }
}
