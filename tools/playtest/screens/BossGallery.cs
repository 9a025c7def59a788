/*
 * Makes shots of bosses and battle items from small factories. Boss starts the shared battle,
 * places the boss and hands both to a play delegate, which WornTo or Showing supplies or the list
 * writes inline. Item starts the same battle, places three wild creatures and uses the item. In
 * both, the seconds set how far into the effect the picture falls.
 */
namespace Zorbit.Playtest;

/// <summary>Each boss at its trick, each battle item at work, and the items' popups.</summary>
public sealed class BossGallery : IGallery
{
    /// <summary>
    /// The eruption shots count back from the tuned delay, 0.4 and 0.05 seconds before it, so they
    /// keep their place when that number is tuned.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Boss("general", id: 33, zone: 3, health: 2, WornTo(16, 0.8f)),
        Boss("dust", id: 12, zone: 0, health: 23, WornTo(22, 0.35f)),
        Boss("dust-asleep", id: 12, zone: 0, health: 23, WornTo(22, 2)),
        Boss("waves", id: 15, zone: 1, health: 18, WornTo(17, 0.7f)),
        Boss("diver", id: 18, zone: 7, health: 10, Showing("fx_warning", 0.5f)),
        Boss("diver-impact", id: 18, zone: 7, health: 10, Showing("fx_warning", 1.35f)),
        Boss("thunder", id: 20, zone: 5, health: 12, Showing("fx_static", 0.15f)),
        Boss("thunder-stunned", id: 20, zone: 5, health: 12, Showing("fx_static", 0.9f)),
        Boss("gem", id: 30, zone: 9, health: 8, (game, _) => game.Wait(1.5f)),
        Boss("eruption-rumble", id: 40, zone: 2, health: 12, (game, _) => game.Wait(Tuned.BossDelay(40) - 0.4f)),
        Boss("eruption", id: 40, zone: 2, health: 12, (game, _) => game.Wait(Tuned.BossDelay(40) - 0.05f)),
        Item("meteor", 0, seconds: 1.2f),
        Item("storm", 1, seconds: 0.6f),
        Item("freezer", 2, seconds: 0.9f),
        new("item-popup", game =>
        {
            // The quantities are changed by these amounts, not set to them, and before the battle
            // is launched.
            GameTools.AddItemQuantity(0, 11);
            GameTools.AddItemQuantity(1, -1);
            Battle(game, zone: 0).OpenItems();
        }),
        new("item-popup-emergency", game =>
        {
            game.SeedTeam(0, 25).LaunchIntoBattle().HoldSpawning().PlaceWild(13, -1, -3, health: 4, speed: 3);
            game.Aim("NOPE, I WILL LOSE :(");
        }),
        new("item-popup-no-cooldown", game =>
        {
            GameTools.SetGameEventFlag(GameEventFlag.HaveNoCooldownItem, true);
            Battle(game, zone: 1).Wait(2.25f);
        }),
    ];

    /// <summary>
    /// Spawning is held before control returns, so callers place their creatures on a field that
    /// gets no newcomers.
    /// </summary>
    private static GameDriver Battle(GameDriver game, int zone) =>
        game.SeedTeam(2, 4, 7, 10).LaunchIntoBattle(zone).HoldSpawning();

    private static Shot Boss(string name, int id, int zone, int health, Action<GameDriver, Entity> play) =>
        new($"boss-{name}", game => play(game, Battle(game, zone).PlaceBoss(id, y: 4, health: health)));

    /// <summary>
    /// The seconds run from the end of WearDown. The two dust shots both take a boss of health 23
    /// to 22, then wait 0.35 or 2 seconds to show different stages of one trick.
    /// </summary>
    private static Action<GameDriver, Entity> WornTo(int health, float seconds) => (game, boss) =>
    {
        game.WearDown(boss, health);
        game.Wait(seconds);
    };

    /// <summary>
    /// Ignores the boss and waits up to 60 seconds for the sprite of its trick, as the boss acts in
    /// its own time; the seconds run from that sighting.
    /// </summary>
    private static Action<GameDriver, Entity> Showing(string sprite, float seconds) => (game, _) =>
    {
        game.WaitFor(sprite, timeout: 60);
        game.Wait(seconds);
    };

    /// <summary>
    /// The item's number serves as the zone too, so item 2 is shown in zone 2. The creatures must
    /// stand before the item is used, to be there for its effect.
    /// </summary>
    private static Shot Item(string name, int item, float seconds) => new($"item-{name}", game =>
    {
        Battle(game, zone: item);
        game.PlaceWild(13, -2.5f, -1, health: 2);
        game.PlaceWild(39, 1.8f, 0.5f, health: 8);
        game.PlaceWild(16, -1, 3.5f, health: 3);
        game.UseItem(item);
        game.Wait(seconds);
    });
}
