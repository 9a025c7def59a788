namespace Zorbit.Tests;

/// <summary>
/// A shield video that answers after the ladder has closed, or while a duel is on, promises the shield to the next duel. The
/// save keeps it until that duel's first phase raises it, whether the duel begins from the map or from the last one's result.
/// </summary>
public sealed class ShieldJourneys : DuelTest
{
    private const string CoverGaveUp = "Service unavailable.";
    private const string Ready = "Your video's shield is ready for your next duel.";
    private const string ShieldSound = "SFX_Buff_03";

    private readonly List<string> unbalanced = [];

    public ShieldJourneys() => UseSettings(LateVideoRoutes.AnswerLate);

    [Fact]
    public void AShieldThatAnswersAfterTheLadderClosedOutlastsAQuitAndIsRaisedByTheNextDuel()
    {
        AskForTheShieldAndWaitOutTheCover();
        Game.Tap("icon_close");
        Game.WaitFor(Ready, LateVideoRoutes.AnswerDelay);
        Game.Tap("OK");

        Game.ReachHome();
        Assert.True(GameTools.startTourWithInitShield);
        Game.SeedOpponents((10, 20, 500)).OpenLadder();
        Assert.False(Game.Sees("SHIELD"));
        Game.StartDuel().WaitForTurn("DEFEND!");
        Assert.Equal((GameTools.startTourShieldPw, false), (TeamHealth.GetShieldPower(), GameTools.startTourWithInitShield));

        Game.ReachHome();
        Assert.False(GameTools.startTourWithInitShield);
        Assert.True(unbalanced.Count == 0, string.Join("\n", unbalanced));
    }

    [Theory]
    [InlineData("NEXT BATTLE")]
    [InlineData("RETRY")]
    public void AShieldThatAnswersDuringADuelIsRaisedOnceByTheDuelThatItsResultStarts(string onward)
    {
        AskForTheShieldAndWaitOutTheCover();
        Game.StartDuel().WaitFor(Ready, LateVideoRoutes.AnswerDelay);
        Game.Tap("OK");
        Assert.Equal((0, true), (TeamHealth.GetShieldPower(), GameTools.startTourWithInitShield));

        KnockOut(onward == "RETRY" ? () => Turns.teamEntity : () => Turns.enemyEntity);
        int raised = ShieldsRaised;
        Game.Tap(onward, 30);
        Game.WaitForTurn("DEFEND!");
        Assert.Equal((GameTools.startTourShieldPw, false), (TeamHealth.GetShieldPower(), GameTools.startTourWithInitShield));

        Game.ClearTurn("DEFEND!").WaitForTurn("ATTACK!");
        Win();
        Game.Tap("NEXT BATTLE");
        Game.WaitForTurn("DEFEND!");
        Assert.Equal((0, 1), (TeamHealth.GetShieldPower(), ShieldsRaised - raised));
        Assert.True(unbalanced.Count == 0, string.Join("\n", unbalanced));
    }

    private int ShieldsRaised => Game.Sounds.Count(sound => sound == ShieldSound);

    /// <summary>Asks for the shield on the ladder, keeping the books from there, and leaves the cover once it gives up.</summary>
    private void AskForTheShieldAndWaitOutTheCover()
    {
        Game.RequestVideo("arena shield");
        _ = new Books(Game, () => "waiting for a late shield", unbalanced.Add);
        Game.WaitFor(CoverGaveUp, LateVideoRoutes.AnswerDelay);
        Game.Tap("OK");
    }
}
