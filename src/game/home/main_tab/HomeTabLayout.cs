using static Ui;

/// <summary>The middle page: buttons in the sky, small islands far out, then the adventure, and two modes in front.</summary>
public static class HomeTabLayout
{
    private const float SkyRow = 6.15f;
    private const float ButtonSize = 1.05f;

    /// <summary>Islands stand in front of the weather's clouds and behind its rain.</summary>
    private const float IslandDepth = -0.2f;

    private static readonly Vector2 ChallengePlace = new(-2.25f, -4.2f);
    private static readonly Vector2 ArenaPlace = new(2.25f, -4.2f);

    public static HomeTabManager Build(GemIslandBehavior gemIsland, RateIslandBehavior rateIsland)
    {
        var tab = new HomeTabManager();
        var (storm, snow) = (WeatherLayout.Storm(), WeatherLayout.Snow());
        return Group(
            SeaLayout.Waves(),
            storm,
            SeaLife(),
            Islands(gemIsland, rateIsland).AtDepth(IslandDepth),
            snow,
            Image("title").Scaled(0.34f).At(0, 7.4f),
            Buttons(tab).At(0, SkyRow),
            GameModeSelectorLayout.Build(storm, snow).At(0, SkyRow)).Named("home page").Add(tab);
    }

    private static SceneObject Islands(GemIslandBehavior gemIsland, RateIslandBehavior rateIsland) => Group(
        rateIsland.At(-3.35f, 4.15f),
        IslandLayout.Promotion().At(0, 4.4f),
        gemIsland.At(3.35f, 4.15f),
        ChallengeIslandLayout.Build().At(ChallengePlace),
        TournamentIslandLayout.Build().At(ArenaPlace),
        AdventureIslandLayout.Build().At(0, 1.05f));

    private static SceneObject SeaLife() => Group(
        SeaLayout.Fish(1.5f).At(3.55f, 2),
        SeaLayout.Fish(4.5f, leapsLeft: true).At(-3.6f, -2.2f),
        SeaLayout.Swimmer(7, 1).At(-3.7f, 2.1f),
        SeaLayout.Swimmer(75, 1.25f).At(3.6f, -1.9f));

    private static SceneObject Buttons(HomeTabManager tab) => Group(
        SkyButton("icon_trophy", tab.OnHighscoreIconClicked).At(-3.8f, 0),
        SkyButton("icon_leaderboard", tab.OnShowLeaderboardClicked).At(-2.65f, 0),
        SkyButton("icon_achievement", tab.OnShowAchievementClicked).At(2.65f, 0),
        SkyButton("icon_ticket", tab.OnGiftCodeClicked).At(3.8f, 0),
        DeveloperButton(tab).At(-1.9f, -1.05f));

    private static ButtonView SkyButton(string icon, Action onClick) =>
        RoundButton(icon, Tone.Purple, ButtonSize).OnClick(onClick);

    /// <summary>It opens the developer's tools with no code asked, so a release build hides it.</summary>
    private static ButtonView DeveloperButton(HomeTabManager tab)
    {
        var button = RoundButton("icon_settings", Tone.Grey, 0.7f).OnClick(tab.OnSettingIconClicked);
        button.SetActive(ZorbitGame.IsDebugBuild);
        return button;
    }
}
