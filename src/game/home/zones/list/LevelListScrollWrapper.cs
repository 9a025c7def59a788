/// <summary>The zones as a vertical list that snaps to one of them and offers to play or unlock it. No scene holds it.</summary>
public sealed partial class LevelListScrollWrapper : SceneComponent
{
    private const float FocusSeconds = 0.15f;

    public required SceneObject playBtn;
    public required SceneObject unlockBtn;
    public required SceneObject disabledBtn;
    public required TextView playBtnText;
    public required TextView unlockPriceText;
    public required SceneObject suggestUp;
    public required SceneObject slideArrowUp;
    public required SceneObject slideArrowDown;
    /// <summary>
    /// While it is set, a scroll that comes to rest is not snapped to a zone; the next scroll to
    /// start clears it.
    /// </summary>
    public bool cityClickFlag;

    /// <summary>From the last zone at the top down to the first, and then the tutorial.</summary>
    public readonly List<LevelItemInfos> levelItemList = [];

    private ScrollArea scroll = null!;
    /// <summary>
    /// Counts the zones and the tutorial: with 5 zones it is 6, the first zone is item 4 and the
    /// tutorial item 5.
    /// </summary>
    private int numOfLevel;
    /// <summary>How many zones are unlocked, as everywhere else: zone i plays when i is below it.</summary>
    private int maxUnlockedArea;
    /// <summary>
    /// Null until the first SetFocusLevel, so the button handlers rely on Init having run.
    /// </summary>
    private LevelItemInfos? curFocusLevel;
    /// <summary>
    /// Raised by a scroll or by the slide of SetFocusLevel, and lowered when that slide completes.
    /// </summary>
    private bool scrollingInProgress;

    private static GameEventCenter Events => Service.Get<GameEventCenter>();

    private int TutorialItem => numOfLevel - 1;

    public void Init()
    {
        scroll = Object.Get<ScrollArea>();
        scroll.ScrollStarted += OnStartScrolling;
        scroll.ScrollStopped += OnStopScrolling;
        (numOfLevel, maxUnlockedArea) = (GameTools.GetMaxAvailalbeArea() + 1, GameTools.GetMaxUnlockedArea());
        Events.Subscribe(GameEventType.UnlockArea, new UISubscriberData(GameTools.homeTab_subscribeId, OnUnlockNewArea));
        Events.Subscribe(
            GameEventType.GemQuantityChanged, new UISubscriberData(GameTools.homeTab_subscribeId, OnGemQuantityChanged));
        SetupLevelList();
        // The focus comes last, since it indexes levelItemList, which has to be filled by then.
        // The argument numOfLevel - 2 is the index of the first zone, just above the tutorial.
        SetFocusLevel(GameTools.GetLastPlayedLevelIndex(numOfLevel - 2), true);
    }

    /// <summary>
    /// Makes one item the current one and slides the content until that item stands at the anchor.
    /// The index counts from the top of the list and must lie within it; it is not a cityIndex.
    /// </summary>
    public void SetFocusLevel(int index, bool isImmediate)
    {
        // An item that is focused again is not told that it lost the focus.
        if (curFocusLevel != levelItemList[index])
            curFocusLevel?.OnAreaSetFocus(false);
        curFocusLevel = levelItemList[index];
        curFocusLevel.OnAreaSetFocus(true);
        ShowButtonsFor(curFocusLevel);

        scrollingInProgress = true;
        // A slide still under way would pull the content towards its old target, so it is killed
        // before the new one starts.
        scroll.Content.KillTweens();
        // The content moves by the opposite of the item's own place: with the anchor at 0 and the
        // item at -6, the content goes to 6.
        var slide = scroll.Content.LocalMoveYTo(anchor.LocalPosition.Y - PlaceOf(index, FocusedLift).Y, FocusSeconds)
            .OnComplete(() => OnFinishSetFocusLevel(index));
        if (isImmediate)
            slide.Complete();
    }

    /// <summary>
    /// The list index is what gets saved, because Init passes the saved value to SetFocusLevel,
    /// while the scene is loaded by cityIndex. The two must not be swapped, as the list runs from
    /// the last zone to the first.
    /// </summary>
    public void OnPlayBtnClicked()
    {
        GameTools.SetLastPlayedLevelIndex(curFocusLevel!.indexInList);
        Service.Get<SignalManager>().loadPlaySceneSignal.Dispatch(curFocusLevel.cityIndex);
    }

