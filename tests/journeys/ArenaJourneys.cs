/*
 * Plays whole tournament duels through the screen, from the ladder to the result and back, with
 * seeded teams and opponents. DuelTest supplies the set-up and the health readings, while the
 * tests wait for on-screen texts to know which turn or popup has come. The order of the waits
 * matters, since several checks hold only at one moment of a transition.
 */
namespace Zorbit.Tests;

public sealed class ArenaJourneys : DuelTest
{
    /// <summary>
    /// Looked up on each use, because the ladder is opened afresh after a return to the home
    /// screen.
    /// </summary>
    private static TournamentMapPopupManager Map => TheOnly<TournamentMapPopupManager>();

    [Fact]
    public void WinningAndGoingHomeAtOncePaysOnceAndClimbsForGood()
    {
        StartDuel([FireStarter], (GrassStarter, 20, 40)).WaitFor("THE OPPONENT PICKS Bramlet");
        Game.WaitFor("Kilnip STEPS UP!");
        Game.WaitForTurn("DEFEND!");
        // Counted before the turn is cleared, since afterwards each of these shots should have
        // become one MISS.
        int shots = OnScreen.Matching("fx_shot_4").Count();
        Game.ClearTurn("DEFEND!");
        Assert.Equal(shots, OnScreen.Matching("MISS").Count());
        Game.ClearTurn("ATTACK!").WaitFor("STRONG HIT");
        Assert.Equal(TeamHealth.GetTotalHP(), TeamHealth.GetCurHP());

        Game.WaitFor("RANK 10 REWARD");
        Vector2 home = Game.Aim("icon_home");
        // While the reward is merely shown, nothing has been paid yet.
        Assert.Equal(0, GameTools.GetGem());
        Game.Tap(home);
        Game.WaitFor("Area 1");
        // The ladder first appears at the old rank without its BATTLE button. The button comes
        // with the climb to 9.
        Assert.Equal((10, false), (Map.curFocusBattleRank, Game.Sees("BATTLE")));
        Game.WaitFor("BATTLE");
        Assert.Equal(9, Map.curFocusBattleRank);

        // Opening the ladder again shows that the climb was saved, and that the reward for rank 10
        // was paid exactly once.
        Game.ReachHome().OpenLadder();
        Assert.Equal((9, GameTools.tournamentBattleInfo.GetBattleRankReward(10)), (Map.curFocusBattleRank, GameTools.GetGem()));
    }

    [Fact]
    public void LosingBothMembersAndRetryingMeetsTheSameOpponentAfresh()
    {
        // One defence and one attack are played so that the opponent is hurt but alive. The next
        // defence is left undone, and a strength of 3000 fells the member.
        StartDuel([FireStarter, WaterStarter], (10, 3000, 500)).ClearTurn("DEFEND!").ClearTurn("ATTACK!");
        Game.WaitFor("YOUR Kilnip IS DOWN!", 30);
        Game.WaitFor("CHOOSE YOUR NEXT MONSTER");
        // Tapping the fallen member must not choose it: GO! still sends in the other one.
        Game.Tap("DOWN");
        Game.Tap("GO!");
        Game.WaitFor("Blibble STEPS UP!");
        // The opponent keeps its damage when the player's member changes.
        Assert.InRange(EnemyHealth.GetCurHP(), 1, 499);

        // The long timeout leaves time for the second member to fall as well.
        Game.Tap("RETRY", 30);
        Game.WaitFor("THE OPPONENT PICKS Yarnlet");
        Game.ClearTurn("DEFEND!").WaitForTurn("ATTACK!");
        // The retry restores everything: the first fighter leads again, and both sides are at full
        // health, the opponent at its seeded 500.
        Assert.Equal((FireStarter, TeamHealth.GetTotalHP(), 500), (FighterId, TeamHealth.GetCurHP(), EnemyHealth.GetCurHP()));
        Assert.Equal((2, TournamentSceneInit.DuelMusic), (Turns.teamEntity.Duellist().numOfMonsterLeft, Audio.CurrentMusic));
    }

    [Fact]
    public void TheShieldNeverBecomesHitPointsAndNobodyIsSwappedUnderFire()
    {
        Game.SeedPlayer(WaterStarter, FireStarter).ReachHome().SeedOpponents((10, 20, 500)).OpenLadder().Tap("SHIELD");
        Game.WaitForScene(SceneNames.Duel);
        Game.WaitForTurn("DEFEND!");
        // Read before the swaps, to show later that the shield of 50 was not added to the health.
        int full = TeamHealth.GetTotalHP();
        Assert.True(Game.Sees("50"));

        SwapTo("Blibble");
        SwapTo("Kilnip");
        Assert.True(Game.Sees($"HP {full}/{full}"));
        Assert.Equal(0, TeamHealth.GetShieldPower());

        // CHANGE works only between volleys. While shots are flying, the tap must not bring up the
        // choice with its KEEP button.
        Game.WaitUntil(() => Game.Duel().IsFiring);
        Game.Tap("CHANGE");
        Game.Wait(1);
        Assert.False(Game.Sees("KEEP"));
    }

    [Fact]
    public void AfterQuittingTheBotWinsTwoOfTheLaddersOwnDuels()
    {
        Game.SeedPlayer(3, 6).ReachHome().EnterDuel().WaitForTurn("DEFEND!").Tap("icon_pause");
        // The first QUIT belongs to the pause, the second to the question that asks for
        // confirmation.
        Game.Tap("QUIT");
        Game.WaitFor("Are you sure you want to quit?");
        Game.Tap("QUIT");
        Game.Tap("BATTLE");

        var bot = new Bot(Game, new BotSkill());
        Assert.True(bot.Duel());
        Game.Tap("NEXT BATTLE");
        Assert.True(bot.Duel());
        Assert.Equal(9, GameTools.GetCurTournamentRank());
    }

    [Fact]
    public void YesterdaysChampionIsPromoted()
    {
        Game.ReachHome().SeedRank(1).OpenLadder().WaitFor("CHAMPION!");
        // Rank 1 is the top of the area. The promotion comes only once the day has changed and the
        // daily step has run.
        Game.Now += TimeSpan.FromDays(1);
        GameTools.IncreaseDailyReward();

        Game.ReachHome().WaitFor("MINING AREA 2");
        Game.OpenLadder().WaitFor("You have been promoted to Mining Area 2!");
        Game.Tap("YEAH!");

        // The new area starts at rank 10, and the champion's message is gone.
        Assert.Equal((2, 10, false), (GameTools.GetCurTournamentArea(), Map.curFocusBattleRank, Game.Sees("CHAMPION!")));
    }

    /// <summary>
    /// The first CHANGE opens the choice and the second confirms the tapped member. It returns in
    /// the next defence, so calls can follow one another.
    /// </summary>
    private void SwapTo(string name)
    {
        Game.Tap("CHANGE");
        Game.Tap(name);
        Game.Tap("CHANGE");
        Game.WaitFor($"{name} STEPS UP!");
        Game.WaitForTurn("DEFEND!");
    }
}
