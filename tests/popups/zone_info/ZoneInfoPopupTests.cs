/*
 * Drives the zone popup from the home screen and reads its icons, prices and counts straight from
 * the popup's own views. Each test sets up its save through GameTools or the game driver, opens
 * the popup and then pages, buys or raises an event. Popup is looked up afresh at each use and
 * demands exactly one instance in the scenes.
 */
namespace Zorbit.Tests;

public sealed class ZoneInfoPopupTests : GameTest
{
    private static ZoneInfoPopupManager Popup => Scenes.FindAll<ZoneInfoPopupManager>().Single();

    [Fact]
    public void Creatures_never_caught_are_dimmed_and_hidden_ones_black()
    {
        GameTools.AddToZorbroll(10, ZorbitStateInZbroll.Released);
        GameTools.AddToZorbroll(31, ZorbitStateInZbroll.Seen);
        Game.ReachHome().OpenZone();
        // The sample icon's parent holds the whole grid, so its sprites cover all the creatures
        // shown.
        var icons = Popup.monsterSample.Object.Parent!.FindAll<SpriteView>();

        Color ColorOf(int id) => icons.Single(icon => icon.SpriteName == $"creatures/{id}").Color;
        // Creature 4 was given no state here and still counts as caught, 10 was released, 31 only
        // seen, and 55 has no entry from this test.
        Assert.Equal(
            [Color.White, Color.White, GameTools.levelDesignData.lockedColor, Color.Black],
            [ColorOf(4), ColorOf(10), ColorOf(31), ColorOf(55)]);
    }

    [Fact]
    public void Paging_wraps_and_draws_the_sale_anew()
    {
        // One step back lands on zone 12, which proves the wrap at the lower end.
        Game.ReachHome().OpenZone().TurnZone(-1).WaitFor("ZONE 12");
        var offers = new SortedSet<string>();
        // With 12 zones, 40 steps from zone 12 are three full rounds and 4 more, hence ZONE 4
        // below.
        for (int page = 0; page < 40; page++)
        {
            Game.TurnZone(1);
            offers.Add($"{Popup.noCooldownPriceText.Text} {Game.Sees("SALE")}");
        }
        // The set drops repeats, so all three offers must turn up within the 40 draws, and no
        // other.
        Assert.Equal(["20<sprite=0> True", "35<sprite=0> True", "50<sprite=0> False"], offers);
        Assert.True(Game.Sees("ZONE 4"));
    }

    [Fact]
    public void The_no_cooldown_item_is_paid_for_once()
    {
        Game.SeedGems(200).ReachHome().OpenZone();
        // The price is drawn at random, so it is read from the label before buying: "35<sprite=0>"
        // gives 35.
        int price = int.Parse(Popup.noCooldownPriceText.Text.Split('<')[0]);
        Game.DoubleTap("item_nocooldown");

        Assert.Equal(200 - price, GameTools.GetGem());
        Assert.True(GameTools.GetGameEventFlag(GameEventFlag.HaveNoCooldownItem));
        Assert.False(Popup.noCooldownPriceText.Object.IsActiveInScene || Game.Sees("SALE"));
    }

    [Fact]
    public void Item_counts_follow_a_purchase_while_it_is_open()
    {
        Game.ReachHome().OpenZone().Tap("GET ITEMS");
        Assert.Single(Scenes.FindAll<BuyItemPopupManager>());
        // The third count starts at 1 and must show 1 + 6 = 7 after the event.
        GameTools.AddItemQuantity(2, 6);
        Service.Get<GameEventCenter>().Trigger(GameEventType.ItemQuantityChange);
        Assert.Equal(["x1", "x1", "x7"], Popup.itemQuantityTexts.Select(text => text.Text));
    }
}
