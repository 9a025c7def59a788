/*
 * Plays each row of the challenge table once per seed, for three pairings of skill and team, and
 * sets goals for the first and the last. Survey prints the wins by chapter and returns them by
 * level, and Lost turns those into the exceptions that break a goal.
 */
namespace Zorbit.Playtest;

/// <summary>Who wins which level of the daily challenge.</summary>
public sealed class ChallengeStudy : Study
{
    public override string Name => "challenge";

    protected override void Measure()
    {
        var novice = Survey("Wins of a novice with the starter", BotSkill.Novice, Team.Starter);
        Survey("Wins of a novice with a levelled team", BotSkill.Novice, _ => Team.Levelled);
        var expert = Survey("Wins of an expert with a levelled team", BotSkill.Expert, _ => Team.Levelled);

        Goal(Lost(novice.Where(result => result.Level.Level == 1)), "a novice with the starter wins each chapter's first level");
        Goal(Lost(expert), "an expert with a levelled team wins every level");
    }

    /// <summary>
    /// A level without a majority of wins is named by chapter and level, such as 3-1; an empty list
    /// means that the goal holds.
    /// </summary>
    private static IEnumerable<string> Lost(IEnumerable<Result> results) =>
        results.Where(result => !result.Wins.Mostly()).Select(result => $"{result.Level.Chapter}-{result.Level.Level}");

    private List<Result> Survey(string title, BotSkill skill, Func<int, Team> teamOf)
    {
        // The position in the table picks the level to play, not the level's number, which starts
        // again in each chapter.
        List<Result> results = [.. Content.ChallengeLevels.dataArray.Select(
            (level, row) => new Result(level, OverSeeds(seed => new Player(skill, seed, teamOf(seed)).WinsChallenge(row))))];
        // Cells meet headings by position alone, so the chapters must list the same levels in the
        // same order. Cells beyond the last heading are not printed.
        Table(title, ["chapter", .. results.Select(result => $"{result.Level.Level}").Distinct()]);
        foreach (var chapter in results.GroupBy(result => result.Level.Chapter))
            Row([chapter.Key, .. chapter.Select(result => result.Wins.Tally())]);
        return results;
    }

    private sealed record Result(SurvivalLevelConfigData Level, List<bool> Wins);
}
