/*
 * Tells the rules how many numbers each routine class reads and which role each of them has.
 * LevelDesignRules looks up an entry's class in Skills, Bosses or Items and checks the entry's
 * values, timer events and effects, while SkillUseRules checks the values of the skill rows at
 * each level. Both pass single numbers to Misfit with their role. The keys of Skills carry meaning
 * of their own: IdsNamedBy reads creature ids from them, which also sets the least number of
 * creatures in SizeRules.
 */
using static ValueRole;

/// <summary>What a routine class reads by index from its skill row and from its entry in the level design.</summary>
internal sealed record RoutineNeeds(ValueRole[] RowValues, ValueRole[] EntryValues, int TimerEvents, int Effects)
{
    public const string TutorialBoss = "BossSkill10Tutorial";

    /// <summary>
    /// IdsNamedBy cuts off as many characters as this has and parses the rest as numbers, so it
    /// suits the keys of Skills alone: "Skill7_8" gives 7 and 8, whereas a key of Bosses would fail
    /// to parse.
    /// </summary>
    private const string SkillPrefix = "Skill";

    /// <summary>
    /// The position of a role is the index of the value it limits, and the length of a list is the
    /// least number of values. Skill3 thus needs four row values, the first above 0 and the third a
    /// whole number from 1, then one entry value, one timer event and five effects. A new key must
    /// be "Skill" followed by ids joined with underscores.
    /// </summary>
    public static readonly Dictionary<string, RoutineNeeds> Skills = new()
    {
        ["Skill1_2"] = new([Positive, Count, Any, Any], [], 0, 3),
        ["Skill3"] = new([Positive, Any, Count, Any], [Any], 1, 5),
        ["Skill4"] = new([Count, Positive, Any], [Any, Any, Positive], 1, 3),
        ["Skill5"] = new([Positive, Count, Any, Any], [Positive], 1, 4),
        ["Skill6"] = new([Positive, Count, Any], [Any, Positive], 1, 3),
        ["Skill7_8"] = new([Positive, Count, Any, Any, Any, Any], [Positive, Any, Any], 0, 3),
        ["Skill9_52"] = new([Count, Positive, Any, Any], [Any], 1, 4),
        ["Skill10"] = new([Positive, Any, Any], [Any], 0, 3),
        ["Skill11_14"] = new([Any], [], 0, 1),
        ["Skill12_17_18"] = new([Positive, Count, Any, Any], [Positive, Any, Positive], 0, 3),
        ["Skill13_15"] = new([Positive, Count, Any], [Positive, Any, Any, Any], 0, 3),
        ["Skill16"] = new([Positive, Any, Any], [Positive, Any, Positive, Any], 1, 3),
        ["Skill19"] = new([Count, Any, Positive, Any], [], 2, 3),
        ["Skill20"] = new([Positive, Count, Count, Any, Any, Any], [Any], 2, 3),
        ["Skill21_22"] = new([Any, Count, Any], [], 0, 2),
        ["Skill23"] = new([Any, Any], [], 0, 2),
        ["Skill24"] = new([Any], [], 0, 2),
        ["Skill25_26"] = new([Count, Count, Count], [Positive, Any], 1, 4) { IsPassive = true },
        ["Skill27"] = new([Any], [], 0, 2),
        ["Skill28"] = new([Positive, Any, Any], [], 1, 3),
        ["Skill29"] = new([Positive, Any, Any, Any], [], 1, 3),
        ["Skill30"] = new([Positive], [], 0, 0) { IsPassive = true },
        ["Skill38_39"] = new([Count, Count], [Positive, Any], 0, 1),
        ["Skill40"] = new([Count], [], 2, 2),
        ["Skill51"] = new([], [Any, Count, Any], 1, 1),
        ["Skill74_77"] = new([Count, Any], [Positive, Any, Positive], 0, 3),
        ["Skill80_81_82"] = new([Positive, Count, Any, Count, Any], [], 0, 3),
        ["Skill83_84"] = new([Count, Any], [], 0, 2),
        ["Skill85"] = new([Any], [], 0, 2),
        ["Skill86"] = new([Any], [], 0, 4),
    };

    /// <summary>
    /// No boss has roles for row values, as bosses are checked by their entries alone. Where
    /// FurtherValues is Creature, the list may go on with any number of creature ids: BossSkill18
    /// takes three free numbers and then creatures.
    /// </summary>
    public static readonly Dictionary<string, RoutineNeeds> Bosses = new()
    {
        ["BossSkillGeneral"] = new([], [Count, Count, Creature], 0, 0) { FurtherValues = Creature },
        [TutorialBoss] = new([], [], 0, 0),
        ["BossSkill12"] = new([], [Any, Creature], 0, 4),
        ["BossSkill15"] = new([], [], 0, 0),
        ["BossSkill18"] = new([], [Any, Any, Any], 0, 1) { FurtherValues = Creature },
        ["BossSkill19"] = new([], [Any], 0, 3),
        ["BossSkill30"] = new([], [], 0, 1),
        ["BossSkill40"] = new([], [Any, Positive], 0, 2),
    };

    public static readonly Dictionary<string, RoutineNeeds> Items = new()
    {
        ["ItemSkill0"] = new([], [], 1, 1),
        ["ItemSkill1"] = new([], [Any, Positive], 1, 1),
        ["ItemSkill2"] = new([], [Any], 0, 3),
    };

    /// <summary>
    /// False unless set. LevelDesignRules compares it with the flag of the creature's entry, so a
    /// class that becomes passive must be changed here and in the level design together.
    /// </summary>
    public bool IsPassive { get; init; }

    /// <summary>The role of the entry's values after the listed ones.</summary>
    public ValueRole FurtherValues { get; init; } = Any;

    /// <summary>The creatures that a skill class is named after: Skill12_17_18 is theirs.</summary>
    public static IEnumerable<int> IdsNamedBy(string skillClass) => skillClass[SkillPrefix.Length..].Split('_').Select(int.Parse);

    /// <summary>What is wrong with a number in a role, or null when it fits.</summary>
    public static string? Misfit(Inspection lint, ValueRole role, float value) => role switch
    {
        Positive when value <= 0 => "must be above 0",
        Count when value < 1 || !float.IsInteger(value) => "must be a whole number from 1",
        Creature when !float.IsInteger(value) || !lint.IsCreature((int)value) => "is not a creature in the game",
        _ => null,
    };
}
