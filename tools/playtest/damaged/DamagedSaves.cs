/*
 * Creates a save for each player, damages its values, and lets a Monkey play on it while Books and
 * a Watchdog report to the shared SoakReport. Keys met in earlier games are collected and given to
 * the damage of later ones.
 */
namespace Zorbit.Playtest;

/// <summary>The soak's careless play, each time on a save whose values were damaged first. A seed always plays the same.</summary>
public static class DamagedSaves
{
    public static void Run(int times, float minutesEach, int seed, SoakReport report)
    {
        var random = new Random(seed);
        var keysSeen = new HashSet<string>(StringComparer.Ordinal);
        // Seed 5 with 3 times plays players 5, 6 and 7. They share one random source, so starting
        // at seed 7 does not repeat the third game.
        for (int player = seed; player < seed + times; player++)
        {
            GameDriver game = SoakSaves.Create(player, random, report);
            IReadOnlyDictionary<string, object> save = SavedValues(game);
            // The damaged values must be in the file before Launch, which starts the game on them.
            game.Options.SaveFile.Save(SaveDamage.Apply(save, keysSeen, random, report));
            keysSeen.UnionWith(save.Keys);
            report.Note("start on the damaged save");

            var watchdog = new Watchdog(game, report) { TrustsTheSave = false };
            game.Launch();
            _ = new Books(game, () => report.LastMove, report.Unbalance);
            // PlayUntil takes an end point on the report's clock, not a length: at 600 s, 3
            // minutes more means until 780.
            new Monkey(game, random, watchdog, report).PlayUntil(report.Seconds + minutesEach * 60);
            // Play can store keys that the starting save lacked, so the save is read once more.
            keysSeen.UnionWith(SavedValues(game).Keys);
        }
    }

    private static IReadOnlyDictionary<string, object> SavedValues(GameDriver game)
    {
        // Flushes first, so that values still held by the store are in the file that is read.
        Store.Flush();
        return game.Options.SaveFile.Load();
    }
}
