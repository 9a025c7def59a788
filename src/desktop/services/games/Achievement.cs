/*
 * Defines the fixed list of achievements that a player's record is measured against. Staged ones
 * pair entries from GameServiceEntries with titles and goals by position, and the rest are written
 * out singly. AchievementsLayout divides steps by Goal and shows an achievement as earned when the
 * two are equal, so a goal must be above zero.
 */
namespace Zorbit.Desktop;

/// <summary>An achievement as a games platform would list it.</summary>
public sealed record Achievement(int Entry, string Title, string Task, string Icon, int Goal = 1)
{
    /// <summary>
    /// The gem hoards keep the default goal of 1, so they are earned in one step; the number of
    /// gems stands only in their text.
    /// </summary>
    public static readonly IReadOnlyList<Achievement> All =
    [
        .. Series(GameServiceEntries.Catches, "Collect {0:N0} candies", "icon_candy",
            ("Sweet Start", 10), ("Pocketful", 50), ("Sweet Tooth", 200),
            ("Candy Jar", 500), ("Confectioner", 1_500), ("Sugar Mountain", 5_000)),
        .. Series(GameServiceEntries.Evolutions, "Evolve {0:N0} creatures", "icon_evolve",
            ("Growing Pains", 2), ("All Grown Up", 10), ("Family Album", 30)),
        .. Series(GameServiceEntries.TotalScore, "Score {0:N0} in all", "icon_trophy",
            ("Doodler", 100), ("Sketcher", 1_000), ("Illustrator", 5_000), ("Calligrapher", 20_000), ("Old Master", 100_000)),
        .. Series(GameServiceEntries.Revives, "Revive your team {0:N0} times", "icon_revive",
            ("Second Wind", 3), ("Not Done Yet", 20), ("Unsinkable", 100)),
        new(GameServiceEntries.ScoreOfZero, "Just Looking", "End a run with a score of 0", "icon_search"),
        new(GameServiceEntries.PickOneMore, "One More!", "Earn 10 extra picks", "ball", 10),
        new(GameServiceEntries.CreaturesBought, "Regular", "Buy 25 candies in the shop", "tab_shop", 25),
        .. GameServiceEntries.GemHoards.Zip(
            ["Nest Egg", "Treasure Keeper", "Glittering Hoard"],
            (hoard, title) => new Achievement(hoard.Entry, title, $"Hold over {hoard.MoreThan:N0} gems", "icon_gem")),
    ];

    /// <summary>
    /// Zip stops at the shorter list, so a stage without an entry is dropped with no error. The
    /// goal also fills the task text: 50 gives "Collect 50 candies".
    /// </summary>
    private static IEnumerable<Achievement> Series(
        IReadOnlyList<int> entries, string task, string icon, params (string Title, int Goal)[] stages) =>
        entries.Zip(stages, (entry, stage) =>
            new Achievement(entry, stage.Title, string.Format(task, stage.Goal), icon, stage.Goal));
}
