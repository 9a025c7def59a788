/*
 * Plays an adventure run through its on-screen buttons and checks each way it can stop: paused,
 * quit, lost or collected. StartRun seeds gems and a team, reaches home and calls StartFromHome,
 * which the quitting test also calls alone to start again without new seeds. Candies is read
 * before and after a run to measure what the run gave.
 */
namespace Zorbit.Tests;

/// <summary>Pausing, quitting, losing and collecting an adventure run.</summary>
public sealed class RunEndJourneys : GameTest
{
    private const int Gems = 100;

    /// <summary>
    /// Each read builds a new dictionary, so one kept in a local is a snapshot that a test may add
    /// to.
    /// </summary>
    private static Dictionary<int, int> Candies =>
        Database.monsterDataDictionary.Keys.ToDictionary(id => id, GameTools.GetZorbitCurNumOfCandies);

    [Fact]
    public void LosingTheFocusPausesTheFieldUntilThePlayerResumes()
    {
        StartRun();
        Game.WaitUntil(() => Game.WildCreatures().Count > 0);
        Game.Wait(1);
        Entity wild = Game.WildCreatures()[0];

        Game.SetFocus(false);
        Game.SetFocus(true);
        Game.Aim("RESUME");
        // Taken once RESUME is up, so that the pause menu's own texts belong to both readings.
        Vector3 place = wild.Position();
        string[] texts = [.. OnScreen.Texts];
        Game.Tap(0, -7);
        Game.Draw(wild.GetComponent<HealthComponent>().curGestureList[0]);
        Game.Wait(3);
        Assert.Equal(place, wild.Position());
        Assert.Equal(texts, OnScreen.Texts);

        Game.Tap("RESUME");
        Game.Wait(0.5f);
        Assert.NotEqual(place, wild.Position());
        // Checked after resuming too: the gesture drawn during the pause must not count late.
        Assert.DoesNotContain("sfx_rightGes", Game.Sounds);
    }

    [Fact]
    public void QuittingAsksFirstAndTheGameCanBeStartedAgainAndAgain()
    {
        StartRun();
        Game.Tap("icon_pause");
        Game.Tap("QUIT");
        Game.Tap("RESUME");
        Game.Tap("RESUME");

        foreach (bool tapsOutside in new[] { false, true, false })
        {
            Game.Wait(3);
            Game.Tap("icon_pause");
            Game.Tap("QUIT");
            // Aimed at in every round, so the question is up before the tap beside it, which must
            // lead home as well.
            Vector2 quit = Game.Aim("QUIT");
            Game.Tap(tapsOutside ? new Vector2(0, -7) : quit);
            Game.WaitForScene(SceneNames.Home);
            StartFromHome();
        }

        Game.WaitFor("0 ZONE 1");
        Assert.Equal(2, Game.Members().Count);
    }

    [Fact]
    public void APlayerWhoDrawsNothingLosesIsRevivedOnceAndGoesHomeEmptyHanded()
    {
        StartRun();
        var before = Candies;

        Game.WaitFor("DANGER!", 60);
        Game.Tap(Game.AimOnceLost("HALF REVIVE"));
        Game.Tap("OK");
        Game.Wait(1);
        Assert.Single(Game.Members());

        Game.Tap(Game.AimOnceLost("END GAME"));
        Game.WaitForScene(SceneNames.Home);
        Assert.Equal(before, Candies);
    }

    [Fact]
    public void ExactlyTheOpenedRewardsSurviveARestart()
    {
        StartRun();
        var expected = Candies;
        Assert.True(new Bot(Game, new BotSkill()).PlayUntil(() => Game.Sees("12 ZONE 1"), 120));
        Game.Tap(Game.AimOnceLost("END GAME"));
        // Read after the loss and before the extra pick is bought, so the 15 gems paid are the
        // whole difference.
        int gems = GameTools.GetGem();

        Game.Tap("Tap to shuffle");
        Game.PickBalls(Service.Get<PlaySceneInit>().GetNumOfPick()).Tap("15");
        Game.PickBalls(1).Aim("FINISH");
        // Unopened balls are skipped. Several opened balls may hold the same creature, so their
        // quantities add up.
        foreach (var ball in Scenes.FindAll<RewardBallManager>().Where(ball => ball.pickedLabel!.IsActiveInScene))
            expected[ball.rewardData.id] += ball.rewardData.quantity;
        Assert.Equal(Service.Get<PlaySceneInit>().GetNumOfPick() + 1, OnScreen.Matching("icon_done").Count());
        Game.Tap("FINISH");
        Game.WaitForScene(SceneNames.Home);

        Game.ReachHome();
        Assert.Equal(expected, Candies);
        Assert.Equal(gems - 15, GameTools.GetGem());
    }

    private void StartRun()
    {
        Game.SeedGems(Gems).SeedPlayer(4, 1).ReachHome();
        StartFromHome();
    }

    private void StartFromHome()
    {
        Game.OpenZone().Tap("START");
        Game.WaitForScene(SceneNames.Play);
    }
}