    /// <summary>
    /// ShowButtonsFor offers this button only for the zone whose cityIndex equals the unlocked
    /// count, so raising the count by one opens exactly the focused zone.
    /// </summary>
    public void OnUnlockBtnClicked()
    {
        int price = curFocusLevel!.cityData.Unlockprice;
        if (!GemPayment.CanPay(price, dialogLayer: 0))
            return;
        GameTools.SetMaxUnlockedArea(GameTools.GetMaxUnlockedArea() + 1);
        curFocusLevel.TurnOnLockCover(false);
        GemPayment.Charge(price);
        // Reads the count after it was raised: with 3 zones open, the zone with cityIndex 3 is
        // bought and is journalled as "zone 4".
        GoodsJournal.Bought($"zone {GameTools.GetMaxUnlockedArea()}", [GoodsJournal.GemsOf(price)], PurchaseDelivery.Save);
        // Leads to OnUnlockNewArea, which reads the count again, so the new count has to be stored
        // before this.
        Events.Trigger(GameEventType.UnlockArea);
        Audio.Play("sfx_unlock_area");
    }

    private void SetupCity(LevelItemInfos item)
    {
        item.TurnOffAllElements();
        // Only a zone that is both locked and not enabled is shown as coming soon; one that is
        // already unlocked keeps its icon even when it is not enabled.
        if (item.cityIndex >= maxUnlockedArea && item.cityData.Enable != 1)
        {
            item.TurnOnComingSoon(true);
            return;
        }
        item.TurnOnCityIcon();
        item.TurnOnLockCover(item.cityIndex >= maxUnlockedArea);
    }

    /// <summary>
    /// At most one of the three buttons shows. With 3 zones unlocked, cityIndex 2 can be played, 3
    /// can be unlocked and 4 gets the disabled button; a zone that is not enabled gets none.
    /// </summary>
    private void ShowButtonsFor(LevelItemInfos item)
    {
        bool isEnabled = item.cityData.Enable == 1;
        playBtnText.Text = item.indexInList == TutorialItem ? "TUTORIAL" : "GO!";
        playBtn.SetActive(isEnabled && item.cityIndex < maxUnlockedArea);
        unlockBtn.SetActive(isEnabled && item.cityIndex == maxUnlockedArea);
        disabledBtn.SetActive(isEnabled && item.cityIndex > maxUnlockedArea);
        unlockPriceText.Text = $"{item.cityData.Unlockprice}";
        // Colours the price, which works only after unlockBtn has its new state and curFocusLevel
        // is set.
        OnGemQuantityChanged();
    }

    private void OnFinishSetFocusLevel(int index)
    {
        scrollingInProgress = false;
        // Items above the focus are lifted twice, the focused one once and those below not at all.
        // With index 2, items 0 and 1 get two lifts, item 2 gets one and item 3 none. The single
        // lift matches the one SetFocusLevel aimed for, so the focused item stays at the anchor.
        for (int i = 0; i < numOfLevel; i++)
            Pose(i, FocusedLift + FocusedLift * Math.Sign(index - i));
        suggestUp.SetActive(index < TutorialItem);
        slideArrowDown.SetActive(index == TutorialItem);
        slideArrowUp.SetActive(index == 0);
    }

    private void OnStartScrolling() => (cityClickFlag, scrollingInProgress) = (false, true);

    private void OnStopScrolling()
    {
        if (cityClickFlag)
            return;
        Log.Info("stop scrolling level list");
        // Ends what is left of the swipe, so that it does not work against the slide that follows.
        scroll.StopSwipe();
        // Distance counts in both directions: an item 0.4 below the anchor wins over one 1.1 above
        // it. On a tie the one higher in the list is taken.
        SetFocusLevel(levelItemList.MinBy(item => MathF.Abs(HeightAboveAnchor(item)))!.indexInList, false);
    }

    /// <summary>
    /// The newest zone has a cityIndex one below the count. The count is refreshed first, because
    /// SetupCity and ShowButtonsFor compare against it; if the list has no such zone, only the
    /// count changes.
    /// </summary>
    private void OnUnlockNewArea()
    {
        maxUnlockedArea = GameTools.GetMaxUnlockedArea();
        if (levelItemList.Find(item => item.cityIndex == maxUnlockedArea - 1) is not { } unlocked)
            return;
        SetupCity(unlocked);
        SetFocusLevel(unlocked.indexInList, false);
    }

    private void OnGemQuantityChanged()
    {
        if (unlockBtn.IsActive)
            unlockPriceText.Color = GameTools.GetPriceTextColor(curFocusLevel!.cityData.Unlockprice, Color.White);
    }
}
