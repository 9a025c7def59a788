/*
 * Plays adventure battles by drawing symbols and tapping buttons, alone or through the Bot, and
 * reads the outcome from the scene, the sounds and the saved items. StartBattle sets up a fight,
 * and PlaceWild adds creatures with chosen symbols or health where a test needs exact conditions.
 * Waits and steps between input and check let the battle act on the strokes.
 */
using static InputGestureType;

namespace Zorbit.Tests;

/// <summary>Adventure battles, played with the pointer.</summary>
public sealed class BattleJourneys : BattleTest
{
    [Theory]
    [InlineData(Clicking.Burst)]
    [InlineData(Clicking.Slowly)]
    public void ClicksOnTheItemSheetsBuyButtonBuyOnePackAndOpenNothingMore(Clicking clicking)
    {
        const int FreezerPack = Products.FirstItemPack + Freezer;
        Game.SeedNoItems();
        StartBattle();
        Game.Tap(Game.OpenItems().ItemButton(Freezer));
        Game.Tap(Products.SpriteOf(FreezerPack));
        // The point is kept, so later clicks land on the same spot even after the sheet has gone
        // and something else lies there.
        Vector2 buy = Game.Aim("BUY");
        // The sheet with BUY is itself among the open popups. One less is what should remain after
        // the purchase.
        int popupsUnderTheSheet = OpenPopups.Count - 1;

        Game.Click(buy, clicking);
        Game.Wait(2);

        // The player began with no items, so a second purchase would show as twice the pack.
        Assert.Equal(Products.ItemPack(FreezerPack).Quantity.Sum(), GameTools.GetItemQuantity(Freezer));
        Assert.Equal((popupsUnderTheSheet, typeof(BuyItemPopupManager)), (OpenPopups.Count, OpenPopups.InFront?.Holder.GetType()));
    }

    /// <summary>
    /// Small and large strokes, quick and slow, all slightly shaky, must be told apart equally
    /// well.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0.1f)]
    [InlineData(1.2f, 0.6f)]
    [InlineData(6, 0.1f)]
    [InlineData(6, 0.6f)]
    public void EachOfTheNineSymbolsRemovesItselfAndNoOther(float size, float seconds)
    {
        StartBattle();
        foreach (InputGestureType symbol in SymbolPictures.All)
        {
            // One creature for each symbol, side by side from x = -4, so a stroke read wrongly
            // would hit a neighbour.
            List<Entity> wild = [.. SymbolPictures.All.Select((shown, i) => Game.PlaceWild(Lamb, i - 4, 4).Showing(shown))];

            Game.Draw(symbol, new Hand { Size = size, Seconds = seconds, Shakiness = 0.2f });
            Step();

            Assert.Equal([symbol], SymbolPictures.All.Where((_, i) => wild[i].SessionHealth() == 0));
            // Clears the row, so the next symbol meets a full set again.
            Game.WildCreatures().ForEach(GameTools.RemoveZorbit);
        }
    }

    [Fact]
    public void OnNormalOnlyTheFirstSymbolCounts()
    {
        GameTools.SetGameDifficultMode(GameDifficultMode.Normal);
        StartBattle();
        Entity wild = Game.PlaceWild(Ram, 0, 3, health: 3).Showing(verticalLine, gammaLine, arrowUp);

        // This symbol is second in the row, so the stroke is wasted. If it had counted, only
        // arrowUp would be left after the next stroke.
        Game.Draw(gammaLine);
        Game.Draw(verticalLine);
        Game.Wait(0.4f);

        Assert.Equal([gammaLine, arrowUp], SymbolsOver(wild));
        Assert.Equal(gammaLine, Assert.Single(BattleView.Targets).Symbol);
    }

    [Fact]
    public void ACreatureOfHealthSevenBreaksOutOnceAndCountsOnce()
    {
        StartBattle();
        // Without skills the bot can only draw, so symbols go by strokes alone.
        var player = new Bot(Game, new BotSkill { UsesSkills = false });
        Game.PlaceWild(Snail, 0, 3, health: 7);
        Game.Frame();
        // Five of the seven symbols are shown and "x2" stands for the rest. When the five are gone
        // the last two appear, and only then can the creature be finished and score 1.
        Assert.Equal(5, BattleView.Targets.Count());
        Assert.True(Game.Sees("x2"));

        Assert.True(player.PlayUntil(() => !BattleView.Targets.Any(), timeout: 10));
        Game.WaitUntil(() => BattleView.Targets.Any());
        Assert.Equal(2, BattleView.Targets.Count());
        Assert.False(Game.Sees("x2"));
        Assert.Equal(0, Scene.GetScore());

        player.Play(5);
        Assert.Equal("1\nZONE 1", Scene.backgroundScore.PlainText);
    }

    [Fact]
    public void DrawingNothingLosesTheMembersOneToAStrike()
    {
        StartUnarmedBattle(1, 4, 7);
        Logic.SpawnNextLineManually();

        Game.WaitFor("DANGER!");
        for (int standing = 2; standing >= 0; standing--)
        {
            // The members fall one at a time, and the number of strike sounds must match the
            // losses so far: 1, 2, then 3.
            Game.WaitUntil(() => Logic.numOfMyTeamMembers == standing);
            Assert.Equal(3 - standing, Game.Sounds.Count(sound => sound == "skill_melee1"));
        }

        Assert.False(Scene.gameStarted);
    }

    [Fact]
    public void ASteadyPlayerHoldsTheFirstZoneForAMinute()
    {
        Game.SeedTeam(0, 1).LaunchIntoBattle();

        new Bot(Game, new BotSkill()).Play(60);

        Assert.True(Scene.gameStarted);
        Assert.InRange(Scene.GetScore(), 20, 100);
        // Gems come more slowly than points, so the score is the upper bound.
        Assert.InRange(GameTools.GetGem(), 3, Scene.GetScore());
    }

    /// <summary>The pause's sound switch and its STATS, whose MENU takes its place, each do what one click does.</summary>
    [Fact]
    public void DoubleClicksOnThePausesSoundAndStatsMuteAndShowThisRun()
    {
        StartBattle();
        Game.Tap("icon_pause");

        Game.Hammer(Game.Aim("btn_sound_on"), 2, 0.1f);
        Game.Hammer(Game.Aim("STATS"), 2, 0.1f);
        Game.Wait(1);

        // A second click that counted would have switched the sound on again.
        Assert.True(Audio.IsMuted);
        Assert.True(Game.Sees("THIS RUN") && !Game.Sees("PAUSED"));
    }

    /// <summary>The items' panel lifts away over the pause button: a press aimed at the button as it goes is taken.</summary>
    [Fact]
    public void ThePauseButtonTappedAMomentAfterTheItemsResumeOpensThePause()
    {
        StartBattle();
        // Aimed before the items open, because their panel then covers the button.
        Vector2 pause = Game.Aim("icon_pause");
        Game.OpenItems();

        Game.Tap("RESUME");
        Game.Wait(PressRoutes.AMoment);
        Game.Tap(pause);

        Game.WaitForPopup<PausePopupManager>(timeout: 1);
    }
}
