/*
 * Builds the ladder map popup and wires it to its TournamentMapPopupManager. Build first makes the
 * pieces that the manager holds, then the manager, then connects the clicks, and at last places
 * everything in one modal popup. LayOutChart fills the scrolling content, while Pin, RewardBlock
 * and Notice fill groups or use views that the manager already refers to. The chart moves; the pin
 * and the reward hang on a fixed anchor outside it.
 */
using static Ui;

/// <summary>A sea chart whose islands scroll past the player's pin on the left and the reward on the right.</summary>
public static class TournamentMapPopupLayout
{
    /// <summary>
    /// Route's dots and the manager's islandHeight both use this step, so that the dotted line
    /// keeps meeting the islands.
    /// </summary>
    private const float IslandSpacing = 4.4f;
    /// <summary>
    /// Shared by focusAnchor and the chart's offset in LayOutChart; with two different values the
    /// pin would no longer line up with the islands.
    /// </summary>
    private const float AnchorY = -1.7f;
    private const float TitleY = 6.05f;
    private const float ButtonsY = -6.85f;
    /// <summary>
    /// Route divides a dot's index by this to get its way along the islands. Dot 4 lies at 0.5, so
    /// 1.7 to the right and 2.2 down; dot 8 lies at 1, back in the middle and 4.4 down, one full
    /// island further. The next swing goes left.
    /// </summary>
    private const int DotsBetweenIslands = 8;
    private const float LowerBarHeight = 2.3f;
    private const float UpperBarY = 7.1f;
    private const float UpperBarHeight = 1.9f;

    public static SceneObject Build()
    {
        var scroll = Scroll(Viewport.Width, Viewport.Height);
        // The islands are seen between the lower bar and the area's ribbon, and slide away under neither.
        scroll.Object.Get<ClipArea>().Bounds = new Rect(
            new Vector2(-Viewport.Width / 2, ButtonsY + LowerBarHeight / 2),
            new Vector2(Viewport.Width / 2, TitleY - Ui.RibbonHeight / 2));
        var island = SceneObject.Sample(Island);
        var battle = Button(Row(0.15f, Icon("icon_swords", 0.9f), Heading("BATTLE", 0.62f)), Tone.Green, 4, 1.55f);
        var shield = ShieldButton();
        var acknowledge = Button("", width: 3.8f);
        var close = RoundButton("icon_close", Tone.Red, 1).At(3.8f, TitleY + 0.1f);
        // The manager takes its notice label from the acknowledge button, so that button must
        // exist before it; the click handlers are the manager's methods, so they are connected
        // after it.
        var popup = new TournamentMapPopupManager
        {
            curArenaText = Heading(),
            islandSample = island.Get<TourMapIslandBehavior>(),
            islandHeight = IslandSpacing,
            scroll = scroll,
            focusAnchor = Group().At(0, AnchorY),
            rewardText = Heading("", 0.56f).Colored(Theme.Gold).Within(1.75f),
            receivedMark = Icon("icon_done", 0.8f),
            rewardBlockObj = Group(),
            allButtons = Row(shield, battle).Having(new CentredRow { Step = 4.25f }).At(0, ButtonsY),
            bonusShieldBtn = shield,
            swordIcon = Icon("icon_swords", 0.95f).Object.Bobbing(0.05f, 0.4f),
            congratsTextObj = Congratulation().At(0, 5.1f),
            avataFrame = Icon(null, 1.05f),
            notiObject = Group(),
            notiTitleText = Heading(),
            notiContentText = Paragraph("", 6.7f, 3.8f, 0.44f),
            notiBtnText = acknowledge.Label,
        };
        battle.OnClick(popup.OnBattleBtnClicked);
        shield.OnClick(popup.OnAdsBtnClicked);
        acknowledge.OnClick(popup.OnNotiBtnClicked);
        close.OnClick(popup.OnCloseBtnClicked);
        popup.WayOut = popup.OnCloseBtnClicked;
        LayOutChart(popup, island);

        return ModalPopup(popup, null).With(
            Backdrop("backdrop_map"),
            scroll,
            popup.focusAnchor.With(Pin(popup), RewardBlock(popup)),
            Image("lower_bar", Viewport.Width, LowerBarHeight).Tappable().At(0, ButtonsY),
            popup.allButtons,
            Image("lower_bar", Viewport.Width, UpperBarHeight).Tappable().Tilted(180).At(0, UpperBarY),
            Row(0.12f, Icon("icon_trophy", 0.75f), Heading("DAILY LADDER", 0.42f)).At(-2.25f, 7.4f),
            Ribbon(popup.curArenaText, 5.8f, Tone.Purple).At(0, TitleY),
            close,
            Notice(popup, acknowledge));
    }

