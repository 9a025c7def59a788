/*
 * Checks the two phases of a turn: the defence, where symbols must be drawn before the enemy's
 * volley, and the attack, where cleared slots fire. The tests bring a duel to a phase, then draw
 * strokes or let the volley run, and compare the screen, the sounds and the health records with
 * computed damage. Several sample the duel frame by frame, because the order and timing of what is
 * shown matter as much as the final loss. Changes to tier data are made before the duel is
 * entered.
 */
namespace Zorbit.Tests;

public sealed class MiningActionStateTests : DuelTest
{
    private const int Toffip = 13;
    private const int Coilbit = 19;

    // The moments of a volley: its first shot, the shots after it, the loss after the last one, and the end of the phase.
    private const float AimingSeconds = 0.7f;
    private const float ShotInterval = 0.3f;
    private const float DamageDelay = 0.9f;
    private const float PauseAfterHits = 1.5f;

    /// <summary>
    /// Fails when no symbol is up, so callers first wait until the turn has targets.
    /// </summary>
    private static InputGestureType FirstSymbol => BattleView.Targets.First().Symbol;

    [Fact]
    public void AnUndefendedVolleyWarnsThenLandsWithItsMultiplierEvenUnderThePausePopup()
    {
        StartDuel([FireStarter], (WaterStarter, 43, 500)).WaitForTurn("DEFEND!");
        float turn = GameTools.tournamentBattleInfo.oneTurnDuration / 2;
        int shots = OnScreen.Matching("fx_shot_2").Count();

        // The warning comes after 65 percent of the defence and the volley after the remaining 35,
        // so the two waits add up to one whole defence.
        Assert.Equal(0.65f * turn, SecondsUntil(() => Game.Sees("HURRY!")), 0.1f);
        Assert.Equal(0.35f * turn, SecondsUntil(() => Game.Duel().IsFiring), 0.1f);
        Assert.False(Game.Sees("HURRY!"));
        // An attack of 43 shared over four projectiles is 10 in whole numbers, and times 1.5 that
        // is 15 on each slot. Three or four shots therefore cost 45 or 60.
        Assert.Equal(shots, OnScreen.Matching("15").Count());

        Game.Tap("icon_pause");
        // Five seconds outlast the longest volley here, 0.7 + 4 × 0.3 + 0.9 = 2.8 seconds up to
        // the loss, so a volley halted by the popup would leave the health full.
        Game.Wait(5);
        Assert.InRange(shots, 3, 4);
        Assert.Equal(TeamHealth.GetTotalHP() - 15 * shots, TeamHealth.GetCurHP());
        Assert.True(Game.Sees("DEFEND!"));
    }

    /// <summary>
    /// The volley says STRONG HIT as it lands, and the loss says it again when it is taken: the words go back to their place
    /// and rise once more.
    /// </summary>
    [Fact]
    public void AStrongVolleySaysSoAsItLandsAndAgainAsItsLossIsTaken()
    {
        StartDuel([FireStarter], (WaterStarter, 43, 500)).WaitForTurn("DEFEND!");
        var words = Game.Duel().teamMonster.effectivenessText;
        Game.WaitUntil(() => words.Object.IsActiveInScene, timeout: 30);
        float home = words.Object.LocalPosition.Y;
        // The huge starting value of lowestAfter makes the later comparison fail if the words
        // never restart.
        float shown = Clock.Time, restarted = 0, lowestAfter = float.MaxValue, highest = home;
        for (float last = home; words.Object.IsActiveInScene; Game.Frame())
        {
            Assert.Equal("STRONG HIT", words.PlainText);
            float y = words.Object.LocalPosition.Y;
            // The words only rise, so the first fall in height marks the moment when they are sent
            // back to their place.
            if (y < last && restarted == 0)
                restarted = Clock.Time;
            if (restarted > 0)
                lowestAfter = MathF.Min(lowestAfter, y);
            (last, highest) = (y, MathF.Max(highest, y));
        }
        float hidden = Clock.Time;

        Assert.Equal(DamageDelay, restarted - shown, 0.1f);
        Assert.Equal(home, lowestAfter, 0.01f);
        Assert.Equal(home + 0.4f, highest, 0.01f);
        // Back to its place, one second rising and one still.
        Assert.Equal(2.2f, hidden - restarted, 0.1f);
    }

