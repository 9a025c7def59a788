/// <summary>A chapter's levels as a column of islands, which snaps to one of them and offers its battle.</summary>
public sealed partial class LevelMapPopupManager : PopupBase
{
    private const float islandHeight = 3;
    private const float IslandDepth = -0.1f;
    private const float SnapSeconds = 0.15f;

    public required LevelMapIslandBehavior islandSample;
    public required SceneObject dialogObj;
    public required UniversalItem mainReward;
    public required TextView rewardQuantityText;
    public required ButtonView battleBtn;
    public required TextView battleBtnText;
    public required TextView curChapterText;
    public required ScrollArea scroll;
    public required SceneObject focusAnchor;

    /// <summary>
    /// Entry i stands for level startIndex + i. The list only grows; islands beyond the chapter's
    /// number of levels are hidden and kept.
    /// </summary>
    private readonly List<LevelMapIslandBehavior> islandList = [];
    private LevelMapPopupData popupData = null!;
    /// <summary>
    /// Where the content lies when the chapter's last level is in focus. SetFocus measures from it.
    /// </summary>
    private Vector3 originalContentLPos;
    private int chapter = -1;

    // Indices into the whole level sheet.
    private int startIndex;
    private int endIndex;
    private int maxUnlockedLevelIndex;
    private int curFocusLevelIndex = -1;

    private static DatabaseCenter database => Service.Get<DatabaseCenter>();

    private static SignalManager Signals => Service.Get<SignalManager>();

    /// <summary>
    /// Both ends belong to the chapter: rows 20 to 29 are 10 levels.
    /// </summary>
    private int numOfLevel => endIndex - startIndex + 1;

    private int NextLayer => popupData.layerZPriority + 1;

    public void Init(LevelMapPopupData data)
    {
        (popupData, chapter) = (data, data.chapter);
        EssentialInit(data, false);
        ShowEventBanner(GameTools.GetMonsterEventData());

        (startIndex, endIndex) = database.SurLevelConfig.RowsOf(chapter);
        // Needs the chapter's range, and must come before the islands and the focus, which both
        // ask IsLocked.
        maxUnlockedLevelIndex = FindMaxUnlockedLevel();
        LayOutIslands();
        ShowChapter();
        SetFocus(maxUnlockedLevelIndex, seconds: 0);
        AnnounceNewDay();
    }

    public void OnStartScrolling()
    {
        // The island in focus had its small dialog hidden by SetFocus and gets it back. The check
        // keeps IslandOf inside the list, as the index starts at -1.
        if (curFocusLevelIndex >= startIndex && curFocusLevelIndex <= endIndex)
            IslandOf(curFocusLevelIndex).smallDialog.SetActive(true);
        dialogObj.SetActive(false);
    }

    /// <summary>
    /// Snaps to the island whose height is nearest to the focus when the scrolling ends.
    /// </summary>
    public void OnStopScrolling() => SetFocus(
        Enumerable.Range(startIndex, numOfLevel)
            .MinBy(level => MathF.Abs(IslandOf(level).Object.Position.Y - focusAnchor.Position.Y)),
        SnapSeconds);

    public void OnBattleBtnClicked()
    {
        // The lock is tested first, so that no hearts are taken for a level that can't be played.
        // TryPay offers hearts by itself when they are too few, so nothing is left to do on its
        // refusal.
        if (IsLocked(curFocusLevelIndex))
            MessageDialog.Tell(NextLayer, "Complete all lower levels to unlock this one.");
        else if (HeartPayment.TryPay(curFocusLevelIndex, NextLayer))
            Signals.loadSurvivalSceneSignal.Dispatch(curFocusLevelIndex);
    }

    public void OnCloseBtnClicked() => ClosePopup();

    public void OnInfoBtnClicked()
    {
    }

    protected override void OnCreated()
    {
        // Has to be read before any focus moves the content.
        originalContentLPos = scroll.Content.LocalPosition;
        // The sample serves as the first island itself; LayOutIslands spawns only the others.
        AddIsland(islandSample);
    }

    private bool IsLocked(int level) => level > maxUnlockedLevelIndex;

    private LevelMapIslandBehavior IslandOf(int level) => islandList[level - startIndex];

