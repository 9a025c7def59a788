/*
 * Places creatures with chosen health and symbols, lets frames run, and compares the tiles drawn
 * over them with the creature's own symbol list, the screen's edges and the neighbouring layers.
 * Two helpers find the tiles: TilesShown reads one creature's tiles from what is on screen, while
 * EveryTileDrawn walks the scene's layers and so also finds tiles that have left the view. The
 * tests start a battle before placing anything and run frames before reading positions. One test
 * instead builds the older HealthbarManager by hand.
 */
using static InputGestureType;

namespace Zorbit.Tests;

public sealed class HealthBarTests : BattleTest
{
    [Fact]
    public void TheRowKeepsItsOrderAndClosesUpOverTheCreature()
    {
        StartBattle();
        Entity wild = Game.PlaceWild(Shrimp, 1, 2, health: 5).Showing(uLine, arrowUp, gammaLine, verticalLine, solLine);

        // The stroke takes the third of five symbols, which leaves a gap inside the row, and the
        // plain hit then takes solLine from its end.
        Game.Draw(gammaLine);
        wild.Hit();
        Game.Wait(0.5f);

        Assert.Equal([uLine, arrowUp, verticalLine], SymbolsOver(wild));
        Assert.Equal(HealthOf(wild).curGestureList, SymbolsOver(wild));
        // Three tiles remain over a creature at x = 1, so the middle one must be centred on 1.
        Assert.Equal(1, OnScreen.Matching("arrowUp").Single().WorldBounds.Center.X, tolerance: 0.01f);
        Assert.False(Game.Sees("gammaLine"));
    }

    [Theory]
    [InlineData(3.8f, 5)]
    [InlineData(-3.8f, 5)]
    [InlineData(6, 0)]
    public void ALongRowIsWhollyInViewAtTheSideAndShowsOnlyOnceItsCreatureIsIn(float x, int symbolsInView)
    {
        StartBattle();
        Entity wild = Game.PlaceWild(Lamb, x, 2, health: 5);
        Game.Frame();

        var shown = TilesShown(wild);
        // The larger of -Min.X and Max.X is the tile's reach from the centre. Matching both counts
        // proves that the expected tiles fit and that no further tile is shown beyond the edge.
        Assert.Equal(symbolsInView, shown.Count(tile => MathF.Max(-tile.Min.X, tile.Max.X) <= Viewport.Width / 2));
        Assert.Equal(symbolsInView, shown.Count);
    }

