/*
 * Puts together the home page: sea, weather, islands, logo, tool bar and difficulty switch, all
 * under one HomeTabManager. The manager is created first so that the tool and developer buttons
 * can be bound to its methods, and joins the page's object once the page is complete. The gem and
 * rating islands come ready-made from the caller, while the other islands are built here. The
 * weather is shared, as the page holds the storm and snow and the difficulty switch turns them on
 * and off.
 */
using static Ui;

/// <summary>The middle page: a tool bar in the sky, small islands on the horizon, the adventure, two modes in front.</summary>
public static class HomeTabLayout
{
    private const float SkyRow = 6.35f;
    private const float Horizon = 4.85f;
    private const float ToolSize = 0.72f;

    /// <summary>Islands stand in front of the weather's clouds and snow, and behind its rain.</summary>
    private const float IslandDepth = -0.2f;

    private const float ModeScale = 0.86f;
    /// <summary>
    /// Taken off on both sides, so the logo is 0.24 narrower than the room between the counters.
    /// </summary>
    private const float LogoMargin = 0.12f;

    /// <summary>
    /// This and the arena's place mirror each other about the middle of the page, so move them
    /// together.
    /// </summary>
    private static readonly Vector2 ChallengePlace = new(-2.35f, -4.47f);
    private static readonly Vector2 ArenaPlace = new(2.35f, -4.47f);

    public static HomeTabManager Build(GemIslandBehavior gemIsland, RateIslandBehavior rateIsland)
    {
        var tab = new HomeTabManager();
        // Built once and used twice, in the page and in the selector. A second pair for the
        // selector would leave the visible weather out of its control.
        var (storm, snow) = (WeatherLayout.Storm(), WeatherLayout.Snow());
        return Group(
            SeaLayout.Waves(),
            storm,
            SeaLife(),
            Islands(gemIsland, rateIsland).AtDepth(IslandDepth),
            snow,
            Icon("title", HomeSceneLayout.RoomBetweenCounters - 2 * LogoMargin).At(0, 7.4f),
            ToolBar(tab).At(-2.2f, SkyRow),
            DeveloperButton(tab).At(0, -5.85f),
            GameModeSelectorLayout.Build(storm, snow).At(2.2f, SkyRow)).Named("home page").Add(tab);
    }

    /// <summary>
    /// Places are relative to the page. The two mode islands are scaled before they are placed, so
    /// ModeScale changes their size and not where they stand.
    /// </summary>
    private static SceneObject Islands(GemIslandBehavior gemIsland, RateIslandBehavior rateIsland) => Group(
        rateIsland.At(-3.55f, Horizon),
        IslandLayout.Promotion().At(-1.85f, Horizon + 0.05f),
        gemIsland.At(3.55f, Horizon),
        ChallengeIslandLayout.Build().Scaled(ModeScale).At(ChallengePlace),
        TournamentIslandLayout.Build().Scaled(ModeScale).At(ArenaPlace),
        AdventureIslandLayout.Build().At(0, 1.6f));

    private static SceneObject SeaLife() => Group(
        SeaLayout.Fish(1.5f).At(0, -4.6f),
        SeaLayout.Fish(4.5f, leapsLeft: true).At(-3.5f, -1.6f),
        SeaLayout.Swimmer(75, 1.1f).At(3.6f, -1.5f));

    /// <summary>
    /// Uses the selector's own plate, so the two bars in the sky keep the same size and colour when
    /// the plate is changed.
    /// </summary>
    private static SceneObject ToolBar(HomeTabManager tab) => GameModeSelectorLayout.Plate().With(Row(
        0,
        Tool("icon_trophy", tab.OnHighscoreIconClicked),
        Tool("icon_leaderboard", tab.OnShowLeaderboardClicked),
        Tool("icon_achievement", tab.OnShowAchievementClicked),
        Tool("icon_ticket", tab.OnGiftCodeClicked)));

    /// <summary>
    /// Four tools of 0.95 take 3.8 of the plate's width of 4.2, so a fifth would need narrower
    /// ones. The icon's name also becomes the button's name.
    /// </summary>
    private static ButtonView Tool(string icon, Action onClick) =>
        Pressable(Group(Icon(icon, ToolSize)).Sized(0.95f, 1)).Named(icon).OnClick(onClick);

    /// <summary>It opens the developer's tools with no code asked, so a release build hides it.</summary>
    private static ButtonView DeveloperButton(HomeTabManager tab)
    {
        var button = RoundButton("icon_settings", Tone.Grey, 0.55f).OnClick(tab.OnSettingIconClicked);
        button.SetActive(ZorbitGame.IsDebugBuild);
        return button;
    }
}
