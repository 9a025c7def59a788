/*
 * Covers the shop tab as a whole: its red dot, the layout of its sections, the sale of hearts and
 * the trails. The tests reach the shop through the driver, change the save or the clock, and then
 * compare cards and section positions on the screen. Sections are stacked, so a change in one
 * moves those below it.
 */
namespace Zorbit.Tests;

public sealed class ShopTabTests : ShopTest
{
    [Fact]
    public void TheRedDotGoesOnArrivalAndReturnsWithNewCreatures()
    {
        Game.ReachHome();
        Assert.True(Shop.redDotNoti.IsActive);
        Game.GoToTab(SceneTabToId.ShopTab);
        Assert.False(Shop.redDotNoti.IsActive);
        Game.ReachHome();
        Assert.False(Shop.redDotNoti.IsActive);

        // The creature selection changes at 16:00, so coming back a minute later finds new
        // creatures and the dot returns.
        ComeBackAt(16, 1);
        Assert.True(Shop.redDotNoti.IsActive);
    }

    [Fact]
    public void ThePlusFindsTheGemsAfterTheShopWasLaidOutAgainWhileScrolled()
    {
        Game.ReachShop();
        float atFirst = GemsHeightAfterPlus();

        Game.ScrollShopTo(Shop.itemSection);
        // Buying the offer lays the sections out again while the list is scrolled; the plus must
        // still bring the gems to the same height as before.
        SpecialOffer.MarkBought(Shop.specialOffer.bundleShopItem.packId);

        Assert.Equal(atFirst, GemsHeightAfterPlus(), 0.01f);
        Assert.True(Game.Sees("$49.99") && Game.Sees("GEMS"));

        float GemsHeightAfterPlus()
        {
            Game.Tap(Service.Get<GemBarManager>().addIcon!);
            Game.Wait(1);
            return Shop.gemSection.Object.Position.Y;
        }
    }

    [Theory]
    [InlineData(1, 10, 3, false)]
    [InlineData(3, 10, 3, true)]
    [InlineData(1, 25, 12, true)]
    public void HeartsAreSoldFromTheThirdZoneOrDuringTheFestival(int zones, int day, int month, bool areSold)
    {
        Use(new DriverOptions { Now = new DateTime(2027, month, day, 9, 0, 0) });
        GameTools.SetMaxUnlockedArea(zones);
        Game.ReachHome();

        // The three heart cards make the difference between 6 and 9. One zone is enough on 25
        // December but not on 10 March.
        Assert.Equal(areSold ? 9 : 6, Shop.itemSection.items.Count(card => card.IsRunning));
    }

    [Fact]
    public void UnlockingTheThirdZoneMakesRoomForTheHeartsAtOnce()
    {
        Game.ReachHome();
        float gemsBefore = Shop.gemSection.Object.Position.Y;

        GameTools.SetMaxUnlockedArea(3);
        Events.Trigger(GameEventType.UnlockArea);

        Assert.True(Shop.itemSection.items[^1].IsRunning);
        // The hearts fill one more row, which pushes the gem section down by exactly RowHeight
        // without the shop being opened anew.
        Assert.Equal(gemsBefore - ShopFurniture.RowHeight, Shop.gemSection.Object.Position.Y, 0.01f);
    }

    [Fact]
    public void ATrailIsPaidForOnceAndDrawnInTheNextBattle()
    {
        GameTools.AddSmallNumOfGem(300);
        Game.ReachShop();
        List<LineShopItemManager> cards = Shop.lineSection.lineItems;

        // The first tap on card 1 spends all 300 gems, card 0 is then equipped, and the next tap
        // equips card 1 again without payment. The last tap finds it equipped and changes nothing.
        foreach (int look in new[] { 1, 0, 1, 1 })
            Game.TapInShop(cards[look]);
        Assert.Equal(["EQUIP", "EQUIPPED", "800"], cards.Select(card => OnScreen.Caption(card.priceText).Split(' ')[0]));
        Assert.Equal(0, GameTools.GetGem());
        Assert.DoesNotContain(Shop.lineSection.customTrails, trail => trail.smoothTrail.IsEmitting);

        Game.TapInShop(cards[2]);
        Game.WaitFor("Out of gem!");

        Game.EnterBattle().HoldSpawning();
        Game.Press(Vector2.Zero);
        Game.Move(Vector2.One);
        Game.Move(Vector2.One * 2);
        // A trail is lit only while the finger draws in battle; before that, in the shop, none was
        // emitting.
        var lit = Assert.Single(
            Scenes.FindAll<CustomTrailManager>(), trail => trail.smoothTrail is { IsEmitting: true, IsRunning: true });
        Assert.Equal("trail_flame", lit.smoothTrail.Object.Name);
    }
}
