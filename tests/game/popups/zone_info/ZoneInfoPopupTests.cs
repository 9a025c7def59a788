/*
 * Checks the zone information popup opened from home: how creatures are tinted, how paging wraps,
 * how the no-cooldown item is sold and how item counts follow a purchase. The popup is looked up
 * afresh at each use.
 */
namespace Zorbit.Tests;

public sealed class ZoneInfoPopupTests : GameTest
{
    private static ZoneInfoPopupManager Popup => TheOnly<ZoneInfoPopupManager>();

    [Fact]
    public void CreaturesNeverCaughtAreDimmedAndHiddenOnesBlack()
    {
        GameTools.AddToZorbroll(10, ZorbitStateInZbroll.Released);
        GameTools.AddToZorbroll(31, ZorbitStateInZbroll.Seen);
        Game.ReachHome().OpenZone();
        // Searches from the sample's parent, so that the icons beside the sample are found too.
        var icons = Popup.monsterSample.Object.Parent!.FindAll<SpriteView>();

        Color ColorOf(int id) => icons.Single(icon => icon.SpriteName == $"creatures/{id}").Color;
        Assert.Equal(
            [Color.White, Color.White, LockedLook.UncaughtVeil, Color.Black],
            [ColorOf(4), ColorOf(10), ColorOf(31), ColorOf(55)]);
    }

    [Fact]
    public void PagingWrapsAndDrawsTheSaleAnew()
    {
        // Paging back from the first zone lands on 12. Forty pages forward are three full rounds
        // and four more, which ends on zone 4.
        Game.ReachHome().OpenZone().TurnZone(-1).WaitFor("ZONE 12");
        // Keeps each different offer once and in order, so over 40 draws exactly these three must
        // turn up.
        var offers = new SortedSet<string>();
        for (int page = 0; page < 40; page++)
        {
            Game.TurnZone(1);
            offers.Add($"{Popup.noCooldownPriceText.Text} {Game.Sees("SALE")}");
        }
        Assert.Equal(["20<sprite=0> True", "35<sprite=0> True", "50<sprite=0> False"], offers);
        Assert.True(Game.Sees("ZONE 4"));
    }

    [Fact]
    public void TheNoCooldownItemIsPaidForOnce()
    {
        Game.SeedGems(200).ReachHome().OpenZone();
        // The price varies with the sale, so it is read from the text before the sprite tag.
        int price = int.Parse(Popup.noCooldownPriceText.Text.Split('<')[0]);
        Game.DoubleTap("item_nocooldown");

        Assert.Equal(200 - price, GameTools.GetGem());
        Assert.True(GameTools.GetGameEventFlag(GameEventFlag.HaveNoCooldownItem));
        Assert.False(Popup.noCooldownPriceText.Object.IsActiveInScene || Game.Sees("SALE"));
    }

    [Fact]
    public void ItemCountsFollowAPurchaseWhileItIsOpen()
    {
        Game.ReachHome().OpenZone().Tap("GET ITEMS");
        Assert.Single(Scenes.FindAll<BuyItemPopupManager>());
        // Six are added to the one already held; the texts are compared after the event.
        GameTools.AddItemQuantity(2, 6);
        Events.Trigger(GameEventType.ItemQuantityChange);
        Assert.Equal(["x1", "x1", "x7"], Popup.itemQuantityTexts.Select(text => text.Text));
    }
}