    private static void LayOutChart(TournamentMapPopupManager popup, SceneObject island)
    {
        ScrollArea scroll = popup.scroll;
        // The content's length is the way from the first island to the last, so none of it counts as being in view.
        scroll.VisibleLength = 0;
        scroll.ScrollStopped += popup.OnStopScrolling;
        // Measured from the view's top edge, at Height / 2, the offset comes to -1.7, the height
        // of focusAnchor. Route, congratulation and island sit in one group so that they scroll
        // together.
        scroll.Content.With(Group(Route(), popup.congratsTextObj, island).At(0, AnchorY - Viewport.Height / 2));
    }

    /// <summary>
    /// The four medals share one spot, and TourMapIslandBehavior.Init leaves one of them on. The
    /// rank is a child of the wooden one and vanishes with it. The creature's image has no sprite
    /// until Init names one.
    /// </summary>
    private static SceneObject Island()
    {
        const float MedalSize = 1.7f;
        var rank = Heading("", 0.42f).Within(0.8f).At(0, -0.2f);
        var island = new TourMapIslandBehavior
        {
            mainMonster = Image(null).Having(new BreathingEffect { maxY = 1.035f, duration = 0.9f }),
            woodMedal = Icon("medal_wood", MedalSize).With(rank),
            bronzeMedal = Icon("medal_bronze", MedalSize),
            silverMedal = Icon("medal_silver", MedalSize),
            goldMedal = Icon("medal_gold", MedalSize),
            rankText = rank,
        };
        var medals = Group(island.woodMedal, island.bronzeMedal, island.silverMedal, island.goldMedal).At(1.55f, -0.35f);
        return Group(Image("island_rank").Scaled(1.25f).At(0, 0.25f), island.mainMonster, medals).Having(island);
    }

    /// <summary>A dotted line that swings from side to side between the islands.</summary>
    private static SceneObject Route() => Group([..
        Enumerable.Range(0, (TournamentBattleInfo.FirstBattleRank - 1) * DotsBetweenIslands)
            .Select(dot => (float)dot / DotsBetweenIslands)
            .Select(along => Icon("circle", 0.2f).Colored(Color.White.WithAlpha(0.75f))
                .At(MathF.Sin(along * MathF.PI) * 1.7f, -along * IslandSpacing).Object)]);

    /// <summary>
    /// Offsets count from focusAnchor, so 1.85 here is 0.15 on the screen.
    /// </summary>
    private static SceneObject Pin(TournamentMapPopupManager popup) => Group(
        Group(Icon("avatar_frame", 1.9f).Tilted(90), popup.avataFrame.At(-0.15f, 0)).Bobbing().At(-3.4f, 1.85f),
        popup.swordIcon.At(-2, 1.85f));

    private static SceneObject RewardBlock(TournamentMapPopupManager popup) => popup.rewardBlockObj.With(
        Card(2.2f, 1.6f, Label("REWARD", 0.3f).At(0, 0.42f), popup.rewardText.At(0, -0.16f), popup.receivedMark.At(0.9f, 0.92f))
            .At(3.15f, 1.85f));

    /// <summary>
    /// The label reads the same value that ClaimStartingShield raises, so the promised figure and
    /// the power handed over agree.
    /// </summary>
    private static ButtonView ShieldButton()
    {
        var gift = Column(0, Heading($"+{GameTools.startTourShieldPw}", 0.46f), Heading("SHIELD", 0.28f));
        return Button(Row(0.08f, Icon("icon_video", 0.75f), Icon("icon_shield", 0.8f), gift), Tone.Purple, 4, 1.55f);
    }

    private static SceneObject Congratulation() => Group(
        Sunburst(7, Theme.Gold.WithAlpha(0.7f)).At(0, -3.2f),
        Icon("icon_crown", 1.2f).Object.Bobbing().At(0, 1.15f),
        Heading("CHAMPION!", 0.8f).Colored(Theme.Gold).At(0, 0.15f),
        Heading("Tomorrow you move up an area", 0.36f).At(0, -0.6f));

    /// <summary>
    /// The shade and the panel both hang on notiObject, so switching that one group shows or hides
    /// the whole notice.
    /// </summary>
    private static SceneObject Notice(TournamentMapPopupManager popup, ButtonView acknowledge) => popup.notiObject.With(
        Shade(),
        TitledPanel(
            Ribbon(popup.notiTitleText, tone: Tone.Gold),
            Image("island_arena").Scaled(0.68f),
            popup.notiContentText,
            acknowledge).At(0, -0.5f));
}
