/*
 * Opens creatures' information on a bare stage and follows its buttons to the level-up, evolution
 * and team-switch popups. Each shot seeds the save first, then stages the game and opens the
 * creature, so the popup is built from the seeded numbers. Celebrate and Switch hold the routes
 * that several shots repeat with another button, creature or time.
 */
namespace Zorbit.Playtest;

/// <summary>A creature's information at its fullest and emptiest, and the popups that it leads to.</summary>
public sealed class CreatureGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("creature-ready", game => game.SeedGems(999).SeedCreature(4, level: 4, candies: 9).Stage().OpenCreature(4)),
        new("creature-lacking", game => game.SeedTeam(0, 7).SeedCreature(7).Stage().OpenCreature(7)),
        new("creature-most-lines", game => game.SeedCreature(65, level: 7, candies: 1234).Stage().OpenCreature(65)),
        new("creature-maxed", game => game.SeedCreature(27, level: 15).Stage().OpenCreature(27)),
        new("creature-longest", game =>
        {
            game.SeedCreature(28, level: 2).Stage();
            // The row is changed in the running game's own database, so this has to come after
            // Stage and before the popup reads it. The long name and six-digit price test the
            // widest texts.
            var row = Service.Get<DatabaseCenter>().monsterDataDictionary[28];
            (row.Displayname, row.Evoprice) = ("Lanternshroom", 888888);
            game.OpenCreature(28);
        }),
        new("creature-chain", game => game.SeedCreature(2).SeedCreature(1).Stage().OpenCreature(2, showChain: true)),
        new("creature-chain-single", game => game.SeedCreature(86).Stage().OpenCreature(86, showChain: true)),
        new("celebrate-level-falling", game => Celebrate(game, "LEVEL UP", 0.15f)),
        new("celebrate-level-counting", game => Celebrate(game, "LEVEL UP", 1.1f)),
        new("celebrate-level-swell", game => Celebrate(game, "LEVEL UP", 2.3f)),
        new("celebrate-level-burst", game => Celebrate(game, "LEVEL UP", 2.45f)),
        new("celebrate-level-done", game => Celebrate(game, "LEVEL UP", 3.6f)),
        new("celebrate-evolve-gathering", game => Celebrate(game, "EVOLVE", 1.2f)),
        new("celebrate-evolve-flash", game => Celebrate(game, "EVOLVE", 2.1f)),
        new("celebrate-evolve-done", game => Celebrate(game, "EVOLVE", 5.8f)),
        new("switch-newcomer", game => Switch(game, 19, "USE")),
        new("switch-rearrange", game => Switch(game, 3, "SWITCH")),
    ];

    /// <summary>
    /// Each call replays the whole route and differs only in the button and the seconds after the
    /// tap. The swell and burst shots lie just 0.15 seconds apart, so a change to the animation's
    /// timing means timing these again.
    /// </summary>
    private static void Celebrate(GameDriver game, string button, float seconds)
    {
        game.SeedGems(999).SeedCreature(4, level: 4, candies: 9).Stage().OpenCreature(4).Tap(button);
        game.Wait(seconds);
    }

    /// <summary>
    /// The button depends on whether the creature is in the seeded team of 3 and 65: creature 19 is
    /// not and offers USE, while 3 is and offers SWITCH.
    /// </summary>
    private static void Switch(GameDriver game, int id, string button)
    {
        game.SeedTeam(3, 65).SeedBoughtSlots(0, 2).SeedCreature(id, level: 3).Stage().OpenCreature(id).Tap(button);
        game.Wait(1);
    }
}
