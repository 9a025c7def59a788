/*
 * Plays whole duels through the interface and checks the moments when a popup or a creature swap
 * interrupts them: swapping, the guide's dialog, the reward window and quitting. Each test seeds
 * opponents as creature, attack and hit points, drives the duel by waiting for words on screen and
 * tapping buttons, then reads the result from the screen or from GameTools. The order of waits and
 * taps matters, because each wait brings the duel to the moment under test before the next tap.
 */
namespace Zorbit.Tests;

public sealed class DuelPopupTests : DuelTest
{
    private static int FirstReward => GameTools.tournamentBattleInfo.GetBattleRankReward(TournamentBattleInfo.FirstBattleRank);

    [Fact]
    public void ASwapByChoiceCostsTwoHurriedDefencesBeforeTheUsualOne()
    {
        StartDuel([FireStarter, WaterStarter], (10, 3, 500)).WaitForTurn("DEFEND!").Tap("CHANGE");
        Game.Tap("Blibble");
        Game.Tap("CHANGE");
        Game.WaitFor("Kilnip STEPS BACK");
        Game.WaitUntilGone("guide_telling");

        // A defence lasts half of oneTurnDuration. After the swap, two defences run at 0.65 of
        // that and the third at full length, so with a half turn of 10 seconds the volleys would
        // start after 6.5, 6.5 and 10 seconds.
        float defence = GameTools.tournamentBattleInfo.oneTurnDuration / 2;
        foreach (float share in new[] { 0.65f, 0.65f, 1 })
        {
            Game.WaitForTurn("DEFEND!");
            Assert.Equal(share * defence, SecondsUntil(() => Game.Duel().IsFiring), 0.1f);
        }

        Game.WaitForTurn("ATTACK!");
        Assert.Equal(WaterStarter, FighterId);
    }

    [Fact]
    public void NothingOfTheAbandonedTurnOrOfTheTapStaysOnScreenDuringASwap()
    {
        StartDuel([FireStarter, WaterStarter], (GrassStarter, 3, 500)).WaitFor("HURRY!", 30);
        Game.Tap("CHANGE");
        Game.Tap("Blibble");
        Game.Tap("CHANGE");
        Game.WaitFor("Blibble STEPS UP!");

        Assert.DoesNotContain(["HURRY!", "DEFEND!", "fx_shot_4"], leftover => Game.Sees(leftover));
        Assert.Empty(BattleView.Targets);
        // A trail with no points left is how the tap's own stroke is known to have been wiped, not
        // merely covered.
        Assert.All(Scenes.FindAll<TrailView>(), trail => Assert.Equal(0, trail.PointCount));
    }

    [Fact]
    public void ASwapAsADefenceBeginsLeavesNoShotOverTheRingWhileTheCreaturesChange()
    {
        StartDuel([FireStarter, WaterStarter], (GrassStarter, 3, 500));
        // The player's creature must have finished stepping up while the defence is only
        // beginning, so that the swap interrupts exactly that moment.
        Game.WaitUntil(() => Game.Sees("DEFEND!") && !Game.Sees("Kilnip STEPS UP!"));
        Game.Tap("CHANGE");
        Game.Tap("Blibble");
        Game.Tap("CHANGE");
        Game.WaitFor("Kilnip STEPS BACK");

        var shotsSeen = new HashSet<string>();
        // Sampling every frame catches a shot that shows for a single frame, which one check at
        // the end would miss. The loop ends at the first frame that shows neither banner.
        while (Game.Sees("Kilnip STEPS BACK") || Game.Sees("Blibble STEPS UP!"))
        {
            shotsSeen.UnionWith(Scenes.FindAll<SpriteView>()
                .Where(sprite => sprite.Object.IsActiveInScene && sprite.SpriteName?.StartsWith("fx_shot") == true)
                .Select(sprite => sprite.SpriteName!));
            Game.Frame();
        }

        Assert.Empty(shotsSeen);
    }

    /// <summary>Nothing dims the duel behind the guide's words, so they come and go where they stand, clear of the top bar.</summary>
    [Fact]
    public void TheGuidesWordsComeAndGoWhereTheyStand()
    {
        StartDuel([FireStarter, WaterStarter], (10, 20, 50), (GrassStarter, 20, 60));
        KnockOut(() => Turns.enemyEntity);
        Game.WaitUntil(() => Scenes.FindAll<TourDialogPopupManager>().Any(popup => popup.IsOpen), timeout: 30);
        var dialog = Scenes.FindAll<TourDialogPopupManager>().Single(popup => popup.IsOpen);
        var words = dialog.contentObject!;
        Vector3 place = words.Position;

        // A set keeps distinct positions only, so a single entry equal to the starting place
        // proves that the words did not move in any frame until they were hidden.
        var places = new HashSet<Vector3>();
        for (; words.IsActiveInScene; Game.Frame())
            places.Add(words.Position);

        Assert.Equal([place], places);
        Assert.True(Game.Sees("OPPONENT'S NEXT MONSTER"));
    }

