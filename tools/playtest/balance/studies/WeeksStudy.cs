/*
 * Plays whole careers day by day with a bot and judges how fast the zones open. Measure follows a
 * novice for 42 days and an expert for 21. Follow has Live play the careers one at a time, prints
 * their medians at the checkpoints, and boils them down to one opening day per zone, on which the
 * goals rest. Live reads each standing from the game's static state straight after the day is
 * played, before another career replaces it.
 */
namespace Zorbit.Playtest;

/// <summary>The long way: where daily play leaves a novice and an expert, week after week.</summary>
public sealed class WeeksStudy : Study
{
    /// <summary>Weeks of play take minutes and even out their own luck, so fewer of them are played.</summary>
    private const int SeedsPerCareer = 5;

    private const int LongestWaitForZone = 10;
    private const int EarliestLastZone = 14;

    /// <summary>
    /// Days count from 1. The last entry is also the novice's limit in the first goal, so keep it
    /// equal to that survey's last day: with 43 here, a zone that never opened, which counts as day
    /// 43, would pass.
    /// </summary>
    private static readonly int[] Checkpoints = [1, 2, 3, 5, 7, 10, 14, 21, 28, 35, 42];

    public override string Name => "weeks";

    public override bool IsLong => true;

    protected override void Measure()
    {
        int[] novice = Follow("A novice who plays twice a day", BotSkill.Novice, lastDay: 42);
        int[] expert = Follow("An expert who plays twice a day", BotSkill.Expert, lastDay: 21);

        // Pairs each zone's day with that of the zone before: openings on days 1, 1, 4 and 9 give
        // waits of 0, 3 and 5, so 5.
        int longestWait = novice.Skip(1).Zip(novice, (day, dayBefore) => day - dayBefore).Max();
        Goal(novice[^1] <= Checkpoints[^1], "a novice opens every zone in six weeks", $"day {novice[^1]}");
        Goal(longestWait <= LongestWaitForZone, $"no zone takes over {LongestWaitForZone} days to earn", $"{longestWait}");
        Goal(expert[^1] >= EarliestLastZone, $"the zones last an expert {EarliestLastZone} days", $"{expert[^1]}");
    }

    private static List<Standing> Live(BotSkill skill, int seed, int lastDay)
    {
        var career = new Career(skill, seed);
        List<Standing> days = [];
        while (career.Day < lastDay)
        {
            career.PlayDay();
            // Adds one standing per day played, which lets Follow find day n at index n - 1. The
            // minutes are divided by the days so far, so they are a running mean.
            days.Add(new Standing(
                GameTools.GetMaxUnlockedArea(), Spender.Collection.Count(), Spender.Members.Average(Spender.PowerOf),
                GameTools.GetCurTournamentArea(), career.GemsEarned, GameTools.GetGem(), career.SecondsPlayed / 60 / career.Day));
        }
        return days;
    }

    /// <summary>Returns the day on which each zone opens; for one that stays shut, the day after the last.</summary>
    private int[] Follow(string title, BotSkill skill, int lastDay)
    {
        // Takes the first seed of each chunk of five, so 20 seeds would make 4 careers.
        List<List<Standing>> careers = [.. Seeds.Chunk(SeedsPerCareer).Select(seeds => Live(skill, seeds[0], lastDay))];
        Table(title, "day", "zones", "creatures", "member's power", "arena area", "gems earned", "unspent", "minutes a day");
        foreach (int day in Checkpoints.Where(day => day <= lastDay))
        {
            Row(
                day, Median(then => then.Zones), Median(then => then.Creatures), Median(then => then.Power),
                Median(then => then.Area), Median(then => then.GemsEarned), Median(then => then.Gems),
                Median(then => then.Minutes));

            double Median(Func<Standing, double> figure) => careers.Median(days => figure(days[day - 1]));
        }

        // Counts the days that ended with the zone still shut, and adds one. Zones count from 0
        // here: if 1, 2, 2 and 3 are open after four days, zone index 2 was shut for three and
        // opens on day 4.
        int[] openingDays = [.. Zones.Select(zone => (int)careers.Median(days => 1 + days.Count(then => then.Zones <= zone)))];
        Table("The day on which each zone opens", [.. Zones.Select(zone => $"{zone + 1}")]);
        Row([.. openingDays.Select(day => day > lastDay ? "later" : $"{day}")]);
        return openingDays;
    }

    private sealed record Standing(int Zones, int Creatures, double Power, int Area, int GemsEarned, int Gems, double Minutes);
}
