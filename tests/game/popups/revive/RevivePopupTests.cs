/*
 * Covers the end of a run: the verdict line, the paid and video revives, the gem multiplier and
 * the best score. Most tests go through Lose, which seeds gems and a team, starts a battle and
 * brings the team down so that the game-over popup appears. They then tap its offers and check
 * gems, members and the offers left.
 */
namespace Zorbit.Tests;

public sealed class RevivePopupTests : UiTest
{
    private const int Price = 20;

    /// <summary>
    /// The goal is the next reward or the best score, whichever is nearer. At 60 with a best of 70
    /// the best is 10 away and the reward 40. A gap of 25 is given as a number, while 26 reads
    /// "Almost reach".
    /// </summary>
    [Theory]
    [InlineData(25, 0, "25 more to the 1st reward!")]
    [InlineData(24, 24, "Almost reach the 1st reward!")]
    [InlineData(60, 70, "10 more to beat your best score!")]
    [InlineData(60, 40, "NEW BEST SCORE!!!")]
    [InlineData(60, 86, "Almost reach the 2nd reward!")]
    [InlineData(199, 0, "1 more to the 4th reward!")]
    [InlineData(200, 200, "YOU ARE AWESOME!!!")]
    public void TheGuideNamesTheNearestGoal(int score, int best, string line) =>
        Assert.Equal(line, RunVerdict.For(score, best, [50, 100, 150, 200]));

    [Fact]
    public void ADoubleClickOnTheFullReviveChargesOnceAndThereIsNoSecondRevive()
    {
        // Slot value 0 is empty, so this team has three members, the number expected back after
        // the revive.
        Lose(gems: 100, 1, 0, 4, 7);

        Game.DoubleTap("FULL REVIVE");
        Game.Wait(1);
        Assert.Equal((100 - Price, 3), (GameTools.GetGem(), Game.Members().Count));

        Game.HoldSpawning().LoseTeam();
        Assert.False(Game.Sees("FULL REVIVE") || Game.Sees("HALF REVIVE"));
    }

    [Fact]
    public void OneGemTooFewOffersThePacksAndChangesNothing()
    {
        Lose(gems: Price - 1, 1);

        Game.Tap("FULL REVIVE");

        Assert.True(TheOnly<BuyGemPopupManager>().IsOpen);
        Assert.Equal((Price - 1, 0), (GameTools.GetGem(), Game.Members().Count));
    }

    /// <summary>
    /// Zeros are empty slots: one member brings back one, three bring back two, and four bring back
    /// two.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 4 })]
    [InlineData(2, new[] { 1, 0, 4, 7 })]
    [InlineData(2, new[] { 1, 10, 4, 7 })]
    public void AVideoRevivesHalfTheTeamRoundedUp(int revived, int[] team)
    {
        Lose(gems: 0, team);

        Game.Tap("HALF REVIVE");
        Game.DoubleTap("OK");
        Game.Wait(1);

        Assert.Equal(revived, Game.Members().Count);
        Assert.False(Game.Sees("END GAME"));
    }

    [Fact]
    public void AVideoThatFailsCanBeTriedAgainButNotOneThatWasLeft()
    {
        Lose(gems: 0, 1);
        var popup = TheOnly<GameoverRevivePopupManager>();
        // A result addressed to another subscriber must be ignored, and a failure addressed to
        // this popup must leave the button usable.
        Events.Trigger(GameEventType.AdsIncentivizedResult_Complete, new PurchaseData(popup.subscriberId + 1, true));
        Events.Trigger(GameEventType.AdsFailed, new PurchaseData(popup.subscriberId, false));

        Game.Tap("HALF REVIVE");
        // Leaving the video uses up the offer: HALF REVIVE must be gone and no success shown,
        // while the paid revive remains.
        Game.Tap("LEAVE");

        Game.Aim("FULL REVIVE");
        Assert.False(Game.Sees("HALF REVIVE") || Game.Sees("SUCCESS"));
    }

    [Theory]
    [InlineData(2, 9, 5)]
    [InlineData(3, 4, 3)]
    [InlineData(3, 5, 2)]
    public void AfterAReviveAVideoMultipliesTheRunsGemsAsPromised(int earned, int bonus, int topFactor)
    {
        // The gems equal the price, so the balance is 0 after the revive and the final figure
        // comes from the multiplier alone.
        Lose(gems: Price, 1);
        Game.Tap("FULL REVIVE");
        (GameTools.gemEarnedIngame, GameTools.gemBonusIngame) = (earned, bonus);
        Game.HoldSpawning().LoseTeam();
        // Tries the factors from 2 up to topFactor; Single fails if none or more than one is on
        // offer.
        int factor = Enumerable.Range(2, topFactor - 1).Single(factor => Game.Sees($"x{factor} GEMS (Get {earned * factor}"));

        Game.Tap("GEMS");
        Game.WaitUntilGone("GEMS");

        // The video adds what is missing up to the multiple: 3 gems at x2 add 3 more.
        Assert.Equal(earned * factor - earned, GameTools.GetGem());
        Game.Aim("END GAME");
    }

    /// <summary>
    /// Rating is asked for when a high score beats the old best: 80 over 79 does, 80 over 80 does
    /// not, and 5 over 0 is a new best but too low. A lower score leaves the old best, which is
    /// also what gets posted.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 5, false)]
    [InlineData(9, 5, 9, false)]
    [InlineData(80, 80, 80, false)]
    [InlineData(79, 80, 80, true)]
    public void EndingTheGameStoresAndPostsTheBestScore(int oldBest, int score, int best, bool asksForRating)
    {
        Store.SetInt(GameTools.BESTSCORE, oldBest);
        // Each catch is worth one point, so catching that many creatures produces the score under
        // test.
        Game.SeedTeam(1).LaunchIntoBattle().HoldSpawning().CatchMany(score, 13).LoseTeam();
        Service.Get<IGameServiceManager>().SigninGameService();

        // Changing tab from the game-over popup ends the run, which is when the score is stored
        // and posted.
        Assert.True(RequestTabChange());

        Assert.Equal((best, asksForRating), (GameTools.GetBestScore(0), GameTools.voteGamePopupFlag));
        Assert.Equal([best], Game.PlayerRecord.BestScores(GameServiceEntries.IdOf(GameServiceEntries.EasyLeaderboard)));
    }

    private void Lose(int gems, params int[] team)
    {
        Game.SeedGems(gems).SeedTeam(team).LaunchIntoBattle().HoldSpawning().LoseTeam();
    }
}
