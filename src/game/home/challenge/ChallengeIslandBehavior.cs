/// <summary>The way into the daily challenge: draws the day's zone, or shows the creature event while that runs.</summary>
public sealed class ChallengeIslandBehavior : SceneComponent
{
    private const string FixedEventTitle = "Xmas Event";

    /// <summary>Open to everybody, for seven days from day 357, in the last zone.</summary>
    private const int FixedEventData = 365935;

    private const float SecondsBetweenEventChecks = 100;
    private const int HintLayer = 0;
    private const int MapLayer = 2;

    public required SpriteView frame1;
    public required SpriteView frame2;
    public required SpriteView islandSprite;

    /// <summary>Stands in the place of the zone's island while the event runs.</summary>
    public required SceneObject festiveIsland;
    public required TextView islandName;
    public required TextView unlockNoti;
    public required SceneObject monsterEventObj;
    public required TextView eventTitleText;

    /// <summary>
    /// Starts as an empty event, so that it can be asked about before Init has read the saved one.
    /// </summary>
    private MonsterEventData eventData = new();
    private float checkEventCountdown = SecondsBetweenEventChecks;

    private static bool IsUnlocked => GameTools.GetMaxUnlockedArea() > GameTools.zoneIndexUnlockChallenge;

    /// <summary>
    /// The saved zone is stamped with this number, and a stamp that differs from it makes Init draw
    /// a new zone.
    /// </summary>
    private static int Today => Clock.Now.DayOfYear;

    public void OnIslandClicked()
    {
        // A running event opens the map even for players who have not unlocked the daily
        // challenge. The saved index counts from zero and the popup gets one more, just as the
        // chapter in StartNewDay does.
        if (IsUnlocked || eventData.IsInEvent())
            Service.Get<SignalManager>().OpenLevelMapPopup(
                new LevelMapPopupData(GameTools.GetChallengeZoneIndex() + 1, MapLayer));
        else
            MessageDialog.Tell(HintLayer, " Unlock zone 3 to play this game mode.");
    }

    protected override void OnStarted()
    {
        Log.Info($"_____ event title: {FixedEventTitle}, event data: {FixedEventData}");
        // Title and data must be stored before Init, which reads the event back from there.
        GameTools.SetMonsterEventTitle(FixedEventTitle);
        GameTools.SetMonsterEventDataInt(FixedEventData);
        Init();
        Service.Get<GameEventCenter>().Subscribe(
            GameEventType.UnlockArea, new UISubscriberData(GameTools.popup_subscribeId, OnUnlockZone));
    }

    protected override void OnFrame()
    {
        // The countdown only runs while there is an event, as the first condition cuts the second
        // short.
        if (!eventData.HasEvent() || (checkEventCountdown -= Clock.DeltaTime) > 0)
            return;

        checkEventCountdown = SecondsBetweenEventChecks;
        // An event that is over is removed before Init, so that Init finds none and goes back to
        // the daily zone. Otherwise the refresh brings the banner up to date and switches to an
        // event that has begun since.
        if (eventData.IsOver)
        {
            GameTools.RemoveEventData();
            Init();
        }
        else
        {
            InitMonsterEvent();
        }
    }

    private static void StartNewDay()
    {
        int zone = Chance.Range(0, GameTools.GetMaxUnlockedArea());
        // Stamps the zone with today's number, so that running Init again on the same day keeps
        // the zone and the stars won in it.
        GameTools.SaveChallengeZoneIndex(Today, zone);
        (int first, int last) = Service.Get<DatabaseCenter>().SurLevelConfig.RowsOf(chapter: zone + 1);
        // The last row is included. The stars are cleared because the zone may have been played on
        // an earlier day.
        for (int level = first; level <= last; level++)
            GameTools.SetSurvivalLevelStar(level, 0, isForced: true);
        GameTools.SetGameEventFlag(GameEventFlag.NotiNewChallengeDay, false);
    }