    /// <summary>The column hangs from its last level.</summary>
    private float DropOf(int level) => islandHeight * (endIndex - level);

    /// <summary>The level after the highest one with stars, whatever gaps lie below it.</summary>
    private int FindMaxUnlockedLevel()
    {
        // Walks down from the end until the level below has stars. In a chapter of rows 10 to 19
        // with stars on 10, 11 and 14, the result is 15. With no stars it stops at startIndex, so
        // the first level is open from the start.
        int level = endIndex;
        while (level > startIndex && GameTools.GetSurvivalLevelStar(level - 1) == 0)
            level--;
        return level;
    }

    private void AddIsland(LevelMapIslandBehavior island)
    {
        // The click handler keeps the island's place, not its level, because startIndex changes
        // with the chapter: place 2 is level 12 when the chapter starts at 10.
        int place = islandList.Count;
        islandList.Add(island);
        island.Object.Get<TouchItem>().Clicked += () =>
        {
            // Comes before SetFocus, which overwrites curFocusLevelIndex; otherwise the island
            // left behind would not get its small dialog back.
            OnStartScrolling();
            SetFocus(startIndex + place, SnapSeconds);
        };
    }

    private void LayOutIslands()
    {
        while (islandList.Count < numOfLevel)
            AddIsland(islandSample.Spawn(islandSample.Object.Parent));
        for (int i = 0; i < islandList.Count; i++)
            islandList[i].SetActive(i < numOfLevel);

        for (int level = startIndex; level <= endIndex; level++)
        {
            LevelMapIslandBehavior island = IslandOf(level);
            // The last level lies at 0 and lower ones beneath it: with ten levels, the first is at
            // -27.
            island.Object.LocalPosition = new Vector3(0, -DropOf(level), IslandDepth);
            island.islandSprite.SpriteName = $"islandDock{GameTools.GetThemeId(chapter - 1)}";
            island.Init(database.SurLevelConfig.dataArray[level], IsLocked(level), level, isEndless: false);
        }

        // The distance from the last island to the first, which is just what the content must
        // travel to bring each of them into focus.
        scroll.ContentLength = DropOf(startIndex);
    }

    private void ShowChapter()
    {
        // The chapter is counted from 1, while this call and GetThemeId are given it counted from
        // 0.
        database.GetZoneLevelData(chapter - 1, chapter - 1, out int levels, out int stars);
        curChapterText.Text = $"Zone {chapter}\n<size=80%>{stars}/{GameTools.StarsPerLevel * levels} <sprite=4>";
    }

    private void SetFocus(int level, float seconds)
    {
        // Raising the content by the level's drop cancels the drop: an island 27 below comes to
        // the focus when the content moves up by 27.
        Vector3 target = originalContentLPos + Vector3.UnitY * DropOf(level);
        // A swipe or an earlier snap still under way would go on moving the content against the
        // new target.
        scroll.StopSwipe();
        scroll.Content.KillTweens();
        if (seconds > 0)
            scroll.Content.LocalMoveTo(target, seconds);
        else
            scroll.Content.LocalPosition = target;

        curFocusLevelIndex = level;
        // The large card now speaks for this island, so its small dialog gives way until the focus
        // moves on.
        IslandOf(level).smallDialog.SetActive(false);
        ShowDialog(level);
    }

    private void ShowDialog(int level)
    {
        SurvivalLevelConfigData row = database.SurLevelConfig.dataArray[level];
        dialogObj.SetActive(true);
        mainReward.Init(row.UNIVERSALITEMTYPE, row.Rewardid, IsLocked(level));
        rewardQuantityText.Text = $"x {row.Rewardquantity}";
        battleBtnText.Text = IsLocked(level) ? "LOCKED" : $"BATTLE! {HeartPayment.CostText}";
        battleBtn.SetTone(IsLocked(level) ? Tone.Grey : Tone.Green);
    }

    private void AnnounceNewDay()
    {
        if (GameTools.GetGameEventFlag(GameEventFlag.NotiNewChallengeDay))
            return;
        // Remembers that the notice was given, so it isn't repeated on later openings while the
        // flag stays set.
        GameTools.SetGameEventFlag(GameEventFlag.NotiNewChallengeDay, true);
        MessageDialog.Tell(NextLayer, "A new Daily Challenge has started!", "Yeah");
    }
}
