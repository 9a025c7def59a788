/*
 * Checks the duel mode in which the player draws a row of symbols and then taps a button to attack
 * or to raise a shield. EnterIdleDuel comes first in each test, and StartButtonTurns then sets the
 * turns going, with or without the opening. ClearRow draws what is left of the row, which makes
 * the buttons active. Tests of the row and of the buttons alone skip the turns and call the scene
 * directly, so no timer interferes.
 */
using static InputGestureType;

namespace Zorbit.Tests;

public sealed class ButtonTurnTests : DuelTest
{
    private TournamentSceneInit Scene => Game.Duel();

    private static TournamentAIStateSystem Opponent => Service.Get<TournamentAIStateSystem>();

    [Fact]
    public void TheOpeningTakesThreeSymbolsAndAButtonAndThenStartsTheOpponent()
    {
        Game.EnterIdleDuel().StartButtonTurns();
        InputGestureType first = Game.ShownBlocks()[0].gestureType;
        // The first symbol can differ from run to run, so each hint is compared with it: a hint
        // shows only if the first symbol is its own line.
        Assert.Equal(first == horizonLine, Scene.horizonDrawTut.IsActive);
        Assert.Equal(first == verticalLine, Scene.verticalDrawTut.IsActive);
        Game.Tap("DRAW TO START");
        var row = Game.ShownBlocks().Select(block => block.gestureType).ToList();
        // Picks a drawing that cannot be read as any symbol in the row, so it is sure to miss.
        // Neither it nor the tap before may shorten the row or start the opponent.
        Game.Draw(SymbolPictures.All.First(symbol => !GameTools.inputToPossibleGestures[symbol].Any(row.Contains)));
        Game.Wait(0.5f);
        Assert.Equal(("Draw.", 3, false), (Scene.readyText.Text, Game.ShownBlocks().Count, Opponent.gameStarted));

        Game.Draw(first);
        Game.WaitFor("Draw..");
        Assert.False(Scene.horizonDrawTut.IsActive || Scene.verticalDrawTut.IsActive);
        Game.ClearRow().WaitFor("TAP A BUTTON TO START!");
        Game.Tap("START");
        Game.WaitForRow().Wait(0.5f);
        Assert.True(Opponent.gameStarted);
        Assert.Equal((1, 1), (Scene.teamMonster.monster.Object.LocalScale.X, Scene.enemyMonster.monster.Object.LocalScale.X));
        Assert.False(Scene.readyText.Object.IsActive || Scene.actionText.Object.IsActive);
    }

    [Fact]
    public void AClearedRowBuysAnAttackOrAShieldUntilTheShieldIsFull()
    {
        Game.EnterIdleDuel();
        // The promise has to come before the turns start, because the shield checked further down
        // includes this starting amount.
        GameTools.PromiseStartingShield("a shield seeded for the test");
        TeamHealth.Init(500, 500);
        Game.StartButtonTurns(withOpening: false).ClearRow();
        Assert.Equal($"ATTACK\n<size=70%>{Game.TeamSide().Duellist().GetCurAtk()} damages", Scene.atkButton.buttonText.Text);
        Game.Tap(Scene.atkButton);
        Game.WaitUntil(() => EnemyHealth.GetCurHP() < EnemyHealth.GetTotalHP());

        // The defence is read before the tap, so the expected shield is the starting one plus
        // exactly one tap's worth.
        int defence = Game.ClearRow().TeamSide().Duellist().GetCurDef();
        Game.Tap(Scene.defButton);
        Game.WaitForRow();
        Assert.Equal(GameTools.startTourShieldPw + defence, TeamHealth.GetShieldPower());

        // Fills the shield up. The next cleared row may then offer only the attack, and the other
        // button says why.
        TeamHealth.AddShieldPower(500);
        Game.ClearRow();
        Assert.Equal((true, false), (Scene.atkButton.isBtnActive, Scene.defButton.isBtnActive));
        Assert.Equal("DEFFENCE\n<size=70%>MAX shields", Scene.defButton.buttonText.Text);
    }

