/// <summary>The rules that tie a creature's skill rows to its skill class, its information popup and the arena.</summary>
internal static class SkillUseRules
{
    /// <summary>
    /// From this number on, a figure stands for itself; below it, it is an index into the row's
    /// Values.
    /// </summary>
    private const int LeastLiteralFigure = 10000;
    private const int LongestDamageRecipe = 4;
    private const int LeastArenaAttack = 12;

    /// <summary>One simulation step: two things closer together than this may happen in the wrong order.</summary>
    private const float StepSeconds = 0.02f;

    /// <summary>A faster dash steps over its target.</summary>
    private const float FastestDash = 50;

    /// <summary>
    /// Indexes entries, classes and rows directly, so it relies on what LevelDesignRules and
    /// SkillRowRules demand: an entry for every creature, a known class and at least one skill row.
    /// Without them the lookups here throw instead of reporting a fault.
    /// </summary>
    public static void Check(Inspection lint)
    {
        float weakestOpponent = ArenaRules.WeakestPower(lint);
        foreach ((MonsterDataData monster, Place at) in lint.Rows(lint.Content.Monsters))
        {
            SkillParams entry = lint.Content.LevelDesign.skillDatas[monster.Monsterid];
            RoutineNeeds needs = RoutineNeeds.Skills[entry.skillScriptName];
            int start = Array.FindIndex(lint.Content.Skills.dataArray, row => row.Monsterid == monster.Monsterid);
            SkillConfigData first = lint.Content.Skills.dataArray[start];
            Place firstAt = lint.RowOf(lint.Content.Skills, start);

            CheckFigures(monster, at, first.Values.Length);
            CheckEntryTiming(entry, first, lint.EntryOf(nameof(LevelDesignData.skillDatas), monster.Monsterid));
            CheckArenaAttack(first, firstAt, weakestOpponent);
            // CheckLevels reads a value for each listed role, so a row that is too short is
            // reported and goes no further. The first row is enough to test, because SkillRowRules
            // wants the same length in all rows of a creature.
            if (firstAt.Cell(first.Values).HasAtLeast(needs.RowValues.Length))
                CheckLevels(lint, monster, entry, start);
        }
    }

    /// <summary>
    /// Checks that the popup's figures point into the skill row's values. With four values, -1 to 3
    /// are accepted, -1 being the choice of no value.
    /// </summary>
    private static void CheckFigures(MonsterDataData row, Place at, int valueCount)
    {
        Cell<int>[] figures =
            [at.Cell(row.Sdps), at.Cell(row.Sradius), at.Cell(row.Sduration), at.Cell(row.Scc), at.Cell(row.Sccduration)];
        foreach (Cell<int> figure in figures)
            figure.Between(-1, valueCount - 1);
        if (row.Sscpecial < LeastLiteralFigure)
            at.Cell(row.Sscpecial).Between(-1, valueCount - 1);

        Cell<int[]> recipe = at.Cell(row.Stotaldam);
        // The first number decides for the whole recipe: [-1] is hidden and [10000] is literal, so
        // their numbers are not tested as indexes. The length limits still hold for both.
        bool isHiddenOrLiteral = recipe.Value is [< 0, ..] or [>= LeastLiteralFigure];
        if (recipe.HasAtLeast(1) && recipe.HasAtMost(LongestDamageRecipe) && !isHiddenOrLiteral)
            recipe.EachBetween(0, valueCount - 1);
    }

    /// <summary>
    /// Tests timings that do not change with the level, once per creature. The events and values
    /// are read by index, which is possible because RoutineNeeds already asks these classes for
    /// that many.
    /// </summary>
    private static void CheckEntryTiming(SkillParams entry, SkillConfigData first, Place at)
    {
        Cell<List<float>> events = at.Cell(entry.timerEvent);
        switch (entry.skillScriptName)
        {
            case "Skill20" or "Skill40":
                events.Require(IsStepBefore(events.Value[0], events.Value[1]), $"event 0 must be {StepSeconds} s before event 1");
                break;
            case "Skill25_26":
                events.Require(events.Value[0] > 0, "the delay between two balls must be above 0");
                break;
            case "Skill38_39":
                at.Cell(entry.values).Require(entry.values[0] < FastestDash, $"the dash's speed must be below {FastestDash}");
                // A third row value is what makes the punch stun. RoutineNeeds asks this class for
                // two row values and one effect, so the extra pair is tested here.
                if (first.Values.Length > 2)
                    at.Cell(entry.effects).Require(entry.effects.Count > 1, "a punch that stuns needs a second effect");
                break;
        }
    }

