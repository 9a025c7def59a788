using static Ui;

/// <summary>A sea chart with the islands down its left, and the chosen level's card beside them.</summary>
public static class LevelMapPopupLayout
{
    private const float IslandsX = -2.05f;
    // Islands stand three apart, and their numbers 1.15 under their middles: from here, no island's number ever rests
    // across the screen's lower edge, or where the event's banner begins.
    private const float FocusY = -1.4f;
    private const float HeaderY = 6.05f;
    private const float BannerY = -7.05f;
    private const float BarY = 7.5f;
    private const float BarHeight = 2.8f;
    private const float SignHeight = 1.45f;

    /// <summary>In front of the islands, which slide away under it.</summary>
    private const float FrameDepth = -0.5f;

    public static SceneObject Build()
    {
        var battle = Button("", Tone.Green, 3.6f);
        var sample = SceneObject.Sample(() => LevelMapIslandLayout.Build()).Get<LevelMapIslandBehavior>();
        var popup = new LevelMapPopupManager
        {
            islandSample = sample,
            dialogObj = Group(),
            mainReward = UniversalItemLayout.Build(1.6f),
            rewardQuantityText = Heading("", 0.55f).Within(1.4f),
            battleBtn = battle,
            battleBtnText = battle.Label,
            curChapterText = Heading("", 0.5f),
            scroll = Chart(sample),
            focusAnchor = Sunburst(5.6f, Color.White.WithAlpha(0.8f)).At(IslandsX, FocusY),
            eventBannerObj = Group(),
            eventTitleText = Heading("", 0.44f).Within(4.6f, 1.1f),
            eventMonster = Icon(null, 1.5f),
            monsterCircle = Icon("disc", 1.9f),
            monsterTierBg = Icon("disc", 1.25f),
            monsterTierText = Heading("", 0.46f).Within(0.85f, 0.9f),
        };
        battle.OnClick(popup.OnBattleBtnClicked);
        popup.scroll.ScrollStarted += popup.OnStartScrolling;
        popup.scroll.ScrollStopped += popup.OnStopScrolling;

        var frame = Group(
            popup.dialogObj.With(LevelCard(popup)).At(2.2f, FocusY),
            Image("panel_dark", Viewport.Width + 1, BarHeight).Tappable().At(0, BarY),
            IslandLayout.Sign(popup.curChapterText, 4.2f, SignHeight).At(0, HeaderY),
            RoundButton("icon_close", Tone.Red).OnClick(popup.OnCloseBtnClicked).At(3.75f, HeaderY),
            popup.eventBannerObj.With(Banner(popup)).At(0, BannerY));
        popup.WayOut = popup.OnCloseBtnClicked;
        return ModalPopup(popup, Group(Backdrop("backdrop_map"), popup.focusAnchor, popup.scroll, frame.AtDepth(FrameDepth)))
            .Having(new FadeInEffect { duration = 0.15f });
    }

    /// <summary>It scrolls until each island has passed the focus, so none of its length counts as visible.</summary>
    private static ScrollArea Chart(LevelMapIslandBehavior sample)
    {
        var islands = Group(sample).At(IslandsX, FocusY);
        var window = Group(islands).Sized(Viewport.Width, Viewport.Height);
        // The islands slide away under the sign that hangs from the counters' bar, and never under the bar itself.
        Rect clip = window.Tappable().Bounds;
        window.Add(new ClipArea(clip with { Max = clip.Max with { Y = BarY - BarHeight / 2 } }));
        return window.Add(new ScrollArea(islands, ScrollAxis.Down, visibleLength: 0));
    }

    private static SceneObject LevelCard(LevelMapPopupManager popup) => Image("speech_bubble", 4.1f, 4.5f).With(
        Image("speech_tail_left").At(-2.05f, 0),
        Column(
            0.15f,
            Label("REWARD", 0.4f),
            Inset(3.6f, 1.9f, popup.mainReward.At(-0.7f, 0), popup.rewardQuantityText.At(0.85f, 0)),
            popup.battleBtn).At(0, 0.04f));

    private static SceneObject Banner(LevelMapPopupManager popup) => Image("panel_dark", 8.2f, 1.6f).With(
        popup.monsterCircle.With(popup.eventMonster).At(-3.25f, 0.12f),
        popup.eventTitleText.At(0.2f, 0.05f),
        popup.monsterTierBg.With(popup.monsterTierText).At(3.3f, 0.04f));
}
