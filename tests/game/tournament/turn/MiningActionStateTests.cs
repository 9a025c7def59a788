namespace Zorbit.Tests;

public sealed class MiningActionStateTests : DuelTest
{
    private static InputGestureType FirstSymbol => BattleView.Targets.First().Symbol;

    [Fact]
    public void AnUndefendedVolleyWarnsThenLandsWithItsMultiplierEvenUnderThePausePopup()
    {
        StartDuel([FireStarter], (WaterStarter, 43, 500)).WaitForTurn("DEFEND!");
        float turn = GameTools.tournamentBattleInfo.oneTurnDuration / 2;
        int shots = OnScreen.Matching("fx_shot_2").Count();

        Assert.Equal(0.65f * turn, SecondsUntil(() => Game.Sees("HURRY!")), 0.1f);
        Assert.Equal(0.35f * turn, SecondsUntil(() => Game.Duel().IsFiring), 0.1f);
        Assert.False(Game.Sees("HURRY!"));
        Assert.Equal(shots, OnScreen.Matching("15").Count());

        Game.Tap("icon_pause");
        Game.Wait(5);
        Assert.InRange(shots, 3, 4);
        Assert.Equal(TeamHealth.GetTotalHP() - 15 * shots, TeamHealth.GetCurHP());
        Assert.True(Game.Sees("DEFEND!"));
    }

    [Fact]
    public void AShotDueToLandInTheFrameOfQuittingIsForgotten()
    {
        StartDuel([FireStarter], (WaterStarter, 43, 500)).WaitForTurn("DEFEND!");
        Game.WaitUntil(() => Game.Duel().IsFiring, timeout: 30);
        Game.Wait(1.15f);
        TouchRouter.AnyPressed += _ => TournamentSceneInit.LeaveForHome();

        Input.Send(new InputEvent.Button(Vector2.Zero, IsDown: true));
        Engine.RunFrame(Clock.LongestFrame);

        Assert.Empty(Log.Errors);
        Game.WaitForScene(SceneNames.Home);
    }

    [Fact]
    public void OnlyClearedSlotsFireInAnAttack()
    {
        StartDuel([FireStarter], (WaterStarter, 20, 500)).ClearTurn("DEFEND!").WaitForTurn("ATTACK!");
        int slots = OnScreen.Matching("fx_marker").Count();
        new Bot(Game, new BotSkill()).PlayUntil(() => OnScreen.Matching("fx_marker").Count() < slots, 10);
        int missed = OnScreen.Matching("fx_marker").Count();

        Game.WaitFor("MISS");
        Assert.Equal(missed, OnScreen.Matching("MISS").Count());
        Game.WaitFor("WEAK HIT");
        Game.WaitForTurn("DEFEND!");

        int perShot = Turns.teamEntity.Duellist().GetBaseAtk() / GameTools.tierInfoDictionary[Tier.C].maxMiningProj;
        Assert.Equal(500 - (slots - missed) * Maths.RoundToInt(0.6f * perShot), EnemyHealth.GetCurHP());
    }

    [Fact]
    public void TheDefendersNumberRisesWithEachShotAsItsBarFallsAndTheSlotsNumbersAddUpToTheLoss()
    {
        StartDuel([FireStarter], (WaterStarter, 20, 500)).ClearTurn("DEFEND!").ClearTurn("ATTACK!");
        var slotNumbers = Game.Duel().teamMonster.projectileSlots.Select(slot => slot.damageText)
            .Where(text => text.Object.IsActiveInScene).Select(text => int.Parse(text.Text)).ToList();
        TextView number = Game.Duel().enemyMonster.attackPowerText;
        var (numberSeen, barFell) = (float.NaN, float.NaN);
        float start = Clock.Time;

        while (Game.Duel().IsFiring)
        {
            Game.Frame();
            if (float.IsNaN(numberSeen) && number.Text != "")
                numberSeen = Clock.Time - start;
            if (float.IsNaN(barFell) && EnemyHealth.GetCurHP() < 500)
                barFell = Clock.Time - start;
        }

        Assert.InRange(slotNumbers.Count, 3, GameTools.maxMiningProjectile);
        Assert.Equal(barFell, numberSeen, 0.1f);
        Assert.Equal(500 - slotNumbers.Sum(), EnemyHealth.GetCurHP());
    }

