/*
 * Checks the ladder map that opens from the home screen: its scrolling, the opponents on its
 * islands, the season change and the way into a duel. The rank in focus is the one to be fought
 * for, one better than the player's own, so a player at rank 9 sees 8. Tests set the rank and the
 * clock before opening the map, as its contents depend on both.
 */
namespace Zorbit.Tests;

public sealed class LadderMapTests : GameTest
{
    private static TournamentMapPopupManager Map => TheOnly<TournamentMapPopupManager>();

    [Fact]
    public void ADragSnapsToAnIslandAndBattleReturnsToTheRankThatIsDue()
    {
        Game.ReachHome().SeedRank(9).OpenLadder().WaitForPopup<TournamentMapPopupManager>();
        Assert.Equal((8, false), (Map.curFocusBattleRank, Map.receivedMark.IsActive));

        Game.Drag(new Vector2(0, -3), new Vector2(0, 0.5f), seconds: 2);
        Game.Wait(2);
        Assert.Equal((9, true), (Map.curFocusBattleRank, Map.receivedMark.IsActive));
        // Rank 1 lies at offset zero, so rank 9 is eight island heights away.
        Assert.Equal(8 * Map.islandHeight, Map.scroll.Offset, 0.01f);
        Assert.True(Game.Sees($"{GameTools.tournamentBattleInfo.GetBattleRankReward(9)}"));

        Game.Tap("BATTLE");
        // The focus goes back to the due rank while the home scene is still showing; only then
        // does the duel load.
        Game.Wait(0.2f);
        Assert.Equal((8, SceneNames.Home), (Map.curFocusBattleRank, Scenes.CurrentName));
        Game.WaitForScene(SceneNames.Duel, timeout: 1);
    }

    [Fact]
    public void ASavedClimbAtTheLowestRankIsNoClimb()
    {
        Game.ReachHome();
        Assert.Equal(GameTools.tournamentLowestRank, GameTools.tournamentBattleInfo.curRank);
        // The flag announces a climb to be shown, but at the lowest rank there is none to have
        // come from. The map must still settle and offer the battle.
        GameTools.SetGameEventFlag(GameEventFlag.IncreasingTourRank, true);

        Game.OpenLadder().Wait(2);

        Assert.Equal(TournamentBattleInfo.FirstBattleRank, Map.curFocusBattleRank);
        Assert.True(Game.Sees("BATTLE"));
    }

    [Fact]
    public void ANewSeasonOnALaterOpeningShowsItsOwnOpponents()
    {
        // Opening and closing the map once makes it show the old opponents first, so stale islands
        // would be noticed the next day.
        Game.ReachHome().SeedRank(2).OpenLadder().Tap("icon_close");
        int[] yesterday = GameTools.tournamentBattleInfo.mainMonsterList;

        Game.Now += TimeSpan.FromDays(1);
        Game.OpenLadder().WaitFor("Reach rank 1 to be promoted to Mining Area 2!");
        Game.Tap("Let's go!");

        int[] today = GameTools.tournamentBattleInfo.mainMonsterList;
        var islands = Map.Object.FindAll<TourMapIslandBehavior>().OrderByDescending(island => island.Object.Position.Y);
        Assert.NotEqual(yesterday, today);
        // Sorted from the top, the islands follow the list from its second entry on; the first
        // entry has no island.
        Assert.Equal(today.Skip(1).Select(id => $"creatures/{id}"), islands.Select(island => island.mainMonster.SpriteName));
        Assert.Equal((1, 10), (GameTools.GetCurTournamentArea(), Map.curFocusBattleRank));
    }

    [Fact]
    public void TheWaitForTheShieldVideoCoversTheMapAndLeavingItGivesNothing()
    {
        Game.ReachHome().OpenLadder().Tap("SHIELD");
        Game.Frame();
        float coverDepth = TheOnly<BlackCoverManger>().Object.Position.Z;
        // A smaller depth is nearer to the viewer, so the cover must lie 3 to 4 in front of the
        // map.
        Assert.InRange(Map.Object.Position.Z - coverDepth, 3, 4);

        Game.Tap("LEAVE");
        Game.Tap("BATTLE");
        Game.WaitForScene(SceneNames.Duel);
        // Checked only once the duel has loaded, since a shield granted by mistake would take
        // effect there.
        Assert.False(GameTools.startTourWithInitShield);
    }

    [Fact]
    public void TheIslandCountsDownByTheMinuteAndShowsThePromotionAtMidnight()
    {
        // Rank 1 is seeded because it is the one that earns the promotion at midnight. The time
        // left is shown in whole minutes, rounded up here: 2:30 reads as 00:03:00.
        Use(new DriverOptions { Now = new DateTime(2027, 3, 10, 23, 57, 30), FramesPerSecond = 10 }).ReachHome().SeedRank(1);
        Assert.True(Game.Sees("MINING AREA 1") && Game.Sees("RESET IN 00:03:00"));

        Game.Wait(61);
        Assert.True(Game.Sees("RESET IN 00:02:00"));
        Game.Wait(60);
        Assert.True(Game.Sees("RESET IN 00:01:00"));
        Game.Wait(65);
        // The clock is now just past midnight, so the countdown has begun again for the new day
        // and the area has moved on.
        Assert.True(Game.Sees("MINING AREA 2") && Game.Sees("RESET IN 23:59:00"));
    }
}