    /// <summary>How far into the screen the creature reaches: a stroke takes a symbol from the first overlap.</summary>
    [Theory]
    [InlineData(-1, 0.1f)]
    [InlineData(-1, -0.1f)]
    [InlineData(1, 0.1f)]
    [InlineData(1, -0.1f)]
    [InlineData(-1, 0.4f)]
    [InlineData(1, 0.4f)]
    public void ACreatureAtTheSideShowsItsSymbolsInsideTheScreenExactlyWhenAStrokeCanTakeOne(int side, float overlap)
    {
        StartBattle();
        // Puts the creature's near edge exactly the overlap inside the side: 0.1 lets that much of
        // it in, while -0.1 leaves a gap of 0.1 outside.
        float x = side * (Viewport.Width / 2 + WildZorbitTemplate.RadiusOf(Lamb) - overlap);
        Entity wild = Game.PlaceWild(Lamb, x, 2, health: 5).Showing(verticalLine, horizonLine, arrowUp, uLine, solLine);
        Game.Frame(2);
        // The tiles must be read before the stroke, because a taken symbol changes the row.
        var shown = TilesShown(wild);

        Game.Draw(verticalLine);
        Step();

        // The health tells whether the stroke counted. The row has to agree with it, all five
        // tiles or none, and both have to agree with the sign of the overlap.
        bool wasTaken = HealthOf(wild).GetCurSessionHP() < 5;
        Assert.Equal(wasTaken ? 5 : 0, shown.Count);
        Assert.Equal(overlap > 0, wasTaken);
        Assert.All(shown, tile => Assert.True(Viewport.World.Contains(tile), $"A tile stands at {tile.Min.X} to {tile.Max.X}."));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void ATakenSymbolAtTheSideSwellsAndTheRestCloseUpInsideTheScreen(int side)
    {
        StartBattle();
        float x = side * (Viewport.Width / 2 + WildZorbitTemplate.RadiusOf(Lamb) - 0.4f);
        Entity wild = Game.PlaceWild(Lamb, x, 2, health: 3).Showing(verticalLine, horizonLine, arrowUp);
        Game.Frame(2);
        var past = new HashSet<string>();
        // Looking at the end of each frame catches a tile that leaves the screen only briefly
        // while it swells or slides. EveryTileDrawn is needed here, as TilesShown would miss a
        // tile whose middle is out of view.
        Game.FrameEnded += () => past.UnionWith(EveryTileDrawn().Where(tile => !Viewport.World.Contains(tile)).Select(tile => $"{tile}"));

        Game.Draw(verticalLine);
        Game.Wait(0.5f);

        Assert.Equal([horizonLine, arrowUp], SymbolsOver(wild));
        Assert.Empty(past);
    }

    [Fact]
    public void CreaturesFlyingInFromBothSidesShowTheirSymbolsInsideTheScreenBeforeTheirMiddlesAreIn()
    {
        StartBattle();
        Entity[] wild =
        [
            Game.PlaceWild(Lamb, -6, 2, health: 3, speed: 1.5f, formation: SpawnFormationType.LeftFly),
            Game.PlaceWild(Shrimp, 6, -1, health: 3, speed: 1.5f, formation: SpawnFormationType.RightFly),
        ];
        // Collects the creatures seen with a full row while their middles were still outside.
        // Without it the test would also pass if no tile were ever drawn, since Assert.All accepts
        // an empty list.
        var seenHalfOut = new HashSet<Entity>();
        for (int frame = 0; frame < 90; frame++)
        {
            Game.Frame();
            foreach (Entity creature in wild)
            {
                var shown = TilesShown(creature);
                Assert.All(shown, tile => Assert.True(Viewport.World.Contains(tile), $"A tile stands at {tile.Min.X} to {tile.Max.X}."));
                if (shown.Count == 3 && MathF.Abs(creature.Position().X) > Viewport.Width / 2)
                    seenHalfOut.Add(creature);
            }
        }
        Assert.Equal(wild.Length, seenHalfOut.Count);
    }

    [Fact]
    public void AfterTheLastMemberFallsNoSymbolIsDrawnPastTheBottomOrOverTheTeamsSlots()
    {
        StartUnarmedBattle(0, 1);
        Game.PlaceWild(Lamb, -2.2f, -3.5f, health: 3, speed: 1);
        Game.PlaceWild(Ram, 0, 0, health: 3, speed: 1);
        Game.PlaceWild(Shrimp, 2.2f, 3, health: 3, speed: 1);
        // The slots' frames are measured while the team still stands and serve as fixed areas for
        // the frames after its fall.
        Rect[] slots = [.. Scene.emptySlotObject.Select(slot => slot.Children[0].Get<SpriteView>().WorldBounds)];
        Game.Frame(2);
        // Three creatures with three health each give nine tiles, which shows that the search
        // below has something to find.
        Assert.Equal(9, EveryTileDrawn().Count);

        Game.KnockOutTeam();
        // Gathering the kinds of trespass over the whole run, instead of failing at the first,
        // lets the message name both.
        var astray = new HashSet<string>();
        for (int frame = 0; frame < 150; frame++)
        {
            Game.Frame();
            foreach (Rect tile in EveryTileDrawn())
            {
                if (tile.Min.Y < -Viewport.Height / 2)
                    astray.Add("below the bottom");
                if (slots.Any(slot => slot.Overlaps(tile)))
                    astray.Add("over a slot");
            }
        }

        Assert.Empty(astray);
    }

    [Fact]
    public void ACreatureAboveTheScreenShowsItsSymbolsOnceItIsInAndUnderTheControls()
    {
        StartBattle();
        // The start lies one unit above the top edge, so the row has to stay hidden for the first
        // moments.
        Entity wild = Game.PlaceWild(Lamb, 0, Viewport.Height / 2 + 1, health: 3, speed: 2);
        Game.Wait(0.2f);
        Assert.Empty(TilesShown(wild));

        Game.WaitUntil(() => TilesShown(wild).Count > 0);

        // Checked right after the first tile shows, so a row that appears before the creature's
        // middle has crossed the top edge fails.
        Assert.True(ViewOf(wild).go.Position.Y <= Viewport.Height / 2, "The creature is in.");
        Assert.Equal(3, TilesShown(wild).Count);
        Assert.All(TilesShown(wild), tile => Assert.True(tile.Max.Y <= PlaySceneLayout.ControlsBottom, $"A tile reaches {tile.Max.Y}."));
    }

    [Fact]
    public void EveryCreaturesSymbolsStandInFrontOfTheStrikesStarsAndBehindTheSkillButtons()
    {
        StartBattle();
        // Enough for the creatures' depths to come round from the farthest to the nearest and back.
        List<Entity> wild = [.. Enumerable.Range(0, 25).Select(i => Game.PlaceWild(Lamb, i % 5 - 2, 1 + i / 5))];
        Game.Frame();

        // A smaller z lies nearer to the viewer. The bar must therefore not go below the buttons'
        // depth, and must stay at least 0.05 nearer than the field effects.
        Assert.All(wild, creature => Assert.InRange(
            creature.GetComponent<MediatorComponent>().healthbarManager!.Object.Position.Z,
            PlaySceneLayout.SkillButtonsDepth, PlaySceneLayout.FieldEffectsDepth - 0.05f));
    }

    [Fact]
    public void AReusedBarShowsNothingOfItsLastCreature()
    {
        StartBattle();
        // The first creature is given a different kind, more health and some damage, so that
        // traces of it would stand out on the bar's next owner.
        Entity first = Game.PlaceWild(Shrimp, 0, 2, health: 15);
        FlatHealthBarManager bar = ViewOf(first).healthbarManager!;
        first.Hit(2);
        Step();
        GameTools.RemoveZorbit(first);

        // The pool hands out the copy that has been idle longest, and keeps one ready.
        Entity[] next = [Game.PlaceWild(Lamb, -2, 2, health: 5), Game.PlaceWild(Lamb, 2, 2, health: 5)];
        Game.Wait(0.5f);

        // Exactly one of the two newcomers must have received the old bar; the checks below are
        // about that one.
        Entity heir = Assert.Single(next, wild => ViewOf(wild).healthbarManager == bar);
        Assert.Equal(HealthOf(heir).curGestureList, SymbolsOver(heir));
        Assert.Equal("frame_HP_1", bar.barSprite.SpriteName);
        Assert.False(Game.Sees("x3"));
        // An offset left on the picture by the first creature would separate it from its root
        // here.
        Assert.Equal(ViewOf(heir).go.Position.XY(), ViewOf(heir).character.Position.XY());
    }

    [Fact]
    public void TheOlderBarClosesUpLeftwardsAndReddensWhenLow()
    {
        StartBattle();
        SpriteView[] blocks = [.. Enumerable.Range(0, 3).Select(i => Ui.Image("frame_gesture_1").At(i, 0))];
        SpriteView[] symbols = [Ui.Image(null), Ui.Image(null), Ui.Image(null)];
        var bar = Ui.Group([.. blocks, .. symbols]).EnterScene().Add(
            new HealthbarManager { healthBlocks = blocks, gestures = symbols, last1HP = Ui.Image(null), redHealthThreshold = 1 });
        Game.Frame();
        bar.SetGestures([uLine, arrowUp, solLine]);

        // Two symbols remain after this, above the threshold of 1, so the last block stays white.
        // The next loss leaves one, which reaches the threshold, turns that block red and moves it
        // from x = 2 to x = 0.
        bar.LoseSymbol(1);
        Assert.Equal(Color.White, blocks[2].Color);
        bar.LoseSymbol(0);
        Game.Wait(0.2f);

        Assert.Equal(0, blocks[2].Object.Position.X);
        Assert.Equal(GameTools.levelDesignData.redHPColor, blocks[2].Color);
    }

    /// <summary>The frames of every creature's tiles that are drawn, also those whose middle is out of view.</summary>
    private static List<Rect> EveryTileDrawn()
    {
        var layers = new List<Layered<Visual>>();
        SceneLayers.Collect(layers);
        // A tile counts if its layer's opacity times its own alpha is above zero. Comparing with
        // hpBlock keeps one visual per block, so other visuals under the same block are not
        // counted.
        return
        [
            .. layers.Where(layer => layer.Opacity * layer.Component.Alpha > 0 && layer.Component.Object.FindInParents<FlatHealthBlock>()
                is { } tile && tile.hpBlock == layer.Component).Select(layer => layer.Component.WorldBounds),
        ];
    }

    /// <summary>The frames of the creature's tiles that are drawn, where they are drawn.</summary>
    private static List<Rect> TilesShown(Entity wild) =>
    [
        .. OnScreen.Visuals.Where(visual => visual.Object.FindInParents<FlatHealthBlock>() is { } tile && tile.hpBlock == visual
            && ViewOf(wild).healthbarManager!.blockList.Contains(tile)).Select(visual => visual.WorldBounds),
    ];
}