    [Fact]
    public void AShotDueToLandInTheFrameOfQuittingIsForgotten()
    {
        StartDuel([FireStarter], (WaterStarter, 43, 500)).WaitForTurn("DEFEND!");
        Game.WaitUntil(() => Game.Duel().IsFiring, timeout: 30);
        // This stops between two steps of the volley, at 0.7 + 0.3 = 1.0 and 1.3 seconds, so a
        // shot is still to come when the press arrives.
        Game.Wait(1.15f);
        // Leaving on the press itself puts the departure inside the frame that also advances the
        // volley.
        TouchRouter.AnyPressed += _ => TournamentSceneInit.LeaveForHome();

        // The press is queued before the single long frame runs, so both are handled in that
        // frame.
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
        // The bot stops once at least one slot is cleared, which leaves a mix of slots that fire
        // and slots that miss.
        new Bot(Game, new BotSkill()).PlayUntil(() => OnScreen.Matching("fx_marker").Count() < slots, 10);
        int missed = OnScreen.Matching("fx_marker").Count();

        Game.WaitFor("MISS");
        Assert.Equal(missed, OnScreen.Matching("MISS").Count());
        Game.WaitFor("WEAK HIT");
        Game.WaitForTurn("DEFEND!");

        // Each slot's share is the attack divided by the tier's largest number of projectiles, not
        // by the slots actually shown, so fewer slots mean less damage in total.
        int perShot = Turns.teamEntity.Duellist().GetBaseAtk() / GameTools.tierInfoDictionary[Tier.C].maxMiningProj;
        // The weak multiplier 0.6 is applied to the sum of the cleared slots and rounded once.
        Assert.Equal(500 - Maths.RoundToInt(0.6f * ((slots - missed) * perShot)), EnemyHealth.GetCurHP());
    }

    /// <summary>
    /// A volley is rounded once: the loss is its hits' bare damage times the multiplier, taken in one record after the last
    /// shot. On the way, each shot shows the loss so far on the defender, and the bar falls with the number; each slot shows one
    /// shot's damage, multiplied and rounded on its own.
    /// </summary>
    [Theory]
    [InlineData(FireStarter, WaterStarter, 3, 27, new[] { 14, 27, 40 })]
    [InlineData(FireStarter, GrassStarter, 3, 27, new[] { 5, 11, 16 })]
    [InlineData(Toffip, Coilbit, 4, 20, new[] { 2, 4, 5, 7 })]
    public void AVolleyIsRoundedOnceAndItsNumbersRiseToTheLossAsTheBarFalls(
        int defender, int attacker, int shots, int attack, int[] numbers)
    {
        Game.SeedPlayer(defender).ReachHome().SeedOpponents((attacker, attack, 500));
        Tier tier = Service.Get<DatabaseCenter>().monsterDataDictionary[attacker].TIER;
        // Equal minimum and maximum fix the number of shots, which would otherwise vary between
        // duels.
        GameTools.tierInfoDictionary[tier] = GameTools.tierInfoDictionary[tier] with { minMiningProj = shots, maxMiningProj = shots };
        Game.EnterDuel().WaitForTurn("DEFEND!");
        int full = TeamHealth.GetTotalHP();
        TournamentMonster view = Game.Duel().teamMonster;
        Game.WaitUntil(() => Game.Duel().IsFiring, timeout: 30);
        // The slots' numbers are read as the volley begins, while their labels are still showing.
        var slotNumbers = Game.Duel().enemyMonster.projectileSlots.Select(slot => slot.damageText)
            .Where(text => text.Object.IsActiveInScene).Select(text => int.Parse(text.Text)).ToList();

        float start = Clock.Time;
        var (numbersSeen, barsSeen, changes) = (new List<int>(), new List<string>(), new List<(float At, int Hp)>());
        while (Game.Duel().IsFiring)
        {
            Game.Frame();
            // Only changes are recorded, so a number that stays up for many frames is listed once.
            // An empty label is skipped.
            if (view.attackPowerText.Text is { Length: > 0 } number && numbersSeen.LastOrDefault() != int.Parse(number))
                numbersSeen.Add(int.Parse(number));
            if (barsSeen.LastOrDefault() != view.hpText.Text)
                barsSeen.Add(view.hpText.Text);
            // The health record is compared with its last known value, so a loss booked shot by
            // shot would give several entries instead of one.
            if (TeamHealth.GetFinalHp() != (changes.Count > 0 ? changes[^1].Hp : full))
                changes.Add((Clock.Time - start, TeamHealth.GetFinalHp()));
        }
        float phaseEnd = Clock.Time - start;
        // Leaves time for the damage number to clear and the bar to settle before the final state
        // is read.
        Game.Wait(1);

        int loss = numbers[^1];
        Assert.Equal(numbers, numbersSeen);
        Assert.Equal([$"HP {full}/{full}", .. numbers.Select(shown => $"HP {full - shown}/{full}")], barsSeen);
        // Each slot shows its own rounded damage, so three slots showing 14 seem to add up to 42
        // although the loss is 40.
        Assert.Equal(Enumerable.Repeat(numbers[0], shots), slotNumbers);
        Assert.Equal(full - loss, Assert.Single(changes).Hp);
        // For three shots the loss is due at 0.7 + 0.9 + 0.9 = 2.5 seconds and the phase ends at
        // 3.1; for four shots it is 2.8 and 3.4.
        Assert.Equal(AimingSeconds + shots * ShotInterval + DamageDelay, changes[0].At, 0.05f);
        Assert.Equal(AimingSeconds + shots * ShotInterval + PauseAfterHits, phaseEnd, 0.05f);
        Assert.Equal((full - loss, $"HP {full - loss}/{full}", ""), (TeamHealth.GetCurHP(), view.hpText.Text, view.attackPowerText.Text));
    }

