/*
 * Sets up the home screen, its zone pages, tabs and popups in chosen states, one named shot for
 * each. Most state that a page reads is seeded before ReachHome. ZoneEarned and Hatch change
 * theirs after it, with the game already running. The waits at the end of a stage choose which
 * moment of an animation the picture catches.
 */
namespace Zorbit.Playtest;

/// <summary>The home screen's own pages and their popups.</summary>
public sealed class HomeGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("home", game => game.ReachHome().Wait(1.3f)),
        new("home-widest-counts", game =>
        {
            game.SeedPlayer(4).SeedChallenge().SeedGems(999_999).ReachHome();
            // The hearts are added while home is already open, so the event is raised by hand to
            // announce the new count.
            GameTools.AddHeart(GameTools.GetMaxHeart() + 5);
            Service.Get<GameEventCenter>().Trigger(GameEventType.HeartQuantityChanged);
            game.Wait(1.3f);
        }),
        new("home-locked-zone", game => game.ReachHome().TurnZone(1)),
        new("home-far-zone", game => game.ReachHome().TurnZone(-1).Wait(0.3f)),
        new("home-free-gems", game =>
        {
            game.ReachHome().Tap("FREE GEMS");
            game.Wait(1);
        }),
        new("home-storm-in-december", StormInDecember),
        new("home-zone-earned", ZoneEarned),
        new("home-settings", game => game.ReachHome().GoToTab(SceneTabToId.SettingTab)),
        new("home-breeding", game => TapEgg(game.ReachHome().GoToTab(SceneTabToId.BreedTab))),
        new("home-zone-popup", ZonePopupWithSale),
        new("home-zone-popup-locked", LockedZonePopup),
        new("home-hatch-cracked", game => Hatch(game).WaitFor("egg_crack2")),
        new("home-hatch-done", game => Hatch(game).WaitFor("Tap to continue")),
    ];

    private static void StormInDecember(GameDriver game)
    {
        // The clock is set before ReachHome, so that the game starts on a December morning.
        game.Now = new DateTime(2027, 12, 3, 9, 30, 0);
        GameTools.SetGameDifficultMode(GameDifficultMode.Normal);
        GameTools.SetMaxUnlockedArea(12);
        GameTools.SetLastPlayedLevelIndex(11);
        game.ReachHome().Wait(4);
    }

    private static void ZoneEarned(GameDriver game)
    {
        game.ReachHome().SeedStarsOfFirstZone().TurnZone(1).WaitFor("ZONE 2");
        game.Wait(0.3f);
    }

    private static void TapEgg(GameDriver game)
    {
        for (int tap = 0; tap < 7; tap++)
        {
            game.TapEgg();
            game.Wait(0.1f);
        }
    }

    private static void ZonePopupWithSale(GameDriver game)
    {
        game.SeedPlayer(4, 10, 21).ReachHome().OpenZone();
        // Turning one zone on and one back brings the same zone to the front, and the test is
        // repeated there until SALE is seen.
        while (!game.Sees("SALE"))
            game.TurnZone(1).TurnZone(-1);
    }

    private static void LockedZonePopup(GameDriver game)
    {
        GameTools.SetGameEventFlag(GameEventFlag.HaveNoCooldownItem, true);
        GameTools.AddItemQuantity(0, 120);
        GameTools.AddItemQuantity(1, -1);
        game.ReachHome().TurnZone(1).OpenZone();
    }

    private static GameDriver Hatch(GameDriver game)
    {
        // ReachHome runs once and hands back the same driver, whose clock then moves on by the
        // full hatch time. The breed tab is opened only afterwards, when the egg is due.
        game.ReachHome().Now += SavedEgg.HatchTime;
        return game.GoToTab(SceneTabToId.BreedTab);
    }
}