    /// <summary>
    /// Unlocking a zone may open the challenge, so everything is shown afresh; a zone already drawn
    /// today stays.
    /// </summary>
    private void OnUnlockZone() => Init();

    /// <summary>
    /// Sets the plain daily look first and lets the event paint over it, so the order matters:
    /// calling InitMonsterEvent earlier would lose the event's name and island.
    /// </summary>
    private void Init()
    {
        eventData = GameTools.GetMonsterEventData();
        ShowLocked(!IsUnlocked);
        islandName.Text = "daily\n<size=135%>challenge";
        ShowName(IsUnlocked);
        ShowFestiveIsland(false);
        InitMonsterEvent();
        // During an event the saved zone is the event's own, so it must neither be replaced by a
        // draw nor lose its stars.
        if (!IsUnlocked || eventData.IsInEvent())
            return;

        if (GameTools.GetChallengeZoneTimeCode() != Today)
            StartNewDay();
        ShowSavedZone();
    }

    private void InitMonsterEvent()
    {
        monsterEventObj.SetActive(eventData.IsAnnounced);
        if (!monsterEventObj.IsActive)
            return;

        // A forced event shows its name in place of the unlock hint, even before it starts.
        if (eventData.forceEvent)
            ShowName(true);
        if (eventData.IsInEvent())
            SwitchToEvent();
        UpdateMonsterEventBanner();
    }

    /// <summary>The event's chapter keeps its stars from day to day.</summary>
    private void SwitchToEvent()
    {
        // Uses the same saved slot as the daily zone, which is how a click on the island leads to
        // the event's chapter.
        GameTools.SaveChallengeZoneIndex(Today, eventData.challengeId);
        ShowSavedZone();
        // Lifts the lock that Init has just shown to players without the daily challenge. The
        // frames are coloured after it, so that the event's colour is the last one set.
        ShowLocked(false);
        frame1.Color = frame2.Color = GameTools.levelDesignData.islandEventColor;
        ShowFestiveIsland(true);
        islandName.Text = "event\n<size=135%>challenge";
    }

    private void UpdateMonsterEventBanner()
    {
        // Elapsed is negative before the start, so its opposite is the time still to wait.
        TimeSpan wait = -eventData.Elapsed;
        TimeSpan left = eventData.Remaining;
        // With 2 days and 5 hours left it reads "end in 2d 5 hours", and on the last day the hours
        // alone. A wait is rounded up: 2 days and 3 hours give "in 3 days", but 1 day and 6 hours
        // give "in 30 hours", as days are used only from two whole days on.
        string when =
            eventData.HasStarted ? $"end in {(left.Days > 0 ? $"{left.Days}d " : "")}{left.Hours} hours"
            : wait.Days > 1 ? $"in {MathF.Ceiling((float)wait.TotalDays)} days"
            : $"in {MathF.Ceiling((float)wait.TotalHours)} hours";
        eventTitleText.Text = $"{eventData.eventTitle}\n<size=80%>{when}";
    }

    private void ShowLocked(bool isLocked)
    {
        frame1.ShowLocked(isLocked);
        frame2.ShowLocked(isLocked);
        islandSprite.ShowLocked(isLocked);
    }

    /// <summary>
    /// The name and the unlock hint take turns, so exactly one of them is switched on.
    /// </summary>
    private void ShowName(bool isShown)
    {
        islandName.SetActive(isShown);
        unlockNoti.SetActive(!isShown);
    }

    private void ShowFestiveIsland(bool isShown)
    {
        festiveIsland.SetActive(isShown);
        islandSprite.SetActive(!isShown);
    }

    /// <summary>
    /// Reads the zone back from the save, so it has to be called after the zone is stored.
    /// </summary>
    private void ShowSavedZone() => islandSprite.SpriteName = $"area{GameTools.GetThemeId(GameTools.GetChallengeZoneIndex())}";
}
