namespace Zorbit.Playtest;

/// <summary>What skills are worth: a novice's catches with four of one creature, against four that never cast.</summary>
public sealed class SkillsStudy : Study
{
    /// <summary>A zone in the middle of the game, whose short runs keep the study quick.</summary>
    private const int Zone = 5;

    private const int GemFinder = 30;
    private const double MostPercent = 500;

    /// <summary>These are not there to catch more: the ward, the gem finder, the volcano's sacrifice and the splash.</summary>
    private static readonly string[] Oddities = ["Skill27", "Skill30", "Skill40", "Skill51"];

    public override string Name => "skills";

    protected override void Measure()
    {
        double unaided = Catches(GemFinder, level: 1);
        List<Worth> worths = [.. Content.Monsters.dataArray.Select(creature => WorthOf(creature, unaided))];
        List<Worth> fighters = worths.FindAll(worth => !Oddities.Contains(worth.Skill));

        string title = $"Catches in zone {Zone + 1}, in percent of the {unaided:0} with no skill";
        var skills = Summarise(title, worths, worth => worth.Skill);
        var stars = Summarise("The fighting skills by stars", fighters, worth => $"{worth.Stars} stars").Values.ToList();

        Goal(skills.Keys.Except(Oddities).Where(skill => skills[skill] <= 100), "every fighting skill beats having none");
        Goal(worths.Where(worth => worth.Last > MostPercent).Select(worth => worth.Id), $"none exceeds {MostPercent} percent");
        Goal(stars.SequenceEqual(stars.Order()), "more stars catch more", string.Join(", ", stars.Select(Math.Floor)));
    }

    private Worth WorthOf(MonsterDataData creature, double unaided)
    {
        int id = creature.Monsterid;
        int stars = GameTools.GetTierStar(creature.TIER);
        int lastLevel = Content.Constants.dataArray[0].Maxlvbytier[stars];
        return new Worth(id, Content.LevelDesign.skillDatas[id].skillScriptName, stars, Percent(1), Percent(lastLevel));

        double Percent(int level) => 100 * Catches(id, level) / unaided;
    }

    /// <summary>The mean, because most runs end at the same boss, and a median would hide those that get past it.</summary>
    private double Catches(int id, int level) =>
        OverSeeds(seed => new Player(BotSkill.Novice, seed, new Team(level, id, id, id, id)).Run(Zone).Catches).Average();

    /// <summary>Returns each group's worth at the last level.</summary>
    private SortedDictionary<string, double> Summarise(string title, List<Worth> worths, Func<Worth, string> groupOf)
    {
        SortedDictionary<string, double> atLastLevel = [];
        Table(title, "             ", "creatures", "first level", "last level");
        foreach (var group in worths.GroupBy(groupOf).OrderBy(group => group.Key))
        {
            atLastLevel[group.Key] = group.Median(worth => worth.Last);
            Row(group.Key, group.Count(), group.Median(worth => worth.First), atLastLevel[group.Key]);
        }
        return atLastLevel;
    }

    private sealed record Worth(int Id, string Skill, int Stars, double First, double Last);
}
