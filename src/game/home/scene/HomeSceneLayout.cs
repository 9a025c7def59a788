/// <summary>The home screen: five pages that slide over one sea, between the counters and the bar of tabs.</summary>
public static class HomeSceneLayout
{
    private const float CounterX = 2.85f;

    /// <summary>What the counters leave free between them at the top; a counter's picture juts a little past its capsule.</summary>
    public const float RoomBetweenCounters = 2 * (CounterX - GemBarLayout.Width / 2 - 0.05f);
    private const float CounterY = 7.4f;
    private const float SeaDepth = 5;
    private const float LowerBarDepth = -6;

    // Popups spend and grant gems and hearts, so the counters stay bright in front of them.
    private const float GemBarDepth = -22.5f;
    private const float HeartBarDepth = -18.5f;

    /// <summary>
    /// The bounds of a home page, for a clip around something in the middle of its width that reaches past its sides,
    /// as the zone islands do when they slide in and the weather does: none of it may show on a neighbouring page.
    /// </summary>
    public static Rect OwnPage() =>
        Rect.Around(Vector2.Zero, new Vector2(MathF.Max(Viewport.Width, GameTools.extendedScreenWidth), Viewport.Height * 2));

    public static IEnumerable<SceneObject> Build()
    {
        var pager = PagerLayout.Pager();
        var lowerBar = PagerLayout.LowerBar(pager).AtDepth(LowerBarDepth);
        var gemIsland = IslandLayout.Gems();
        var shop = ShopTabLayout.Build(gemIsland, ButtonOf(SceneTabToId.ShopTab));
        var controller = new StartSceneManager
        {
            leftOuter = OpenWater(),
            rightOuter = OpenWater(),
            tabScroll = pager,
            sceneTabIndicator = lowerBar,
            rateIsland = IslandLayout.Rating(),
            StartOrder = StartOrder.Last,
        };
        controller.tabManagers =
        [
            SettingTabLayout.Build(controller),
            TeamTabLayout.Build(ButtonOf(SceneTabToId.TeamTab)),
            HomeTabLayout.Build(gemIsland, controller.rateIsland),
            shop,
            BreedTabLayout.Build(controller, ButtonOf(SceneTabToId.BreedTab)),
        ];

        foreach (var (anchor, tab) in pager.anchors.Zip(controller.tabManagers))
            anchor.With(tab);
        pager.anchors[0].With(controller.leftOuter);
        pager.anchors[^1].With(controller.rightOuter);

        return
        [
            SeaLayout.SkyAndSea().AtDepth(SeaDepth),
            pager,
            lowerBar,
            GemBarLayout.ForHome(pager, shop).At(CounterX, CounterY, GemBarDepth),
            HeartBarLayout.Build().At(-CounterX, CounterY, HeartBarDepth),
            new SceneObject("StartScene").Having(controller),
        ];

        SceneObject ButtonOf(SceneTabToId tab) => lowerBar.buttons[(int)tab];
    }

    private static TabManager OpenWater() => SeaLayout.Waves().Add(new TabManager());
}