    private static void CheckArenaAttack(SkillConfigData row, Place at, float weakestOpponent)
    {
        // A creature stronger than the weakest opponent is scaled down to that power, and a weaker
        // one is left as it is. With ATK 40, power 200 and a weakest opponent of 50, the attack
        // becomes 40 * 0.25 = 10, which is below 12 and is reported.
        int attack = Maths.RoundToInt(row.ATK * MathF.Min(1, weakestOpponent / GameTools.GetTournamentPower(row)));
        at.Cell(row.ATK).Require(attack >= LeastArenaAttack, $"falls to {attack} in the arena, below {LeastArenaAttack}");
    }

    /// <summary>An unlisted level is blamed on the row below it; only a creature's first wrong level is reported.</summary>
    private static void CheckLevels(Inspection lint, MonsterDataData monster, SkillParams entry, int start)
    {
        SkillConfigData[] rows = lint.Content.Skills.dataArray;
        // The loop compares with this count and stops after the first level that adds a fault, so
        // one wrong row does not repeat its fault for every level above.
        int faultsBefore = lint.Faults.Count;
        int listed = start;
        for (int level = 1; level <= lint.LevelCapOf(monster.Monsterid) && lint.Faults.Count == faultsBefore; level++)
        {
            if (rows[listed + 1].Lv == level)
                listed++;
            // Levels without a row are checked as well, since a value that fits in two listed rows
            // may still break a role between them.
            SkillConfigData row = rows[listed].Lv == level ? rows[listed] : SkillCurve.Interpolate(rows, start, level);
            Place at = lint.RowOf(lint.Content.Skills, listed);

            CheckValues(lint, RoutineNeeds.Skills[entry.skillScriptName], row, at);
            CheckTiming(entry, row, at);
            // A cooldown of 4 with 10 percent gives 0.4, which rounds to 0 and is reported; 8 with
            // 50 percent gives 4 and passes. Passive skills are exempt.
            bool startsCooling = Maths.RoundToInt(row.Cooldown * monster.Initcooldownpercent / 100) >= 1;
            if (!startsCooling && !entry.isPassive)
                at.Report(nameof(row.Cooldown), $"at level {level} the starting cooldown rounds to 0");
        }
    }

    private static void CheckValues(Inspection lint, RoutineNeeds needs, SkillConfigData row, Place at)
    {
        foreach ((int index, ValueRole role) in needs.RowValues.Index())
        {
            // An index absent from Isint is reported for that alone, and its value is not tested
            // further.
            if (role == ValueRole.Count && !row.Isint.Contains(index))
                at.Report(nameof(row.Isint), $"must list {index}, which is a count or a damage");
            else if (RoutineNeeds.Misfit(lint, role, row.Values[index]) is { } problem)
                at.Report(nameof(row.Values), $"at level {row.Lv} entry {index} is {row.Values[index]} and {problem}");
        }
    }

    private static void CheckTiming(SkillParams entry, SkillConfigData row, Place at)
    {
        // For these classes Values[0] is the period of a repeated action, and the time picked here
        // is how long one repetition takes. It comes from the skill row, and so may change with
        // the level, or from the entry, where it is fixed.
        float? timeWithinPeriod = entry.skillScriptName switch
        {
            "Skill80_81_82" => row.Values[2],
            "Skill3" or "Skill10" => entry.values[0],
            _ => null,
        };
        if (timeWithinPeriod is { } time && !IsStepBefore(time, row.Values[0]))
            at.Report(nameof(row.Values), $"at level {row.Lv} the period must outlast the {time} s of each repetition");

        // For two targets LongestDash counts three crossings of the viewport's diagonal at speed
        // values[0], plus two punches of values[1] each. A cooldown equal to that time is still
        // refused.
        if (entry.skillScriptName == "Skill38_39" && row.Cooldown <= LongestDash(entry, targets: row.Values[1]))
            at.Report(nameof(row.Cooldown), $"at level {row.Lv} the skill may be ready again before its dash is over");
    }

    /// <summary>Right across the field to each target, a punch for each, and back again.</summary>
    private static float LongestDash(SkillParams entry, float targets) =>
        (targets + 1) * Viewport.Size.Length() / entry.values[0] + targets * entry.values[1];

    /// <summary>
    /// Rounding to thousandths keeps float error from failing an exact step: 0.52 - 0.5 comes out
    /// just under 0.02 and would otherwise be refused. Equal times give 0 and fail.
    /// </summary>
    private static bool IsStepBefore(float earlier, float later) => MathF.Round(later - earlier, 3) >= StepSeconds;
}
