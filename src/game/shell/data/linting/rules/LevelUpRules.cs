/*
 * Walks each creature from level 2 to its level cap and compares every level with the one just
 * before it. A level comes from its own sheet row or, where there is none, from
 * SkillCurve.Interpolate, and SkillLine.Of turns the two rows into the lines of the card.
 * IsWatchedLoss picks the lines to report. Each creature must have a row in the skill sheet, or
 * the search for its first row gives -1 and the indexing fails.
 */
using static SkillElementType;

/// <summary>The rule that no level-up shows a figure of the creature's card getting worse.</summary>
internal static class LevelUpRules
{
    private static readonly SkillElementType[] Watched = [TotalDamage, DPS, Duration, Cooldown];

    /// <summary>A level that the sheet leaves out is blamed on the listed row below it.</summary>
    public static void Check(Inspection lint)
    {
        SkillConfigData[] rows = lint.Content.Skills.dataArray;
        foreach (MonsterDataData monster in lint.Content.Monsters.dataArray)
        {
            int start = Array.FindIndex(rows, row => row.Monsterid == monster.Monsterid);
            int listed = start;
            SkillConfigData before = rows[start];
            for (int level = 2; level <= lint.LevelCapOf(monster.Monsterid); level++)
            {
                // With rows for levels 1 and 5, listed stays on the first during levels 2 to 4 and
                // moves up at 5. The id test keeps it from running into the next creature's rows.
                if (rows.ElementAtOrDefault(listed + 1) is { } upper && upper.Monsterid == monster.Monsterid && upper.Lv == level)
                    listed++;
                SkillConfigData after = rows[listed].Lv == level ? rows[listed] : SkillCurve.Interpolate(rows, start, level);
                foreach (SkillLine line in SkillLine.Of(monster, before, after).Where(IsWatchedLoss))
                {
                    lint.RowOf(lint.Content.Skills, listed).Report(
                        line.Type == Cooldown ? nameof(after.Cooldown) : nameof(after.Values),
                        $"level {level} of {monster.Monsterid} shows {line.Type} {line.Current:0.##} -> {line.Next:0.##}");
                }
                before = after;
            }
        }
    }

    private static bool IsWatchedLoss(SkillLine line) => Watched.Contains(line.Type) && line.IsWorse;
}
