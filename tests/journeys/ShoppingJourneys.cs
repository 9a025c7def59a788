namespace Zorbit.Tests;

public sealed class ShoppingJourneys : GameTest
{
    [Fact]
    public void APennilessPlayerEarnsAndBuysGemsAndSpendsThem()
    {
        Game.ReachHome();
        Game.Tap("island_gem");
        Game.WaitFor("Watch a short video and get 18 gems?");
        Game.Tap("button_green");
        Game.WaitFor("PLACEHOLDER VIDEO");
        Game.WaitFor("Here are your 18 gems.");
        Game.Tap("OK");
        Game.WaitUntilGone("island_gem");

        Game.GoToTab(SceneTabToId.ShopTab).Tap("200");
        Game.Tap("Buy 1");
        Game.WaitFor("Out of gem!");
        Game.Tap("OK");
        Game.Wait(1);
        Game.Tap("Heap of Gems");
        Game.Tap("BUY");
        Game.WaitFor("668");

        Game.TapInShop(Game.Shop().lineSection.lineItems[1]);
        Game.WaitFor("368");
        Game.TapInShop(Game.CreatureCards()[1]);
        Game.Tap("Buy 1");
        Game.Tap("icon_close");

        Game.ReachHome().WaitFor("168");
        Assert.True(GameTools.IsCaught(GameTools.GetMonsterShopList()[1]));
        Assert.Equal(1, GameTools.GetCurLineCode());
    }
}
