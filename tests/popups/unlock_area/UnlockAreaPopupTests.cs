/*
 * Checks that a double tap on UNLOCK charges one price and opens one zone, or does neither when a
 * single gem is short.
 */
namespace Zorbit.Tests;

public sealed class UnlockAreaPopupTests : UiTest
{
    private const int Price = 750;

    [Theory]
    [InlineData(2 * Price, Price, 5)]
    [InlineData(Price - 1, Price - 1, 4)]
    public void ADoubleClickBuysOneZoneIfTheGemsAreThere(int gems, int gemsLeft, int zones)
    {
        Store.SetInt(GameTools.GEM_KEY, gems);
        GameTools.SetMaxUnlockedArea(4);
        Game.Stage().OfferZone(4);
        var unlocks = Record(GameEventType.UnlockArea);

        Game.DoubleTap("UNLOCK");

        // The event count must match the zones gained: 5 - 4 = 1 after a purchase, 4 - 4 = 0 after
        // a refusal.
        Assert.Equal((gemsLeft, zones, zones - 4), (GameTools.GetGem(), GameTools.GetMaxUnlockedArea(), unlocks.Count));
    }
}
