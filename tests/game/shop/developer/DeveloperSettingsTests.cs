/*
 * Tests the developer popup, which opens when the access code from the settings is redeemed like a
 * gift code. The constructor runs before each test and leaves the game at that point, having typed
 * the code in lower case to show that case does not matter. The tests then press the popup's
 * buttons and look at the save, the shop and the sheets that open.
 */
namespace Zorbit.Tests;

public sealed class DeveloperSettingsTests : ShopTest
{
    private const string AccessCode = "OPENSESAME123456";

    public DeveloperSettingsTests()
    {
        UseSettings(settings => settings with { DeveloperAccessCode = AccessCode });
        Game.ReachHome().EnterGiftCode(AccessCode.ToLowerInvariant()).Tap("REDEEM");
    }

    [Fact]
    public void TheAccessCodeOpensThePopupAndIsNotShownAgain()
    {
        Game.WaitFor("Ads available: True | sign in service: True | analytics: True | resume: False");
        Game.WaitUntilGone("REDEEM");
        Game.Tap("icon_close");
        Game.Tap("icon_ticket");
        Game.Aim("REDEEM");

        Assert.False(Game.Sees(AccessCode));
    }

    [Fact]
    public void WithTheTeamResetTheArenaTurnsThePlayerAway()
    {
        Game.Tap("RESET TUTORIAL");
        Game.Tap("icon_close");

        Game.OpenLadder().WaitFor("You need a team to enter the arena.");

        Assert.False(Game.Sees("BATTLE"));
    }

    [Fact]
    public void EachButtonDoesWhatItSays()
    {
        // A video watched just now makes the offer's video unavailable, so that READY VIDEO has
        // something to change; the shop notices only after the update is requested.
        AdsShopItemManager.LastVideoTime = Game.Now;
        ShopTabManager.RequestUpdate();
        (string Button, Func<bool> Effect)[] buttons =
        [
            ("+100 GEMS", () => GameTools.GetGem() == 100 && Game.Sees("100")),
            ("NO GEMS", () => GameTools.GetGem() == 0),
            ("+5 ITEMS", () => Supplies is [6, 6, 6, _]),
            ("NO ITEMS", () => Supplies is [0, 0, 0, > 0]),
            ("READY VIDEO", () => Shop.specialOffer.isAdsAvailable),
            ("AGE OFFER", () => SpecialOffer.AnnouncedEnd < Game.Now),
            ("TEST PROGRESS", () => GameTools.GetZorbitCurNumOfCandies(9) == 7 && GameTools.GetMaxUnlockedArea() == 0),
            ("CATCH ALL", () => Database.monsterDataDictionary.Keys.All(GameTools.IsCaught)),
            ("RESET TUTORIAL", () => Candies == 0 && GameTools.GetMyTeamMember().All(id => id < 0)),
        ];
        // Each effect must be absent before its tap and present after it, so the order of the list
        // matters. NO GEMS, for example, could not fail first if +100 GEMS had not run, and +5
        // ITEMS turns the starting 1 of each item into 6.
        foreach (var (button, effect) in buttons)
        {
            Assert.False(effect(), button);
            Game.Tap(button);
            Assert.True(effect(), button);
        }

        (string, string)[] sheets = [("TEST VIDEO", "VIDEO TEST"), ("LEADERBOARD", "BEST RUNS"), ("ACHIEVEMENTS", "Pocketful")];
        foreach (var (button, sheet) in sheets)
        {
            Game.Tap(button);
            Game.WaitFor(sheet);
            Game.Tap("icon_close");
        }
    }
}
