/*
 * Builds the duel arena in code and returns two roots: the stage, which carries the
 * TournamentSceneInit, and the stroke input with its gesture manager. Build makes the widgets,
 * hands them to the controller through its required members and wires the two buttons to it;
 * Arrange then places the same widgets in the tree, so a new widget that the controller drives
 * needs both steps. Smaller depths lie nearer to the viewer, from the backdrop at 10 to the
 * controls at -5.25.
 */
using static Ui;

/// <summary>The stadium: the opponent at the upper right, the player at the lower left, and the shots between them.</summary>
public static class TournamentSceneLayout
{
    /// <summary>
    /// Shared by the pause button, the gem counter and the turn sign's resting place, which keeps
    /// them in one line.
    /// </summary>
    private const float TopBarY = 7.4f;
    private const float TimeBarY = 6.62f;
    private const float TimeBarHeight = 0.3f;
    private const float BannerWidth = 4.3f;

    private const float BackdropDepth = 10;
    private const float WarningDepth = 2;
    private const float ControlsDepth = -5.25f;
    /// <summary>In front of the creatures and their shots, and behind the shots' symbols, which stay to be read.</summary>
    private const float VerdictDepth = -2.25f;

    /// <summary>The middle of the ring, between the two columns of slots.</summary>
    private const float VerdictY = -1.5f;

    public static IEnumerable<SceneObject> Build()
    {
        // The time bar draws this strip and the turn sign recolours it, so both must get the same
        // object: with two, the bar would keep its first colour.
        var timeFill = Strip(TimeBarHeight, Theme.Blue);
        var pause = RoundButton("icon_pause", Tone.Blue, 0.95f).At(-3.85f, TopBarY);
        var change = Button(Row(0.15f, Icon("icon_swap", 0.55f), Heading("CHANGE", 0.42f)), Tone.Blue, 3.2f, 1).At(2.2f, -7.25f);

        var scene = new TournamentSceneInit
        {
            teamZbballs = DuellistLayout.Balls(),
            enemyZbballs = DuellistLayout.Balls(),
            teamMonster = DuellistLayout.Build(new TournamentTeamMonster(), new Vector2(-2.25f, -6.35f), -5.6f, Theme.Blue),
            enemyMonster = DuellistLayout.Build(new TournamentEnemyMonster(), new Vector2(2.25f, 3.25f), 5.15f, Theme.Red),
            timeBar = TimeBar(timeFill),
            dangerousNoti = TimeWarning().AtDepth(WarningDepth).Hidden(),
            turnSign = Sign(timeFill),
            changeButton = change,
            strokeVerdict = Verdict(),
            hpBlocks = ButtonTurnLayout.SymbolRow(),
            hpBlockHighlight = ButtonTurnLayout.Highlight(),
            hpBlockWidth = ButtonTurnLayout.BlockPitch,
            atkButton = TournamentButtonLayout.Build(Tone.Red, "icon_sword"),
            defButton = TournamentButtonLayout.Build(Tone.Blue, "icon_shield"),
            horizonDrawTut = ButtonTurnLayout.StrokeHint(Vector2.UnitX),
            verticalDrawTut = ButtonTurnLayout.StrokeHint(-Vector2.UnitY),
            readyText = ButtonTurnLayout.ReadyText(),
            actionText = ButtonTurnLayout.ActionText(),
            StartOrder = StartOrder.Last,
        };
        pause.OnClick(scene.OnPauseBtnClicked);
        change.OnClick(scene.OnChangeMonsterBtnClicked);

        return
        [
            Arrange(scene, pause).Named(SceneNames.Duel).Having(scene),
            StrokeInputLayout.Build(new TournamentGestureManager(), RecognitionPath.PointCloud),
        ];
    }

    private static SceneObject Arrange(TournamentSceneInit scene, ButtonView pause)
    {
        // These take their depth from the group, set once below; the gem counter stays outside it
        // and brings its own ControlsDepth.
        var controls = Group(Trough(), scene.timeBar, pause, scene.changeButton, scene.turnSign, Banners());
        return Group(
            Backdrop("backdrop_arena").AtDepth(BackdropDepth),
            scene.dangerousNoti,
            scene.enemyMonster,
            scene.teamMonster,
            DuellistLayout.BallRack(scene.enemyZbballs, Theme.Red).At(-2.2f, 3.92f),
            DuellistLayout.BallRack(scene.teamZbballs, Theme.Blue).At(2.2f, -4.38f),
            ButtonTurnLayout.Arrange(scene),
            controls.AtDepth(ControlsDepth),
            scene.strokeVerdict.Object.At(0, VerdictY, VerdictDepth),
            GemCounter());
    }

    /// <summary>The tile of the symbol that a stroke was read as, in a red glow with a cross at its corner, or a miss.</summary>
    private static StrokeVerdict Verdict()
    {
        const float Tile = 0.85f;
        var symbol = Icon(null, Tile);
        // The small depths order the three within the group: the glow 0.02 behind the tile, the
        // cross 0.04 in front of it.
        var wrongSymbol = Group(
            Icon("glow", 2.3f).Colored(Theme.Red).At(0, 0, 0.02f), symbol, Icon("verdict_cross", 0.7f).At(0.42f, 0.36f, -0.04f));
        var miss = Heading("MISS", 0.6f);
        return Group(wrongSymbol, miss).Add(new StrokeVerdict { wrongSymbolLook = wrongSymbol, readSymbol = symbol, missText = miss });
    }

