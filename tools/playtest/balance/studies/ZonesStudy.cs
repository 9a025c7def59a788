/*
 * Runs each zone over the seeds for five pairings of bot skill and team, and sets goals on the
 * outcome. Survey prints the medians and returns one list of runs per zone, in zone order. Measure
 * gathers the five surveys and checks the expert's catches in the first zone, that the runs end,
 * and that catches fall from one stretch of zones to the next.
 */
namespace Zorbit.Playtest;

/// <summary>How far a novice and an expert get in each zone, with a lone starter and with a levelled team.</summary>
public sealed class ZonesStudy : Study
{
    /// <summary>Neighbours differ more by their bosses than by their place, so stretches of zones are compared.</summary>
    private const int ZonesInStretch = 4;

    public override string Name => "zones";

    protected override void Measure()
    {
        var novice = Survey("A novice with the starter", BotSkill.Novice, Team.Starter);
        var noviceTeam = Survey("A novice with a levelled team", BotSkill.Novice, _ => Team.Levelled);
        var expert = Survey("An expert with the starter", BotSkill.Expert, Team.Starter);
        var expertTeam = Survey("An expert with a levelled team", BotSkill.Expert, _ => Team.Levelled);
        var best = Survey("An expert with the strongest team", BotSkill.Expert, _ => Team.Strongest);
        List<RunResult>[][] surveys = [novice, noviceTeam, expert, expertTeam, best];

        double catches = expert[0].Median(run => run.Catches);
        // Flattens survey, then zone, then run, so that one run without an end fails the goal.
        List<RunResult> runs = [.. surveys.SelectMany(survey => survey).SelectMany(zone => zone)];
        double[][] stretches = Array.ConvertAll(surveys, CatchesByStretch);
        Goal(catches is >= 150 and <= 400, "an expert catches 150 to 400 in zone 1", $"{catches}");
        Goal(runs.All(run => run.HasEnded), "every run ends", $"{runs.Count} runs, up to {runs.Max(run => run.Seconds):0} s");
        // Compares each stretch with the next, within one survey at a time. The fall must be
        // strict: medians of 300, 210 and 210 fail.
        Goal(
            stretches.All(medians => medians.Zip(medians.Skip(1)).All(pair => pair.First > pair.Second)),
            $"later zones are harder for all of them (catches, {ZonesInStretch} zones at a time)",
            string.Join(", ", stretches.Select(medians => string.Join(" > ", medians.Select(median => $"{median:0}")))));
    }

    /// <summary>
    /// Pools the runs of neighbouring zones before taking the median, so it is not a median of
    /// medians. A last stretch may be shorter: 10 zones would make stretches of 4, 4 and 2.
    /// </summary>
    private static double[] CatchesByStretch(List<RunResult>[] survey) =>
        [.. survey.Chunk(ZonesInStretch).Select(zones => zones.SelectMany(runs => runs).Median(run => run.Catches))];

    private List<RunResult>[] Survey(string title, BotSkill skill, Func<int, Team> teamOf)
    {
        // The team is asked for anew with each seed: the starter is chosen by it, while the other
        // teams ignore it.
        List<RunResult>[] zones = [.. Zones.Select(zone => OverSeeds(seed => new Player(skill, seed, teamOf(seed)).Run(zone)))];
        Table(title, ["   zone", .. Zones.Select(zone => $"{zone + 1}")]);
        Row(["seconds", .. zones.Select(runs => runs.Median(run => run.Seconds))]);
        Row(["catches", .. zones.Select(runs => runs.Median(run => run.Catches))]);
        Row(["gems", .. zones.Select(runs => runs.Median(run => run.Gems))]);
        Row(["picks", .. zones.Select(runs => runs.Median(run => run.Picks))]);
        return zones;
    }
}