    [Fact]
    public void StrokesCountOnlyWhileTheClockRunsAndNoPopupIsOpen()
    {
        StartDuel([FireStarter], (GrassStarter, 20, 500)).WaitFor("DEFEND!");
        // The banner is up but the clock is not yet running, so every symbol must be refused.
        Assert.All(SymbolPictures.All, symbol => Assert.False(Turns.OnGestureDrawn(symbol)));

        // Losing focus opens the pause popup, and the stroke drawn beneath it must not count.
        Game.WaitForTurn("DEFEND!").SetFocus(false);
        Game.WaitFor("PAUSED");
        Game.Draw(FirstSymbol);
        Game.Wait(30);
        Game.Tap("RESUME");
        Assert.DoesNotContain("sfx_rightGes", Game.Sounds);

        Game.Wait(0.5f);
        // A symbol is still up after 30 seconds of pause, and the same kind of stroke now counts.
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

        // The recognizer's result is handed in directly, without a drawn stroke. The first kind
        // has no other meaning to try and is ignored, while the second is accepted.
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
        // Clearing symbols brings new ones until the wanted mix is up. The counter also rises on
        // frames spent waiting, and its limit of 300 turns an endless search into a failure.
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
        // The search above has left sounds of correct strokes behind, which would spoil the check
        // below.
        Game.Sounds.Clear();

        Game.Draw(InputGestureType.horizonLine);

        Assert.DoesNotContain("sfx_rightGes", Game.Sounds);
        Assert.Equal(targets, BattleView.Targets.Select(target => target.Symbol));
        Assert.True(Game.Sees("verdict_cross"));
        // The refused stroke's own picture is added to those already on screen, hence one more
        // than before.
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
        // The banner is up but no symbol is, so a stroke has nothing to aim at and gets the word
        // MISS.
        Game.WaitUntil(() => Game.Sees("DEFEND!") && !BattleView.Targets.Any() && !Game.Sees("STEPS UP!"));
        Game.Draw(InputGestureType.verticalLine);
        Assert.True(Game.Sees("MISS"));

        // With symbols up, a wrong stroke is answered by a cross and a picture of what was read,
        // not by MISS.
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

        // No symbol is cleared, yet the turn passes to the attack with the health untouched.
        Game.EnterDuel().WaitForTurn("ATTACK!");

        Assert.Equal(TeamHealth.GetTotalHP(), TeamHealth.GetFinalHp());
    }
}
