/*
 * Drives the shop's rewarded video from the tap on its card to the gems, the rest that follows and
 * the daily limit. The usual path is to reach the shop, tap the card, wait for SUCCESS and answer
 * OK; the tests then vary when the answer, a restart or a clock change comes. Payment is read from
 * the gem count, 18 for one video, and availability from the two offers, which must appear and
 * vanish together.
 */
using System.Globalization;

namespace Zorbit.Tests;

public sealed class RewardedVideoTests : ShopTest
{
    private static AdsManager Ads => Service.Get<AdsManager>();

    private (bool Card, bool Island) OnOffer =>
        (Shop.specialOffer.adsShopItem.IsRunning, Shop.specialOffer.gemIslandOnHomeTab.IsRunning);

    // The second starts two minutes before the clock goes forward from two to three in the morning.
    [Theory]
    [InlineData(null)]
    [InlineData("2027-03-14 06:58")]
    public void AWatchedVideoPaysHoweverLateItsDialogIsAnsweredAndThenRestsForThreeMinutes(string? universal)
    {
        DriverOptions options = universal is null ? new() : SummerTime.At(DateTime.Parse(universal, CultureInfo.InvariantCulture));
        Use(options with { FramesPerSecond = 20 }).ReachShop();
        Game.TapInShop(Shop.specialOffer.adsShopItem);
        Game.WaitFor("SUCCESS");
        // Twenty seconds is longer than the waiting cover's patience, so a cover still counting
        // behind the dialog would by now have reported that the service is unavailable.
        Game.Wait(20);
        Assert.False(Game.Sees("Service unavailable."));

        Game.Tap("OK");
        // At 175 seconds after the answer both offers must still be hidden. The wait below then
        // allows up to 70 more, so the three minutes have to end inside that window.
        Game.Wait(175);
        Assert.Equal(18, GameTools.GetGem());
        Assert.Equal((false, false), OnOffer);
        Game.WaitUntil(() => OnOffer == (true, true), 70);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWatchedVideoIsPaidOnceWhetherItsDialogIsAnsweredOrTheWindowClosesFirst(bool answers)
    {
        var save = new MemorySaveFile();
        Use(new DriverOptions { SaveFile = save }).ReachShop();
        Game.TapInShop(Shop.specialOffer.adsShopItem);
        Game.WaitFor("SUCCESS");
        if (answers)
            Game.Tap("OK");
        Game.Frame();

        Use(new DriverOptions { SaveFile = save }).ReachHome();
        // An unanswered prize survives the restart as a closed ball at home, while an answered one
        // leaves none. With answers false the expected tuple is (true, false, false).
        Assert.Equal((!answers, false, false), (Game.ClosedBalls().Any(), OnOffer.Card, OnOffer.Island));
        if (!answers)
            Game.CollectRewards();
        // Loading home again would bring a second ball or more gems if the prize were still on
        // record.
        Game.ReloadHome().Wait(2);

        Assert.Equal(18, GameTools.GetGem());
        Assert.Empty(Game.ClosedBalls());
    }

    [Fact]
    public void AClockSetBackADayAfterAVideoHidesTheFreeGemsOnlyForTheirUsualRest()
    {
        Use(new DriverOptions { FramesPerSecond = 10 }).ReachShop();
        Game.TapInShop(Shop.specialOffer.adsShopItem);
        Game.WaitFor("SUCCESS");
        Game.Tap("OK");

        Game.SetFocus(false);
        // The clock moves while the game is out of focus, so the change is met on return. A rest
        // measured only against the old time would last a day longer, far beyond the 150 + 70
        // seconds allowed here.
        Game.Now = Game.Now.AddDays(-1);
        Game.SetFocus(true);
        Game.Wait(150);
        Assert.Equal((false, false), OnOffer);
        Game.WaitUntil(() => OnOffer == (true, true), 70);
    }

    [Fact]
    public void LeavingEarlyPaysNothingAndLeavesNoCover()
    {
        Game.ReachShop();
        Game.TapInShop(Shop.specialOffer.adsShopItem);
        Game.Tap("LEAVE");
        Game.Wait(4);

        Assert.Equal(0, GameTools.GetGem());
        Assert.Equal((false, false), OnOffer);
        Assert.DoesNotContain(Scenes.FindAll<BlackCoverManger>(), cover => cover.IsRunning);
    }

    [Fact]
    public void TheDailyLimitHoldsEvenForACardThatIsStillOnShow()
    {
        Game.ReachShop();
        for (int i = 0; i < Database.constants.Adslimit; i++)
        {
            Assert.True(Ads.IsAdsAvailable());
            // Asking the manager directly uses up the limit without touching the card, which
            // therefore stays on show for the tap below.
            Ads.ShowAds(i, []);
            Game.WaitUntilGone("LEAVE");
        }

        Game.TapInShop(Shop.specialOffer.adsShopItem);
        Assert.False(Game.Sees("LEAVE"));
        Assert.Equal((false, false), OnOffer);

        ComeBackAt(0, 5, daysLater: 1);
        Assert.Equal((true, true), OnOffer);
    }

    [Fact]
    public void WithVideosOffNoneIsOfferedAndAskingAnywayFailsWithTheRequestersId()
    {
        UseSettings(settings => settings with { VideosEnabled = false });
        Game.ReachHome();
        Assert.Equal((false, false), OnOffer);

        List<(int, bool)> failures = [];
        Ads.ShowAds(77, []);
        // The subscription comes after the request, so the failure has to be delivered in a later
        // frame and not from inside ShowAds.
        Events.Subscribe(
            GameEventType.AdsFailed, new PurchaseSubscriberData(77, data => failures.Add((data.productId, data.success))));
        Game.Frame(2);

        Assert.Equal([(77, false)], failures);
    }
}
