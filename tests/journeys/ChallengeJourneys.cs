/*
 * Plays the survival challenge between the home page and the reward screen, with a bot drawing the
 * lines. A test that needs earlier progress seeds it before reaching home, then taps BATTLE! and
 * hands over to DrawUntil, which plays until a caption appears. Results are read both from the
 * text on the screen and from the gems, stars and hearts in GameTools. Captions number levels from
 * 1 within a zone, while star indices run from 0 across zones: 1-5 is index 4, 3-1 is index 16.
 */
namespace Zorbit.Tests;

public sealed class ChallengeJourneys : GameTest
{
    /// <summary>
    /// Upper limit for the bot's play and for the wait for a revive button, as a level may run its
    /// course before either ends.
    /// </summary>
    private const float LevelSeconds = 180;

    [Fact]
    public void ALevelIsWonWithThreeStarsAndItsGemsDoubledThenNextRetryAndHome()
    {
        Game.SeedPlayer(4, 1).SeedChallenge().ReachHome().OpenChallenge().Tap("BATTLE!");
        (int gems, int prize) = (GameTools.GetGem(), Tuned.ChallengeReward(0));
        DrawUntil("FINAL WAVE");
        DrawUntil("LEVEL 1-1 REWARD");
        Assert.Equal((gems + prize, 3), (GameTools.GetGem(), GameTools.GetSurvivalLevelStar(0)));

        Game.Tap("x2 GEMS");
        Game.WaitFor($"{2 * prize} x");
        Assert.Equal(gems + 2 * prize, GameTools.GetGem());
        Assert.False(Game.Sees("x2 GEMS"));

        Game.Tap("NEXT");
        DrawUntil("LEVEL 1-2 REWARD");
        Game.Tap("RETRY");
        DrawUntil("LEVEL 1-2 REWARD");
        Game.Tap("HOME");
        // Three battles at five hearts each have emptied the 15. Two levels with three stars make
        // 6 of the 24, and the retry of 1-2 adds none.
        Game.WaitFor("0/15");
        Game.OpenChallenge().WaitFor("6/24");
    }

    [Fact]
    public void GemsDoubledByAVideoThatAnswersOnlyAfterThePlayerWentHomeArriveThere()
    {
        UseSettings(LateVideoRoutes.AnswerLate);
        Dictionary<string, int> gemsAt = [];
        Game.DoubleGemsAndGoHomeBeforeTheVideoAnswers(stage => gemsAt[stage] = GameTools.GetGem());

        int prize = Tuned.ChallengeReward(0);
        // The stages come out in the order they were recorded. The balance holds at one prize
        // through four of them and doubles at the fifth, once the video has answered.
        Assert.Equal([prize, prize, prize, prize, 2 * prize], gemsAt.Values);
        Assert.True(Game.Sees($"{2 * prize}"));
    }

    [Fact]
    public void GemsDoubledAndFreeGemsWhoseVideosBothAnswerLateArePaidEach()
    {
        UseSettings(LateVideoRoutes.AnswerLate);
        Dictionary<string, int> gemsAt = [];
        Game.DoubleGemsThenFreeGemsBeforeEitherVideoAnswers(stage => gemsAt[stage] = GameTools.GetGem());

        int prize = Tuned.ChallengeReward(0);
        Assert.Equal(prize + prize + 18, gemsAt["collected"]);
        Assert.Empty(Game.ClosedBalls());
    }

    [Theory]
    [InlineData("FULL REVIVE", 2)]
    [InlineData("HALF REVIVE", 1)]
    public void ALevelIsLostRevivedAndWonWithFewerStars(string revive, int stars)
    {
        Game.SeedGems(20);
        Game.SeedNoItems();
        Game.SeedPlayer(30, 27).SeedChallenge().SeedStars(1, 1, 1, 1).ReachHome().OpenChallenge().Tap("BATTLE!");

        // No bot draws yet, so the level is lost by idling and the tap waits for the revive offer.
        Game.Tap(revive, LevelSeconds);
        if (revive == "HALF REVIVE")
            Game.Tap("OK");
        DrawUntil("LEVEL 1-5 REWARD");

        Assert.Equal(stars, GameTools.GetSurvivalLevelStar(4));
    }

    [Fact]
    public void FourHeartsAreOneTooFewUntilOneComesBackAcrossARestart()
    {
        DateTime spentAt = Game.Now;
        Game.SeedChallenge().SeedHearts(4).ReachHome().OpenChallenge().Tap("BATTLE!");
        Game.WaitFor("Not enough hearts!");
        Game.WaitFor("07:55");
        Assert.Equal(4, GameTools.GetHeart());

        // A heart takes eight minutes, or 480 seconds, to come back; one second more makes 4
        // hearts 5, which the battle then spends to 0.
        Game.Now = spentAt.AddSeconds(481);
        Game.ReachHome().WaitFor("5/15", timeout: 1);
        Game.OpenChallenge().Tap("BATTLE!");
        Game.WaitForBattle().Tap("icon_pause");
        Game.WaitUntil(() => Scenes.FindAll<TourPausePopupManager>().Any());
        Assert.Equal(0, GameTools.GetHeart());
    }

    [Fact]
    public void TheLevelThatBringsEnoughStarsUnlocksTheNextZoneForFree()
    {
        Game.SeedPlayer(4, 1, 7).SeedChallenge(zone: 2).SeedStars([.. Enumerable.Repeat(3, 23)]);
        // Of 23 levels at three stars, 3-1 goes back to none: 66 stars now, and the win can bring
        // up to 69.
        GameTools.SetSurvivalLevelStar(16, 0, isForced: true);
        Game.ReachHome().OpenChallenge().Drag(new Vector2(3, -6), new Vector2(3, 5), seconds: 0.1f);
        Game.Wait(2);
        Game.Tap("BATTLE!");
        DrawUntil("LEVEL 3-1 REWARD");
        // Taken after the level's reward, so that a difference could come from the unlocking
        // alone.
        int gems = GameTools.GetGem();

        Game.Tap("HOME");
        Game.WaitForScene(SceneNames.Home);
        Game.Wait(1);
        for (int zone = 0; zone < 3; zone++)
            Game.TurnZone(1);

        Game.WaitUntil(() => GameTools.GetMaxUnlockedArea() == 4);
        Assert.Equal(gems, GameTools.GetGem());
    }

    [Fact]
    public void On26DecemberANewPlayerIsToldOnceAndCanPlayTheEventsChapter()
    {
        Game.Now = new DateTime(2027, 12, 26, 10, 0, 0);
        Game.ReachHome();
        Assert.True(Game.Sees("Xmas Event") && Game.Sees("15/15"));

        Game.Tap("EVENT CHALLENGE");
        Game.Tap("Yeah");
        Game.Tap("icon_close");
        Game.Tap("EVENT CHALLENGE");
        Game.WaitFor("Zone 12");
        Game.Tap("BATTLE!");

        DrawUntil("LEVEL 12-1 REWARD");
    }

    private void DrawUntil(string caption)
    {
        Game.WaitForBattle();
        new Bot(Game, new BotSkill { Pace = 3, ErrorRate = 0 }).PlayUntil(() => Game.Sees(caption), LevelSeconds);
    }
}
