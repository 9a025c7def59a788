/*
 * Double-clicks the unlock button with twice the price in hand, then with one gem too few, to show
 * that a zone is sold once or not at all.
 */
namespace Zorbit.Tests;

public sealed class UnlockAreaPopupTests : UiTest
{
    private static int Price => Tuned.ZonePrice(4);

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 4)]
    public void ADoubleClickBuysOneZoneIfTheGemsAreThere(bool canPay, int zones)
    {
        (int gems, int gemsLeft) = canPay ? (2 * Price, Price) : (Price - 1, Price - 1);
        Game.SeedGems(gems);
        GameTools.SetMaxUnlockedArea(4);
        Game.Stage().OfferZone(4);
        var unlocks = Record(GameEventType.UnlockArea);

        Game.DoubleTap("UNLOCK");

        // The last figure is the number of unlock events: one or none.
        Assert.Equal((gemsLeft, zones, zones - 4), (GameTools.GetGem(), GameTools.GetMaxUnlockedArea(), unlocks.Count));
    }
}
