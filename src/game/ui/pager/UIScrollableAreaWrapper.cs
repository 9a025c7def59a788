/// <summary>Turns a scroll area into pages: it brings a page's anchor to where the first one stood.</summary>
public class UIScrollableAreaWrapper : SceneComponent
{
    /// <summary>The share of the screen's width by which the snap leans the way of the swipe.</summary>
    private const float SwipeBias = 0.2f;

    /// <summary>Other pages count as this much nearer (squared), so that a short swipe leaves the current one.</summary>
    private const float OtherPageWeight = 0.22f;

    /// <summary>
    /// Indexed by the same number as anchors and cast to SceneTabToId, so the order of all three
    /// must agree.
    /// </summary>
    private static readonly string[] tabName = ["SettingTab", "TeamTab", "HomeTab", "ShopTab", "BreedTab"];

    public ScrollArea scroll = null!;
    public bool enableAnchor = true;
    public float boundDuration = 0.5f;
    public required List<SceneObject> anchors;
    /// <summary>
    /// Set to 0 by Init and then by GetTheClosestElementToAnchor; SetFocus leaves it alone and
    /// keeps its own lastFocusedTabIndex.
    /// </summary>
    public int lastFocusedAnchorIndex = -1;
    public int lastFocusedTabIndex = -1;

    /// <summary>
    /// For each anchor, the local position of the content that brings that anchor to where the
    /// first one stood.
    /// </summary>
    private Vector3[] elementToContainerPos = [];
    private Vector3 eleAnchorPos;

    protected static GameEventCenter gameEventCenter => Service.Get<GameEventCenter>();

    public virtual void Init()
    {
        scroll = Object.Get<ScrollArea>();
        elementToContainerPos = new Vector3[anchors.Count];
        if (anchors.Count == 0 || !enableAnchor)
            return;
        eleAnchorPos = anchors[0].Position;
        // With the content at x 0 and anchors at x 0 and 10, entry 1 becomes -10: the content
        // moves left to show the page on the right. The places are measured once, so anchors that
        // move within the content need another Init.
        for (int i = 0; i < anchors.Count; i++)
            elementToContainerPos[i] = scroll.Content.LocalPosition - (anchors[i].Position - eleAnchorPos);
        lastFocusedAnchorIndex = 0;
    }

    public void SetFocus(int tabIndex, bool isImmediate)
    {
        if (!enableAnchor)
            return;
        Announce(GameEventType.OnStartFocusAnotherTab, tabIndex);
        // A slide that is overtaken must not announce a page that never arrives.
        if (tabIndex != lastFocusedTabIndex || isImmediate)
            scroll.Content.KillTweens();
        // The index starts at -1, so the first focus is reported too; focusing the same tab again
        // is not.
        if (tabIndex != lastFocusedTabIndex)
            StorePurchaser.Instance.AnalyticTab(tabName[tabIndex]);
        lastFocusedTabIndex = tabIndex;

        var slide = SlideTo(elementToContainerPos[tabIndex]).OnComplete(() => Announce(GameEventType.OnFocusSceneTab, tabIndex));
        if (isImmediate)
            slide.Complete();
    }

    /// <summary>The page to snap to after a swipe to the right (+1) or left (-1).</summary>
    public int GetTheClosestElementToAnchor(int favorableX)
    {
        // Take a screen 10 wide, pages 10 apart and a swipe to the right: the reference lies 2 to
        // the left. After a drag of 1 the current page scores 9 and the previous one 49 * 0.22 =
        // 10.78, so the current stays; after a drag of 2 it is 16 against 7.92, and the previous
        // page wins.
        Vector3 reference = eleAnchorPos - Vector3.UnitX * (favorableX * SwipeBias * GameTools.screenWidth);
        float Score(int i) =>
            Tools.SquareDistance(reference, anchors[i].Position) * (i == lastFocusedAnchorIndex ? 1 : OtherPageWeight);
        // The choice is stored at once, so a second call already weighs in favour of the new page.
        // Nothing moves here. There must be at least one anchor, since MinBy throws on an empty
        // range of ints.
        return lastFocusedAnchorIndex = Enumerable.Range(0, anchors.Count).MinBy(Score);
    }

    public void TouchHandler(Vector2 touchPos, TouchPhase touchPhase)
    {
        if (touchPhase == TouchPhase.Began)
            OnTouchBeganHandler(touchPos, touchPhase);
        else if (touchPhase == TouchPhase.Moved)
            OnTouchMovedHandler(touchPos, touchPhase);
        else if (touchPhase == TouchPhase.Ended)
            OnTouchEndHandler(touchPos, touchPhase);
    }

    protected override void OnFrame()
    {
        var phase = Input.Phase;
        if (phase == TouchPhase.Canceled)
        {
            OnHaveNoTouchHandler();
            return;
        }
        // The phase goes by reference, so a subclass can change it before TouchHandler picks the
        // handler.
        OnPreTouchHandler(Input.Position, ref phase);
        TouchHandler(Input.Position, phase);
    }

    protected virtual void OnPreTouchHandler(Vector2 touchPos, ref TouchPhase touchPhase) { }

    protected virtual void OnTouchBeganHandler(Vector2 touchPos, TouchPhase touchPhase) =>
        scroll.Press(Viewport.ToWorld(touchPos));

    protected virtual void OnTouchMovedHandler(Vector2 touchPos, TouchPhase touchPhase) =>
        scroll.Drag(Viewport.ToWorld(touchPos));

    protected virtual void OnTouchEndHandler(Vector2 touchPos, TouchPhase touchPhase) => scroll.Release();

    protected virtual void OnHaveNoTouchHandler() { }

    private static void Announce(GameEventType gameEvent, int tabIndex) =>
        gameEventCenter.Trigger(gameEvent, new SceneTabFocusData((SceneTabToId)tabIndex));

    /// <summary>
    /// Moves along the scroll axis alone; the content keeps its other coordinate.
    /// </summary>
    private Tween SlideTo(Vector3 place) => scroll.Axis == ScrollAxis.Right
        ? scroll.Content.LocalMoveXTo(place.X, boundDuration)
        : scroll.Content.LocalMoveYTo(place.Y, boundDuration);
}
