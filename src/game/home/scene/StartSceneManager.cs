/// <summary>Runs the home screen: sets up its pages, greets a returning player and asks before the game is quit.</summary>
public sealed partial class StartSceneManager : SceneComponent
{
    private const float HomeMusicVolume = 0.5f;
    private const int LeftoverRewardsLayer = 0;
    private const int GreetingLayer = 2;
    private const int DaysBeforeAskingForRating = 1;

    /// <summary>
    /// A page's index is its place in the row and is used as its SceneTabToId value, so the order
    /// here must match that enum.
    /// </summary>
    public TabManager[] tabManagers = [];
    public required TabManager leftOuter;
    public required TabManager rightOuter;
    public required UIScrollableAreaWrapper tabScroll;
    public required SceneTabIndicator sceneTabIndicator;
    public required RateIslandBehavior rateIsland;

    private static SignalManager Signals => Service.Get<SignalManager>();

    private static GameEventCenter Events => Service.Get<GameEventCenter>();

    /// <summary>The back key with nothing open in front of the home screen.</summary>
    public void OnBackAndroidbtnClicked(ChangeTabViewData data)
    {
        // An open popup takes precedence, so the quit question never stacks on top of one.
        if (OpenPopups.AnyOpen)
            return;
        Signals.openDialogFragmentPopupSignal.Dispatch(new DialogFragmentPopupData(
            GreetingLayer, "Exit", "Are you sure you want to quit?", "Yes", Engine.Quit, null, "No", CharacterFaceMood.Telling));
    }

    /// <summary>
    /// The order matters: pages are fitted and initialised at the origin, then spread out side by
    /// side, and only then is the scroller set up and moved to the home page. Rewards and greetings
    /// follow once the screen stands.
    /// </summary>
    protected override void OnStarted()
    {
        Audio.MusicVolume = HomeMusicVolume;
        Audio.PlayMusic("music_home");
        ListenForBackKey();

        InitTabs();
        FitAtOrigin(leftOuter);
        FitAtOrigin(rightOuter);
        PlacingTabs();
        tabScroll.Init();
        sceneTabIndicator.Init();
        tabScroll.SetFocus((int)SceneTabToId.HomeTab, true);

        // Rewards left from earlier are handed over before today's are drawn, so the new ones are
        // not among the leftovers.
        UnopenedRewards.HandOverLeftovers(LeftoverRewardsLayer);
        CheckDailyReward();
        // The flag lives in GameTools and outlasts this component, so later visits to the home
        // screen skip the check; from then on OnFocusChanged makes it.
        if (GameTools.isFirstOpening)
        {
            GameTools.isFirstOpening = false;
            CheckAndUpdateNewDay();
        }
        FollowUpLastBattle();
    }

    /// <summary>
    /// Catches a day that began while the game was in the background, when OnStarted does not run
    /// again.
    /// </summary>
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            return;
        GameTools.screenResumeFlag = true;
        CheckAndUpdateNewDay();
    }

    /// <summary>
    /// SetScreenFit shapes the page to the viewport's world bounds, so the page is moved to the
    /// origin first; PlacingTabs gives it its real position later.
    /// </summary>
    private static void FitAtOrigin(TabManager tab)
    {
        tab.Object.Position = Vector3.Zero;
        tab.SetScreenFit();
    }

    /// <summary>
    /// Pages stand one extendedScreenWidth apart, starting with index 0 at the origin. With five
    /// pages, the outer ones go to -1 and 5, just beyond either end.
    /// </summary>
    private static void Place(TabManager tab, int index) =>
        tab.Object.Position = Vector3.UnitX * (GameTools.extendedScreenWidth * index);

    private void ListenForBackKey() => Events.Subscribe(
        GameEventType.OnAndroidBackBtnClicked, new ChangeTabViewSubscirberData(GameTools.popup_subscribeId, OnBackAndroidbtnClicked));

    /// <summary>A page that fails must not keep the player from the rest of the screen.</summary>
    private void InitTabs()
    {
        try
        {
            for (int i = 0; i < tabManagers.Length; i++)
            {
                // Logged before the page is touched, so that the last index in the log names the
                // page that threw.
                Log.Info($"init tab {i}");
                FitAtOrigin(tabManagers[i]);
                tabManagers[i].Init();
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    private void PlacingTabs()
    {
        for (int i = 0; i < tabManagers.Length; i++)
            Place(tabManagers[i], i);
        Place(leftOuter, -1);
        Place(rightOuter, tabManagers.Length);
    }

    private void FollowUpLastBattle()
    {
        // The flag is cleared before the day count is checked, so each raising of it is used up by
        // one visit, even if the player started today and is not asked. It also outranks the
        // tournament map, which is not opened on that visit.
        if (GameTools.voteGamePopupFlag)
        {
            GameTools.voteGamePopupFlag = false;
            if (GameTools.GetNumOfDaySinceStart() >= DaysBeforeAskingForRating)
                rateIsland.OnRateIslandClicked();
        }
        else if (GameTools.lastScene == SceneEnum.TournamentScene)
        {
            Signals.openTournamentMapPopupSignal.Dispatch(new TournamentMapPopupData(GreetingLayer));
        }
    }
}
