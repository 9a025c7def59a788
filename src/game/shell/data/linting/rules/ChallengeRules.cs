/// <summary>The rules of the daily challenge's levels and spawn patterns.</summary>
internal static class ChallengeRules
{
    private const int LeastLevelsPerChapter = 8;

    /// <summary>
    /// Patterns go first because their ids fill the set that the levels' Spawnids are looked up in.
    /// </summary>
    public static void Check(Inspection lint)
    {
        HashSet<int> patternIds = [];
        foreach ((SurvivalSpawnPatternData pattern, Place at) in lint.Rows(lint.Content.ChallengePatterns))
        {
            // Add returns false for an id already in the set, so the second row with that id gets
            // the fault, not the first.
            at.Cell(pattern.Spawnid).Require(patternIds.Add(pattern.Spawnid), $"{pattern.Spawnid} is used twice");
            CheckPattern(pattern, at);
        }

        int chapter = 1;
        foreach ((SurvivalLevelConfigData level, Place at) in lint.Rows(lint.Content.ChallengeLevels))
        {
            // Chapters may repeat or rise but not fall. The bound moves only on a valid row: after
            // chapter 2, a row with 1 is a fault, and the next row is still held against 2. A
            // chapter beyond the zone count likewise leaves the bound alone.
            if (at.Cell(level.Chapter).Between(chapter, lint.ZoneCount))
                chapter = level.Chapter;
            at.Cell(level.Spawnids).Each(patternIds.Contains, "is not a spawn pattern");
            CheckLevel(lint, level, at);
        }
        CheckCoverage(lint);
    }

    private static void CheckPattern(SurvivalSpawnPatternData pattern, Place at)
    {
        at.Cell(pattern.Hplow).AtLeast(1);
        at.Cell(pattern.Spdlowprop).Above(0);
        at.Cell(pattern.Delay).AtLeast(0);
        at.Cell(pattern.Minradiusprop).AtLeast(0);
        at.Cell(pattern.Maxradiusprop).AtLeast(pattern.Minradiusprop);
        // The high values are checked for the HighLow type only; the other types may leave them
        // unset.
        if (pattern.SURSPAWNTYPE != SurSpawnType.HighLow)
            return;
        at.Cell(pattern.Hphigh).AtLeast(1);
        at.Cell(pattern.Spdhighprop).Above(0);
    }

    private static void CheckLevel(Inspection lint, SurvivalLevelConfigData level, Place at)
    {
        at.Cell(level.Spawnids).HasAtLeast(1);
        // The two lists are matched by position, so three spawn ids need three quantities.
        at.Cell(level.Spawnquantities).HasExactly(level.Spawnids.Length);
        at.Cell(level.Spawnquantities).EachAtLeast(1);
        // Both lists must be filled in each level, whatever types its patterns have.
        foreach (Cell<int[]> creatures in new[] { at.Cell(level.Lowmonsterids), at.Cell(level.Highmonsterids) })
        {
            creatures.HasAtLeast(1);
            lint.RequireCreatures(creatures);
        }

        at.Cell(level.UNIVERSALITEMTYPE).Require(level.UNIVERSALITEMTYPE != UniversalItemType.Lock, "a lock is no reward");
        if (level.UNIVERSALITEMTYPE != UniversalItemType.None)
            at.Cell(level.Rewardquantity).AtLeast(1);
        // Rewardid is checked only when the reward is a creature. The single id is wrapped in an
        // array to fit RequireCreatures, and the column is named by hand because the argument is
        // no plain member.
        if (level.UNIVERSALITEMTYPE == UniversalItemType.Monster)
            lint.RequireCreatures(at.Cell<int[]>([level.Rewardid], nameof(level.Rewardid)));
    }

    /// <summary>
    /// Finds what is missing from the levels as a whole, so its faults go to all rows.
    /// </summary>
    private static void CheckCoverage(Inspection lint)
    {
        SurvivalLevelConfigData[] levels = lint.Content.ChallengeLevels.dataArray;
        Place allLevels = lint.AllRowsOf(lint.Content.ChallengeLevels);
        for (int chapter = 1; chapter <= lint.ZoneCount; chapter++)
        {
            // Chapters count from 1, so five zones need chapters 1 to 5. The row check lets a
            // chapter be skipped, and the gap shows up here as a count of 0.
            if (levels.Count(level => level.Chapter == chapter) < LeastLevelsPerChapter)
                allLevels.Report(nameof(SurvivalLevelConfigData.Chapter), $"{chapter} needs {LeastLevelsPerChapter} levels");
        }

        // Only patterns that some level uses are counted, so a wave type whose patterns all stand
        // idle is still reported below.
        HashSet<int> usedIds = [.. levels.SelectMany(level => level.Spawnids)];
        IEnumerable<SurSpawnType> usedTypes = lint.Content.ChallengePatterns.dataArray
            .Where(pattern => usedIds.Contains(pattern.Spawnid))
            .Select(pattern => pattern.SURSPAWNTYPE);
        foreach (SurSpawnType type in Enum.GetValues<SurSpawnType>().Except(usedTypes))
            allLevels.Report(nameof(SurvivalLevelConfigData.Spawnids), $"no level has a {type} wave");
    }
}
