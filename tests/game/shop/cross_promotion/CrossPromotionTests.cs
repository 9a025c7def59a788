/*
 * Tests the reward for installing the promoted game, from the island on the home scene through the
 * popup to the payment. Settings name the game's package, and the device's list of installed
 * packages decides whether the popup offers Install or Claim.
 */
namespace Zorbit.Tests;

public sealed class CrossPromotionTests : ShopTest
{
    private const string Page = "https://store.example.org/other";

    [Fact]
    public void TheIslandLeadsToTheOtherGameAndPaysOnceItIsInstalled()
    {
        UseSettings(settings => settings with { PromotedGameLink = Page, PromotedGamePackage = "org.example.other" });
        Game.ReachHome().Tap("island_promo");
        Game.Tap("Install");
        Assert.Equal([Page], Game.OpenedPages);
        Game.WaitUntilGone("MORE TO PLAY");

        Game.Device.InstalledPackages = ["org.example.other"];
        Game.Tap("island_promo");
        Game.Tap("Claim");
        Assert.Equal(0, GameTools.GetGem());
        Game.WaitUntilGone("MORE TO PLAY");
        // Claim alone pays nothing; the gems come with the tap on the reward, and a double tap
        // must not pay twice.
        Game.DoubleTap("200");

        Assert.Equal(200, GameTools.GetGem());
        Assert.False(Game.Sees("island_promo"));
        Assert.False(Game.ReachHome().Sees("island_promo"));
    }

    [Fact]
    public void TwoClaimsMadeBeforeEitherIsAnsweredArePaidOnce()
    {
        UseSettings(settings => settings with { PromotedGamePackage = "org.example.other" });
        Game.Device.InstalledPackages = ["org.example.other"];
        Game.ReachHome();
        // Two claims leave two rewards waiting before either is tapped. The second tap must find
        // the reward already given and add nothing to the 200.
        foreach (int _ in new[] { 1, 2 })
        {
            Signals.openCrossPromoPopupSignal.Dispatch(new PopupBaseData(CrosspromoIslandBehavior.PopupLayer));
            Game.Tap("Claim");
            Game.WaitUntilGone("MORE TO PLAY");
        }

        Game.Tap("200");
        Game.Tap("200");
        Game.Wait(1);

        Assert.Equal(200, GameTools.GetGem());
    }
}