    [Fact]
    public void StrokesCountOnlyWhileTheClockRunsAndNoPopupIsOpen()
    {
        StartDuel([FireStarter], (GrassStarter, 20, 500)).WaitFor("DEFEND!");
        Assert.All(SymbolPictures.All, symbol => Assert.False(Turns.OnGestureDrawn(symbol)));

        Game.WaitForTurn("DEFEND!").SetFocus(false);
        Game.WaitFor("PAUSED");
        Game.Draw(FirstSymbol);
        Game.Wait(30);
        Game.Tap("RESUME");
        Assert.DoesNotContain("sfx_rightGes", Game.Sounds);

        Game.Wait(0.5f);
        Game.Draw(FirstSymbol);
        Game.Frame(2);
        Assert.Contains("sfx_rightGes", Game.Sounds);
    }

    [Fact]
    public void ThePatternPathTriesAStrokesOtherMeaningsAndIgnoresKindsWithoutAny()
    {
        StartDuel([FireStarter], (GrassStarter, 20, 500));
        GameTools.tournamentBattleInfo.gesDifficulty = GestureDifficultyType.easySet0;
        Game.WaitForTurn("DEFEND!");
        var strokes = Service.Get<TournamentGestureManager>();

        strokes.OnRecognize(InputGestureType.zapLine);
        Assert.DoesNotContain("sfx_rightGes", Game.Sounds);
        strokes.OnRecognize(InputGestureType.diagUp);
        Assert.Contains("sfx_rightGes", Game.Sounds);
    }

    [Theory]
    [InlineData(InputGestureType.arrowDown)]
    [InlineData(InputGestureType.arrowUp)]
    public void ADrawnStrokeMeansTheOneSymbolItWasReadAsAndSaysSoWhenItTakesNone(InputGestureType shown)
    {
        StartDuel([FireStarter], (GrassStarter, 20, 500));
        GameTools.tournamentBattleInfo.gesDifficulty = GestureDifficultyType.easySet1;
        Game.WaitForTurn("DEFEND!");
        for (int strokes = 0; !ShowsOnly(shown, InputGestureType.horizonLine); strokes++)
        {
            Assert.InRange(strokes, 0, 300);
            if (BattleView.Targets.Any() && !Game.Duel().IsFiring)
                Game.Draw(FirstSymbol);
            else
                Game.Frame();
        }
        var targets = BattleView.Targets.Select(target => target.Symbol).ToList();
        int horizontals = OnScreen.Matching("horizonLine").Count();
        Game.Sounds.Clear();

        Game.Draw(InputGestureType.horizonLine);

        Assert.DoesNotContain("sfx_rightGes", Game.Sounds);
        Assert.Equal(targets, BattleView.Targets.Select(target => target.Symbol));
        Assert.True(Game.Sees("verdict_cross"));
        Assert.Equal(horizontals + 1, OnScreen.Matching("horizonLine").Count());
    }

    /// <summary>Symbols are up to draw, one of them the one wanted and none the one about to be drawn.</summary>
    private bool ShowsOnly(InputGestureType wanted, InputGestureType drawn)
    {
        var targets = BattleView.Targets.Select(target => target.Symbol).ToList();
        return !Game.Duel().IsFiring && targets.Contains(wanted) && !targets.Contains(drawn);
    }

    [Fact]
    public void AStrokeThatDoesNothingSaysWhy()
    {
        StartDuel([FireStarter], (GrassStarter, 20, 500));
        GameTools.tournamentBattleInfo.gesDifficulty = GestureDifficultyType.easySet0;
        Game.WaitFor("DEFEND!");
        Game.WaitUntil(() => Game.Sees("DEFEND!") && !BattleView.Targets.Any() && !Game.Sees("STEPS UP!"));
        Game.Draw(InputGestureType.verticalLine);
        Assert.True(Game.Sees("MISS"));

        Game.WaitForTurn("DEFEND!").Draw(InputGestureType.doubleCircle);
        Assert.DoesNotContain("sfx_rightGes", Game.Sounds);
        Assert.True(Game.Sees("verdict_cross") && Game.Sees("doubleCircle"));
        Assert.False(Game.Sees("MISS"));
    }

    [Fact]
    public void ATierWithoutProjectilesPlaysAnEmptyPhase()
    {
        Game.SeedPlayer(FireStarter).ReachHome().SeedOpponents((10, 40, 500));
        GameTools.tierInfoDictionary[Tier.D] = GameTools.tierInfoDictionary[Tier.D] with { minMiningProj = 0, maxMiningProj = 1 };

        Game.EnterDuel().WaitForTurn("ATTACK!");

        Assert.Equal(TeamHealth.GetTotalHP(), TeamHealth.GetFinalHp());
    }
}
