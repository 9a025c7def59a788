/*
 * Follows one novice career per seed from an empty save and sets goals for its pace. Play records
 * the first run, checks what its gems could buy, and goes on playing and shopping until zones 2
 * and 3 are open or the runs are used up. Measure prints a row for each seed and judges the
 * medians, so one unlucky seed does not decide a goal.
 */
namespace Zorbit.Playtest;

/// <summary>A novice's first evening: the first run, the first level-up and the next two zones, from runs alone.</summary>
public sealed class OpeningStudy : Study
{
    private const int MostRuns = 30;

    public override string Name => "opening";

    protected override void Measure()
    {
        List<Opening> openings = OverSeeds(Play);
        Table("A novice from an empty save", "seed", "first run s", "catches", "picks", "gems", "level-up", "zone 2", "zone 3");
        // Row rounds only doubles to whole numbers, so the float is cast; otherwise its decimals
        // would be printed.
        foreach (var (seed, (run, gems, affords, zone2, zone3)) in Seeds.Zip(openings))
            Row(seed, (double)run.Seconds, run.Catches, run.Picks, gems, affords ? "yes" : "no", zone2, zone3);

        double seconds = openings.Median(opening => opening.FirstRun.Seconds);
        double picks = openings.Median(opening => opening.FirstRun.Picks);
        double toZone2 = openings.Median(opening => opening.RunsToZone2);
        double toZone3 = openings.Median(opening => opening.RunsToZone3);
        List<bool> levelUps = openings.ConvertAll(opening => opening.AffordsLevelUp);
        Goal(seconds is >= 120 and <= 240, "a novice's first run lasts 2 to 4 minutes", $"{seconds:0} s");
        Goal(picks >= 1, "it earns a pick", $"{picks}");
        Goal(levelUps.Mostly(), "a level-up can be afforded after it, without the guide's gift", levelUps.Tally());
        Goal(toZone2 <= 5, "zone 2 opens within 5 runs", $"{toZone2}");
        Goal(toZone3 <= 15, "zone 3 opens within 15 runs", $"{toZone3}");
    }

    private static Opening Play(int seed)
    {
        var career = new Career(BotSkill.Novice, seed);
        career.PlayRun();
        // The gems are counted before Shop runs, since that may spend them on a zone or the team.
        int gems = GameTools.GetGem();
        // Candies and gems must both suffice for the same creature; nothing is bought by asking.
        bool affordsLevelUp = Spender.Collection.Any(
            id => Service.Get<DatabaseCenter>().HasCandiesToLevelUp(id) && Spender.LevelUpPriceOf(id) <= gems);
        career.Shop();
        // Arguments are evaluated from left to right, so zone 3 continues the career that reached
        // zone 2. Both counts start at the first run: zones opened after runs 4 and 11 give 4 and
        // 11, not 4 and 7.
        return new Opening(career.Runs[0], gems, affordsLevelUp, RunsUntilZone(2), RunsUntilZone(3));

        int RunsUntilZone(int number)
        {
            // A career that never opens the zone stops at 30 runs and is counted as 30, which lies
            // beyond both goals.
            while (GameTools.GetMaxUnlockedArea() < number && career.Runs.Count < MostRuns)
            {
                career.PlayRun();
                career.Shop();
            }
            return career.Runs.Count;
        }
    }

    private sealed record Opening(RunResult FirstRun, int Gems, bool AffordsLevelUp, int RunsToZone2, int RunsToZone3);
}
