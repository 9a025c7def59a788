/*
 * Stages the zone list on its own and drives it with taps, drags and a gem purchase, then reads
 * the buttons and item positions back. xUnit builds a new instance for each test, so the
 * constructor gives both tests a freshly initialised list. Zones are looked up by cityIndex, not
 * by their place in levelItemList.
 */
namespace Zorbit.Tests;

public sealed class ZoneListTests : UiTest
{
    private readonly LevelListScrollWrapper list;

    public ZoneListTests()
    {
        list = Game.Stage(LevelListLayout.Build);
        list.Init();
    }

    [Fact]
    public void OnAFreshSaveOnlyTheFirstZonePlaysAndTheNextIsBoughtRatherThanPlayed()
    {
        Assert.True(list.playBtn.IsActive);
        Focus(1);
        Assert.Equal((false, true), (list.playBtn.IsActive, list.unlockBtn.IsActive));
        Game.Tap(Zone(1).cityIcon);
        Assert.Equal(SceneEnum.None, GameTools.lastScene);

        // One gem more than the price, so the balance of 1 asserted below proves that the full
        // price was taken.
        GameTools.AddSmallNumOfGem(Zone(1).cityData.Unlockprice + 1);
        Game.Tap("icon_gem");

        Assert.Equal((2, 1, true), (GameTools.GetMaxUnlockedArea(), GameTools.GetGem(), list.playBtn.IsActive));
        Focus(2);
        Assert.True(list.unlockBtn.IsActive);
    }

    [Fact]
    public void ADragSnapsAZoneOntoTheAnchorAndOneOfItsCreaturesPeeksOut()
    {
        Game.Drag(new Vector2(3, 4), new Vector2(3, 1), 3);
        Game.Wait(2);

        Assert.Equal(list.anchor.Position.Y, Zone(1).Object.Position.Y, 0.01f);
        Assert.Contains(Zone(1).monsterSprite.SpriteName, Zone(1).cityData.Zbtlist.Select(id => $"creatures/{id}"));
        Assert.Null(Zone(2).monsterSprite.SpriteName);
    }

    private LevelItemInfos Zone(int index) => list.levelItemList.First(item => item.cityIndex == index);

    private void Focus(int zone)
    {
        Game.Tap(Zone(zone).cityIcon);
        Game.Wait(0.3f);
    }
}
