/// <summary>The home screen's pager. It takes only clearly horizontal swipes, and none while a popup is open.</summary>
public sealed class SceneTabScrollWrapper : UIScrollableAreaWrapper
{
    public const float maxSwipeDirAngle = 30;

    /// <summary>Pixels. Just past the point where a press stops being a click.</summary>
    public float minSwipeDis = TouchRouter.DragThreshold + 1;

    private Vector2 firstTouch;
    private bool determined;
    private bool enablePassingTouch;
    private int favorableX;

    private float squareMinSwipeDis => minSwipeDis * minSwipeDis;

    public override void Init()
    {
        base.Init();
        scroll.VisibleLength = GameTools.extendedScreenWidth;
        scroll.ContentLength = GameTools.extendedScreenWidth * anchors.Count;
    }

    public bool IsEnablePassingTouch() => enablePassingTouch && !OpenPopups.AnyOpen;

    protected override void OnPreTouchHandler(Vector2 touchPos, ref TouchPhase touchPhase)
    {
        if (touchPhase == TouchPhase.Began)
            (firstTouch, enablePassingTouch, determined) = (touchPos, false, false);
        Vector2 travel = touchPos - firstTouch;
        if (determined || travel.LengthSquared() < squareMinSwipeDis)
            return;

        determined = true;
        if (Maths.Angle(travel, Vector2.UnitX) is >= maxSwipeDirAngle and <= 180 - maxSwipeDirAngle)
            return;
        (enablePassingTouch, favorableX) = (true, travel.X > 0 ? 1 : -1);
        // A flick that is only seen as it ends must still end, or the pages would stay grabbed.
        if (touchPhase != TouchPhase.Ended)
            touchPhase = TouchPhase.Began;
    }

    protected override void OnTouchBeganHandler(Vector2 touchPos, TouchPhase touchPhase)
    {
        if (!IsEnablePassingTouch())
            return;
        base.OnTouchBeganHandler(touchPos, touchPhase);
        gameEventCenter.Trigger(GameEventType.StartSwipeHorizontal);
    }

    protected override void OnTouchMovedHandler(Vector2 touchPos, TouchPhase touchPhase)
    {
        if (IsEnablePassingTouch())
            base.OnTouchMovedHandler(touchPos, touchPhase);
    }

    protected override void OnTouchEndHandler(Vector2 touchPos, TouchPhase touchPhase)
    {
        // A popup that comes up in the middle of a swipe must not leave the screen between two pages.
        if (IsEnablePassingTouch() || scroll.IsSwiping)
        {
            base.OnTouchEndHandler(touchPos, touchPhase);
            SetFocus(GetTheClosestElementToAnchor(favorableX), false);
        }
        gameEventCenter.Trigger(GameEventType.ReleaseSwipeHorizontal);
    }
}