    [Fact]
    public void AClearedRowIsStillAMissWhenNoButtonIsTappedInTime()
    {
        // The row is cleared but no button is tapped, so the turn must end as a miss and both
        // buttons must go back to rest with their effects.
        Game.EnterIdleDuel().StartButtonTurns(withOpening: false).ClearRow();
        Game.WaitUntil(() => Service.Get<TourNotificationCenter>().lowerNoti.notiText.Text == "MISS!");

        Assert.False(Scene.atkButton.isBtnActive || Scene.defButton.isBtnActive);
        Assert.Empty(ObjectPool.GetSpawned(Scene.atkButton.btnEffectSample));
    }

    [Fact]
    public void TheHiddenSymbolsOfTheLastRowCannotBeDrawnWhileTheTimeBarRefills()
    {
        Game.EnterIdleDuel();
        Scene.SetGestures([arrowUp]);
        // Hiding the row leaves a symbol set that is not on show. The drawing below would match
        // it, so the test fails if hidden symbols still count.
        Scene.HideSymbolRow();
        Game.StartButtonTurns(withOpening: false);

        Turns.OnGestureDrawn(arrowUp);
        Assert.False(Scene.atkButton.isBtnActive);
    }

    /// <summary>
    /// On Normal only the first symbol can be drawn, so uLine takes nothing from a row that begins
    /// with arrowUp. On Easy the first match goes, wherever it stands: uLine removes the second
    /// symbol and keeps the fourth. A stroke without a match, such as phiLine, leaves all four.
    /// </summary>
    [Theory]
    [InlineData(GameDifficultMode.Normal, arrowUp, new[] { uLine, arrowDown, uLine }, 0.15f)]
    [InlineData(GameDifficultMode.Normal, uLine, new[] { arrowUp, uLine, arrowDown, uLine }, 0.15f)]
    [InlineData(GameDifficultMode.Easy, uLine, new[] { arrowUp, arrowDown, uLine }, 1)]
    [InlineData(GameDifficultMode.Easy, phiLine, new[] { arrowUp, uLine, arrowDown, uLine }, 1)]
    public void TheRowLosesItsFirstSymbolOrOnEasyItsFirstMatchAndStaysCentred(
        GameDifficultMode mode, InputGestureType stroke, InputGestureType[] left, float lastAlpha)
    {
        Game.EnterIdleDuel();
        GameTools.gameDifMode = mode;
        // The longer row comes first so that the shorter one has to clear the fifth symbol away; a
        // leftover phiLine would show up in the results.
        Scene.SetGestures([arrowUp, uLine, arrowDown, uLine, phiLine]);
        Scene.SetGestures([arrowUp, uLine, arrowDown, uLine]);

        // Has to be asked before the deletion, which removes the symbol that it looks for.
        int drawn = Scene.ContainGesture(stroke, 0) ? 1 : 0;
        Scene.DeleteGesture(stroke, 0);
        Scene.RearrangeHpBlocks(drawn);

        List<TournamentHpBlocks> row = Game.ShownBlocks();
        Assert.Equal(left, row.Select(block => block.gestureType));
        // The row is centred on zero. Three symbols reach one block width to each side, four reach
        // one and a half.
        float halfWidth = Scene.hpBlockWidth * (left.Length - 1) / 2;
        Assert.Equal((-halfWidth, halfWidth), (row[0].Object.Position.X, row[^1].Object.Position.X));
        Assert.Equal(row[0].Object.Position.XY(), Scene.hpBlockHighlight.Position.XY());
        Assert.Equal((1, lastAlpha), (row[0].gestureShape.Alpha, row[^1].gestureShape.Alpha));
    }

    [Fact]
    public void AButtonHoldsOneEffectAtMostAndNeverTakesBackThatOfAnother()
    {
        Game.EnterIdleDuel();
        Scene.atkButton.SetButtonActive(true);
        // Activating twice must not spawn a second effect, and the last call below must not take
        // away the one that the other button has received since.
        Scene.atkButton.SetButtonActive(true);
        Scene.atkButton.SetButtonActive(false);
        Scene.defButton.SetButtonActive(true);
        Scene.atkButton.SetButtonActive(false);

        SceneObject effect = Assert.Single(ObjectPool.GetSpawned(Scene.defButton.btnEffectSample));
        // The position tells whose effect is left: it must lie on the defence button.
        Assert.Equal(Scene.defButton.Object.Position.XY(), effect.Position.XY());
    }
}
