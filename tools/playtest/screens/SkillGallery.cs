/*
 * Puts one creature on a small fixed battlefield and pictures its skill at a chosen time. Skills
 * fired by a tap come from the Casts table, while ink and geode go through Passive, which catches
 * creatures instead of tapping. Both rely on SetField for the battle, the three targets and the
 * caster.
 */
namespace Zorbit.Playtest;

/// <summary>Every skill class in mid-cast, and the creatures that give a class another look.</summary>
public sealed class SkillGallery : IGallery
{
    /// <summary>The caster, and the seconds after its tap at which its skill shows best.</summary>
    private static readonly (string Name, int Creature, float Seconds)[] Casts =
    [
        ("brambles", 2, 0.35f), ("sunbeam", 3, 0.98f), ("embers", 4, 0.3f), ("cinders", 5, 0.75f), ("cinder-blast", 5, 1.1f),
        ("flames", 6, 0.25f), ("bubbles", 8, 1.9f), ("spout", 9, 1.5f), ("yarn", 10, 1.8f), ("guard", 14, 0.6f),
        ("toffee", 15, 0.28f), ("breeze", 16, 0.6f), ("gale", 18, 0.4f), ("static", 19, 0.6f), ("thunder", 20, 0.45f),
        ("chime", 22, 1.2f), ("hum", 23, 0.5f), ("lullaby", 24, 0.6f), ("ward", 27, 0.3f), ("spores", 28, 0.7f),
        ("glitter", 29, 0.7f), ("punch", 39, 0.3f), ("eruption", 40, 1.1f), ("sand", 43, 0.28f), ("puddle", 51, 0.6f),
        ("hourglass", 57, 0.5f), ("whirl", 74, 0.22f), ("chains", 78, 0.4f), ("knots", 82, 0.35f), ("frost", 84, 0.3f),
        ("glacier", 85, 0.7f), ("prism", 86, 0.5f),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Casts.Select(cast => new Shot($"skill-{cast.Name}", game =>
        {
            // SetField finishes its own wait before the tap, so the seconds in the table count
            // from the cast alone.
            game.Cast(SetField(game, cast.Creature));
            game.Wait(cast.Seconds);
        })),
        new("skill-ink", game => Passive(game, creature: 26, catches: 6, seconds: 0.6f)),
        new("skill-geode", game => Passive(game, creature: 30, catches: 4, seconds: 0.55f)),
    ];

    private static void Passive(GameDriver game, int creature, int catches, float seconds)
    {
        // The caster that SetField returns is not needed here, since nothing taps it: the catches
        // set the skill off.
        SetField(game, creature);
        game.ReadySkills();
        game.CatchGemCarriers(catches);
        game.Wait(seconds);
    }

    private static Entity SetField(GameDriver game, int creature)
    {
        // The remainder by four picks the zone, so the landscapes vary from shot to shot. Creature
        // 26 gives 2 and fights in zone 2, while creature 3 gives 3 and fights in zone 11.
        int[] zoneOfEachLandscape = [0, 1, 2, 11];
        game.SeedTeam(0, creature).LaunchIntoBattle(zoneOfEachLandscape[creature % zoneOfEachLandscape.Length]).HoldSpawning();
        // Spawning is already held, so these three at fixed places are the targets and the picture
        // comes out alike each time.
        game.PlaceWild(13, -1.4f, -1.3f, health: 5);
        game.PlaceWild(35, 2.2f, 1.2f, health: 4);
        game.PlaceWild(23, -2.2f, 3.6f, health: 4);
        game.ReadySkills();
        game.Wait(1);
        return game.Members()[0];
    }
}