    [Theory]
    [InlineData("Blibble", "KEEP", FireStarter)]
    [InlineData("Kilnip", "CHANGE", FireStarter)]
    [InlineData("Blibble", "CHANGE", WaterStarter)]
    public void AfterAnOpponentFallsThePlayerMaySwapForFree(string card, string button, int fighter)
    {
        // Two opponents are needed, since the offer to swap comes between the fall of one and the
        // entry of the next.
        StartDuel([FireStarter, WaterStarter], (10, 20, 50), (GrassStarter, 20, 60));
        KnockOut(() => Turns.enemyEntity);
        Game.WaitFor("THE OPPONENT'S Yarnlet IS DOWN!");
        Game.WaitFor("OPPONENT'S NEXT MONSTER");
        Game.Tap(card);
        Game.Tap(button);
        Game.WaitFor("THE OPPONENT PICKS Bramlet");

        Game.ClearTurn("DEFEND!").WaitForTurn("ATTACK!");
        // The second opponent still has its seeded 60 hit points when the attack begins, so the
        // swap gave neither side an extra blow. Choosing Kilnip, who is already fighting, and
        // tapping CHANGE leaves the fighter as it was.
        Assert.Equal((fighter, 60), (FighterId, EnemyHealth.GetCurHP()));
        Assert.Equal([Color.Black, Color.White], Game.Duel().enemyZbballs.Take(2).Select(ball => ball.zbball.Color));
    }

    [Theory]
    [InlineData("wait")]
    [InlineData("next battle")]
    [InlineData("close the window")]
    public void TheRewardIsPaidOnceHoweverSoonThePopupIsLeft(string way)
    {
        StartDuel([FireStarter], (10, 20, 50));
        Win();
        // The new rank is already in place when the win is declared, while the gems are still
        // unpaid. The rest of the test depends on that gap.
        Assert.Equal((0, 10), (GameTools.GetGem(), GameTools.GetCurTournamentRank()));

        if (way == "next battle")
            Game.Tap("NEXT BATTLE");
        // Closing the window gets no waiting time, so the payment has to happen during the quit
        // itself. The other two ways get four seconds.
        if (way == "close the window")
            Engine.Quit();
        else
            Game.Wait(4);

        Assert.Equal(FirstReward, GameTools.GetGem());
    }

    /// <summary>A start is a kill: nothing runs between the last frame and the new launch.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void AWinCutShortByAKillIsPaidAtTheNextStartOnce(float secondsAfterVictory)
    {
        StartDuel([FireStarter], (10, 20, 50));
        Win();
        Game.Wait(secondsAfterVictory);

        // Reaching home again acts as the new launch, where the unpaid reward is offered for
        // collection.
        Game.ReachHome().WaitFor("ALL YOURS!");
        Game.CollectRewards();
        Assert.Equal((FirstReward, 10), (GameTools.GetGem(), GameTools.GetCurTournamentRank()));

        // A further launch must offer nothing, otherwise the same win would be paid twice.
        Game.ReachHome();
        Assert.False(Game.Sees("ALL YOURS!"));
        Assert.Equal(FirstReward, GameTools.GetGem());
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndDoublesTheRewardAndItsButtonLeavesNoHole()
    {
        StartDuel([FireStarter], (10, 20, 50));
        Win();
        Game.Wait(1.5f);
        var fold = Scenes.FindAll<FoldingPanel>().Single(panel => panel.Object.IsActiveInScene);
        // The row's bounds are in its own space and have to be brought into world space before
        // they can be compared with the panel's. Both are measured before the video, as the row
        // folds away afterwards.
        Rect panel = fold.panel.WorldBounds, video = Ui.BoundsOf(fold.lastRow).Transformed(fold.lastRow.LocalToWorld);
        Assert.True(panel.Contains(video), $"{video} stands outside {panel}");
        Game.Tap("x2 GEMS");
        // Leaving the video early keeps the plain reward and the button, so the offer can be taken
        // up again below.
        Game.Tap("LEAVE");
        Game.Wait(5);
        Assert.Equal(FirstReward, GameTools.GetGem());

        Game.Tap("x2 GEMS");
        Game.WaitUntilGone("x2 GEMS");
        Assert.Equal(2 * FirstReward, GameTools.GetGem());
        Assert.Equal($"{2 * FirstReward}", Scenes.FindAll<TournamentGameoverPopupManager>().Single().rewardQuantityText.Text);
        Rect folded = fold.panel.WorldBounds;
        // The top edge stays put and the height shrinks by the row and one gap, so the panel
        // closes up from below.
        Assert.Equal(panel.Max.Y, folded.Max.Y, 3);
        Assert.Equal(panel.Height - video.Height - Theme.Gap, folded.Height, 3);
    }

    [Fact]
    public void AWinAtTheTopIsUnrankedAndPaysTwoGems()
    {
        // The rank is seeded before the duel is entered. From rank 1 there is nowhere to climb, so
        // the rank stays and the win pays a fixed two gems.
        Game.ReachHome().SeedRank(1).SeedOpponents((10, 20, 50)).EnterDuel();
        Win();
        Game.Wait(2);

        Assert.True(Game.Sees("UNRANKED REWARD"));
        Assert.Equal((2, 1), (GameTools.GetGem(), GameTools.GetCurTournamentRank()));
    }

    [Fact]
    public void QuittingWhileAVolleyEndsTheDuelUnderThePausePopupGoesHomeCleanly()
    {
        // An attack of 3000 fells the only creature in one volley, so the duel is lost while the
        // pause popup is open. The second QUIT is tapped only after that loss.
        StartDuel([FireStarter], (10, 3000, 50)).WaitUntil(() => Game.Duel().IsFiring, 30);
        Game.Tap("icon_pause");
        Game.Tap("QUIT");
        Game.WaitFor("YOUR Kilnip IS DOWN!");
        Game.Tap("QUIT");

        Game.WaitFor("BATTLE");
        Assert.Equal(GameTools.tournamentLowestRank, GameTools.GetCurTournamentRank());
    }
}
