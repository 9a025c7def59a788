/// <summary>The lower bar: one button for each page, which follow the pager's focus.</summary>
public sealed class SceneTabIndicator : SceneComponent
{
    public required SceneTabScrollWrapper scroll;
    public required List<LowerBarButtonInfos> buttons;

    public void Init()
    {
        float width = GameTools.screenWidth / scroll.anchors.Count;
        // With five pages on a screen 10 wide, each slot is 2 wide and the centres lie 1, 3, 5, 7
        // and 9 from the left edge.
        for (int i = 0; i < buttons.Count; i++)
            buttons[i].Init(i, this, width, GameTools.screenMinX + width * (i + 0.5f));
        Service.Get<GameEventCenter>().Subscribe(
            GameEventType.OnStartFocusAnotherTab,
            new SceneTabFocusSubscriberData(GameTools.lowerBar_subscribeId, OnSceneTabIsFocused));
    }

    public void OnSceneTabIsFocused(SceneTabFocusData data)
    {
        // The tab's numeric value is used as a button index, so both must keep one order.
        int focused = (int)data.focusedSceneTab;
        for (int i = 0; i < buttons.Count; i++)
            buttons[i].SetFocus(i == focused, sideState: Math.Sign(i - focused) + 1);
    }

    /// <summary>
    /// Moves only the pager; the buttons change once the focus event reaches OnSceneTabIsFocused.
    /// </summary>
    public void OnTabButtonClicked(int tabIndex) => scroll.SetFocus(tabIndex, false);
}