    /// <summary>Gems cannot be bought in a duel, so the number takes the room of the plus.</summary>
    private static GemBarManager GemCounter()
    {
        var gems = GemBarLayout.ForBattle().At(3.05f, TopBarY, ControlsDepth);
        gems.EnableAddIcon(false);
        gems.gemQuantityText.Within(1.7f).At(0.26f, 0);
        return gems;
    }

    /// <summary>The time bar's groove, between two brass rails.</summary>
    private static SceneObject Trough()
    {
        // A rim is added above and below, so the heights are 0.6, 0.5, 0.38 and 0.3. Listed from
        // tallest to shortest, the bands leave 0.05 of plum, 0.06 of gold and 0.04 of plum showing
        // on each side of the ink.
        static SpriteView Band(float rim, Color color) => Image("solid", Viewport.Width, TimeBarHeight + 2 * rim).Colored(color);

        return Group(Band(0.15f, Theme.Plum), Band(0.1f, Theme.Gold), Band(0.04f, Theme.Plum), Band(0, Theme.Ink))
            .At(0, TimeBarY);
    }

    private static SceneObject TimeBar(SpriteView fill)
    {
        // A quarter of the bar's height, 0.075, and raised by as much: it covers 0.0375 to 0.1125
        // above the middle, inside the half height of 0.15.
        var gloss = Strip(TimeBarHeight / 4, Color.White.WithAlpha(0.45f)).At(0, TimeBarHeight / 4);
        var bar = Group(fill, gloss).At(0, TimeBarY);
        // The bar starts empty. SetTimeBar stretches x to the proportion times the screen's width,
        // which works because fill and gloss are one unit wide.
        bar.LocalScale = new Vector3(0, 1, 1);
        return bar;
    }

    private static SpriteView Strip(float height, Color color)
    {
        var strip = Image("solid", 1, height).Colored(color);
        // Pinned at its left edge, the strip grows only to the right when it is scaled; a centred
        // pivot would spread it both ways.
        strip.Pivot = new Vector2(0, 0.5f);
        return strip;
    }

    private static TurnSign Sign(SpriteView timeFill)
    {
        var (attack, defence) = (SignLook("icon_sword", "ATTACK!", Theme.Orange), SignLook("icon_shield", "DEFEND!", Theme.Blue));
        return Group(attack, defence).Add(new TurnSign
        {
            attackLook = attack,
            defenceLook = defence,
            timeBarFill = timeFill,
            leapPos = new Vector3(0, 1.7f, 0),
            restPos = new Vector3(-0.85f, TopBarY, 0),
        });
    }

    private static SceneObject SignLook(string icon, string word, Color color) =>
        Badge(3.7f, 0.9f, color, Row(0.12f, Icon(icon, 0.72f), Heading(word, 0.52f))).Object.Hidden();

    private static SceneObject TimeWarning()
    {
        const float GlowHeight = 1.3f;
        SceneObject Glow(float x, float degrees) =>
            Image("danger_glow", Viewport.Height, GlowHeight).Flashing(0.55f, 0.25f).At(x, 0).Tilted(degrees);

        // A glow is as long as the screen is high and is turned upright, so GlowHeight becomes its
        // width. In a viewport 9 wide the centres lie at 3.85 either side, and each glow spans 3.2
        // to 4.5, flush with the edge.
        float glowX = (Viewport.Width - GlowHeight) / 2;
        var words = Row(0.12f, Icon("icon_hourglass", 0.7f), Heading("HURRY!", 0.58f).Colored(Theme.Gold));
        return Group(Glow(-glowX, -90), Glow(glowX, 90), words.Bobbing(0.05f, 0.2f).At(-2.2f, 3.05f));
    }

    private static TourNotificationCenter Banners()
    {
        var (lower, upper) = (Banner(1, Theme.Blue).At(0, -3.2f), Banner(-1, Theme.Red).At(0, 2.1f));
        return Group(lower, upper).Add(new TourNotificationCenter { lowerNoti = lower, upperNoti = upper });
    }

    /// <summary>It reaches from its origin, which slides to the screen's edge, towards the middle.</summary>
    private static TourNotiBehavior Banner(int inward, Color color)
    {
        var text = Heading("", 0.4f).Wrapped(BannerWidth - 0.7f, 0.8f);
        // The centre lies 1.95 inward, so the badge reaches from 0.2 behind the origin to 4.1 past
        // it, and its outer end stays tucked beyond the screen's edge. Only this inner group is
        // hidden, not the one that carries the behaviour.
        var banner = Group(Badge(BannerWidth, 1, color, text).At(inward * (BannerWidth / 2 - 0.2f), 0)).Hidden();
        return Group(banner).Add(new TourNotiBehavior { notiObj = banner, notiText = text });
    }
}
