/*
 * Tests the carousel of zone islands and the map nodes of their levels. TurnZone moves the
 * carousel one step in either direction, and the tests then read the texts on screen or the saved
 * progress.
 */
namespace Zorbit.Tests;

public sealed class AdventureIslandTests : GameTest
{
    /// <summary>
    /// Three stars a level, less three in ten levels, rounded down: 15 - 1.5 = 13.5 gives 13.
    /// </summary>
    [Theory]
    [InlineData(10, 27)]
    [InlineData(5, 13)]
    public void AFreeUnlockForgivesThreeStarsInTenLevels(int levels, int stars) =>
        Assert.Equal(stars, AdventureIslandBehavior.StarsForFreeUnlock(levels));

    [Fact]
    public void TheCarouselWrapsAndASecondTapDuringASlideIsIgnored()
    {
        Game.ReachHome().TurnZone(-1);
        Assert.True(Game.Sees("PREV. ZONE FIRST") && Game.Sees("islandDock3") && !Game.Sees("ADVENTURE"));

        // This tap starts the slide, so the turn that follows must be dropped; if it counted, zone
        // 2 and its unlock offer would show.
        Game.Tap(3.7f, 0.85f);
        Game.TurnZone(1).Aim("ADVENTURE ZONE 1");
        Assert.False(Game.Sees("UNLOCK ZONE 2 NOW"));
    }

    [Fact]
    public void EnoughStarsOpenTheNextZoneForFreeWhileTheIslandIgnoresTaps()
    {
        Game.SeedGems(500).ReachHome().SeedStarsOfFirstZone();
        var unlocks = Record(GameEventType.UnlockArea);
        Game.TurnZone(1).TurnZone(1).Tap(0, 1);
        Assert.Empty(Scenes.FindAll<PopupBase>());

        Game.WaitFor("ADVENTURE ZONE 2");
        Assert.Equal((2, 500, 1), (GameTools.GetMaxUnlockedArea(), GameTools.GetGem(), unlocks.Count));
        Assert.Contains("sfx_unlock_area", Game.Sounds);
        Game.TurnZone(1).Aim("UNLOCK ZONE 3 NOW");
    }

    [Fact]
    public void AMapNodeShowsItsSavedStarsOrAnEndlessBestScore()
    {
        // Index 4 is level 5, as in the Init calls below, and its 2 stars leave the third one
        // black.
        GameTools.SetSurvivalLevelStar(4, 2, true);
        var node = Game.Stage(LevelMapIslandLayout.Build);

        node.stars.Init(5);
        node.Init(new SurvivalLevelConfigData { Level = 5, UNIVERSALITEMTYPE = UniversalItemType.Gem }, false, 4, false);
        var stars = OnScreen.Matching("icon_star_white").OrderBy(star => star.Object.Position.X);
        Assert.Equal([Theme.Gold, Theme.Gold, Color.Black], stars.Select(star => star.Color));

        // The same node is reused, so the stars from the earlier Init have to disappear.
        node.InitEndlessLevel(true, 9, 10, 1);
        Assert.True(Game.Sees("Endless Best score 0") && !Game.Sees("icon_star_white"));
    }
}
