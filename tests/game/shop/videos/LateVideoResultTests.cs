/*
 * Sets the mediator's answer 25 seconds late, so that the waiting cover gives up and the player
 * can move on before the result arrives. Each test asks for a video, dismisses the cover's
 * message, goes elsewhere and checks that the promise is still paid, or that a shield is kept for
 * the next duel. `Promised` gives the amount due for a requester and `Leave` the way out of its
 * screen. The amount has to be read first, because it can depend on a popup that leaving closes.
 */
namespace Zorbit.Tests;

/// <summary>Networks may tell a video's result long after it ended. What the video promised is kept wherever the player went.</summary>
public sealed class LateVideoResultTests : GameTest
{
    /// <summary>Longer than the waiting cover's patience, so that the player can leave before the result comes.</summary>
    private const float AnswerDelay = 25;

    private const string CoverGaveUp = "Service unavailable.";

    /// <summary>
    /// Runs before each test launches its game, which then starts with the delay in place.
    /// </summary>
    public LateVideoResultTests() => UseSettings(settings => settings with { VideoAnswerDelay = AnswerDelay });

    public static TheoryData<string> Requesters =>
        ["gem multiplier", "challenge gems doubled", "arena gems doubled", "free gems in the shop", "one more pick"];

    [Theory]
    [MemberData(nameof(Requesters))]
    public void AVideoWatchedAfterThePlayerLeftPaysItsPromiseAtHomeOnce(string requester)
    {
        Func<int> granted = Game.RequestVideo(requester);
        // The delay serves as the limit here: the message has to appear before the result could.
        Game.WaitFor(CoverGaveUp, AnswerDelay);
        Game.Tap("OK");
        // Taken while the result is still outstanding, so gems the player already had from the run
        // or duel are left out.
        int before = granted();
        int promised = Promised(requester);

        Leave(requester);
        // Part of the delay has already passed, so another full delay surely reaches the result.
        Game.Wait(AnswerDelay);
        Game.CollectRewards();
        // A second visit to the home screen would bring any reward that was not cleared when it
        // was paid, and the difference would then be too high.
        Game.ReloadHome().Wait(2);

        Assert.Equal(promised, granted() - before);
        Assert.Empty(Game.ClosedBalls());
    }

    [Theory]
    [InlineData(true, 10 + 18)]
    [InlineData(false, 18)]
    public void ARunsDoubledGemsStillAwaitedWhenTheShopsFreeGemsAreWatchedEachPayTheirOwn(bool watchesFirst, int paid)
    {
        (int gems, int videosLeft) = Game.AskForFreeGemsWhileDoubledGemsAreAwaited(watchesFirst);
        // The run's own reward must not have been shown yet, or its video would no longer be
        // awaited when the shop's is asked for.
        Assert.False(Game.Sees("ALL YOURS!"));
        Game.WaitFor(CoverGaveUp, AnswerDelay);
        Game.Tap("OK");

        Game.WaitFor("SUCCESS", AnswerDelay);
        Game.Tap("OK");
        if (watchesFirst)
            Game.CollectRewards();
        Game.Wait(2);

        Assert.Equal((paid, videosLeft - 1), (GameTools.GetGem() - gems, AdsManager.AdsLeft));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShieldWatchedForAfterTheLadderClosedWaitsForTheNextDuel(bool goesIntoARun)
    {
        Func<int> duelsStarted = Game.RequestVideo("arena shield");
        Game.WaitFor(CoverGaveUp, AnswerDelay);
        Game.Tap("OK");
        Game.Tap("icon_close");
        if (goesIntoARun)
            Game.StartRun().HoldSpawning();

        Game.WaitFor("Your video's shield is ready for your next duel.", AnswerDelay);
        // The late result must not start a duel by itself, as the screen it was asked from is
        // closed. The flag carries the shield to the next one.
        Assert.Equal((0, true), (duelsStarted(), GameTools.startTourWithInitShield));
    }

    [Fact]
    public void AShieldThatArrivesDuringADuelIsTakenByTheNextDuelsFirstPhaseOnly()
    {
        const string Notice = "Your video's shield is ready for your next duel.";
        Game.RequestVideo("arena shield");
        Game.WaitFor(CoverGaveUp, AnswerDelay);
        Game.Tap("OK");
        Game.StartDuel().WaitForTurn("DEFEND!");
        // Makes sure that the shield has not come yet, so that it arrives while this duel is being
        // fought.
        Assert.False(Game.Sees(Notice));

        Game.WaitFor(Notice, AnswerDelay);
        Game.Tap("OK");
        Game.WaitForTurn("ATTACK!");
        // The duel under way gets no shield and does not use up the flag.
        Assert.Equal((0, true), (Game.TeamSide().DuelHealth().GetShieldPower(), GameTools.startTourWithInitShield));

        Entity opponent = Game.EnemySide();
        // Far more damage than is needed ends the duel at once, so that a second can follow.
        opponent.DuelHealth().AddDamage(new TourDamageInfo(100_000, opponent, EleType.Normal));
        Game.WaitFor("VICTORY!");
        Game.Tap("icon_home");
        Game.WaitForScene(SceneNames.Home);
        Game.SeedOpponents((10, 20, 500)).StartDuel().WaitForTurn("DEFEND!");

        // The next duel has the full shield power and has cleared the flag, so a later duel would
        // not get the same shield again.
        Assert.Equal((GameTools.startTourShieldPw, false), (Game.TeamSide().DuelHealth().GetShieldPower(), GameTools.startTourWithInitShield));
    }

    /// <summary>
    /// The last case reads the popup on screen, so it works only while that popup is open.
    /// </summary>
    private static int Promised(string requester) => requester switch
    {
        "gem multiplier" => 10,
        "challenge gems doubled" => 4,
        "arena gems doubled" => GameTools.tournamentBattleInfo.GetBattleRankReward(TournamentBattleInfo.FirstBattleRank),
        "free gems in the shop" => 18,
        _ => TheOnly<GameoverRewardPopupManager>().OneMorePick.quantity,
    };

    private void Leave(string requester)
    {
        // Today's reward was had earlier, and would otherwise stand in front at home.
        GameTools.IncreaseDailyReward();
        // Each case takes the way that its own screen offers. A new entry in `Requesters` needs a
        // case here, since an unknown name passes through without leaving.
        switch (requester)
        {
            case "gem multiplier":
                Game.TakePicks();
                break;
            case "challenge gems doubled":
                Game.Tap("HOME");
                break;
            case "arena gems doubled":
                Game.Tap("icon_home");
                Game.WaitForScene(SceneNames.Home);
                Game.Tap("icon_close");
                break;
            case "free gems in the shop":
                // Waits out the whole delay inside the run, so the result arrives in battle. The
                // team then loses to bring the player back.
                Game.StartRun().HoldSpawning().Wait(AnswerDelay);
                Game.LoseTeam().TakePicks();
                break;
            case "one more pick":
                Game.Tap("FINISH");
                break;
        }
    }
}
