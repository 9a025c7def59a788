using static InputGestureType;

namespace Zorbit.Tests;

public sealed class HealthBarTests : BattleTest
{
    [Fact]
    public void TheRowKeepsItsOrderAndClosesUpOverTheCreature()
    {
        StartBattle();
        Entity wild = Game.PlaceWild(Shrimp, 1, 2, health: 5).Showing(uLine, arrowUp, gammaLine, verticalLine, solLine);

        Game.Draw(gammaLine);
        wild.Hit();
        Game.Wait(0.5f);

        Assert.Equal([uLine, arrowUp, verticalLine], SymbolsOver(wild));
        Assert.Equal(HealthOf(wild).curGestureList, SymbolsOver(wild));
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

        var shown = OnScreen.Visuals.Where(visual => visual.Object.FindInParents<FlatHealthBlock>() is { } tile
            && tile.hpBlock == visual && ViewOf(wild).healthbarManager!.blockList.Contains(tile));
        Assert.Equal(symbolsInView, shown.Count(tile => MathF.Max(-tile.WorldBounds.Min.X, tile.WorldBounds.Max.X) <= Viewport.Width / 2));
        Assert.Equal(symbolsInView, shown.Count());
    }

    [Fact]
    public void AReusedBarShowsNothingOfItsLastCreature()
    {
        StartBattle();
        Entity first = Game.PlaceWild(Shrimp, 0, 2, health: 15);
        FlatHealthBarManager bar = ViewOf(first).healthbarManager!;
        first.Hit(2);
        Step();
        GameTools.RemoveZorbit(first);

        // The pool hands out the copy that has been idle longest, and keeps one ready.
        Entity[] next = [Game.PlaceWild(Lamb, -2, 2, health: 5), Game.PlaceWild(Lamb, 2, 2, health: 5)];
        Game.Wait(0.5f);

        Entity heir = Assert.Single(next, wild => ViewOf(wild).healthbarManager == bar);
        Assert.Equal(HealthOf(heir).curGestureList, SymbolsOver(heir));
        Assert.Equal("frame_HP_1", bar.barSprite.SpriteName);
        Assert.False(Game.Sees("x3"));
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

        bar.LoseSymbol(1);
        Assert.Equal(Color.White, blocks[2].Color);
        bar.LoseSymbol(0);
        Game.Wait(0.2f);

        Assert.Equal(0, blocks[2].Object.Position.X);
        Assert.Equal(GameTools.levelDesignData.redHPColor, blocks[2].Color);
    }
}
