/// <summary>The rules that let every level of every creature be read from the skill sheet or made from two of its rows.</summary>
internal static class SkillRowRules
{
    public static void Check(Inspection lint)
    {
        SkillConfigData[] rows = lint.Content.Skills.dataArray;
        // Holds the creatures whose block of rows has started. It serves twice: to catch a block
        // that starts again, and at the end to find creatures without rows.
        HashSet<int> begun = [];
        foreach ((SkillConfigData row, Place at) in lint.Rows(lint.Content.Skills))
        {
            // A row of an unknown creature gets this one fault, since the level cap below is
            // looked up by that id.
            if (!at.Cell(row.Monsterid).Between(1, lint.Monsters.Count))
                continue;

            CheckRow(row, at);
            // Before the first row there is no previous one, so it starts a block. With ids 1, 1,
            // 2, 1 the fourth row starts a block too, but Add returns false for the repeated 1 and
            // the row is reported.
            if (rows.ElementAtOrDefault(at.Index - 1) is { } previous && previous.Monsterid == row.Monsterid)
                CheckStep(previous, row, at);
            else if (at.Cell(row.Monsterid).Require(begun.Add(row.Monsterid), $"the rows of {row.Monsterid} must stand together"))
                at.Cell(row.Lv).Is(1, "a creature's rows begin at its first level");

            int cap = lint.LevelCapOf(row.Monsterid);
            // True on the last row of a block, also at the end of the sheet, where the next row is
            // null. Rows may go beyond the cap but not stop short of it, as interpolation needs a
            // row at or above the level.
            if (rows.ElementAtOrDefault(at.Index + 1)?.Monsterid != row.Monsterid)
                at.Cell(row.Lv).Require(row.Lv >= cap, $"the creature's rows end at {row.Lv}, below its level cap of {cap}");
        }

        lint.AllRowsOf(lint.Content.Skills).Cell(begun.ToArray(), nameof(SkillConfigData.Monsterid)).Includes(lint.Monsters.Keys);
    }

    private static void CheckRow(SkillConfigData row, Place at)
    {
        at.Cell(row.Lv).Between(1, SkillCurve.HighestLevel);
        at.Cell(row.Candytoup).Above(0);
        at.Cell(row.Lvupprice).AtLeast(0);
        at.Cell(row.Cooldown).AtLeast(0);
        // These are indexes into the row's own Values.
        at.Cell(row.Isint).EachBetween(0, row.Values.Length - 1);
        at.Cell(row.HP).Above(0);
        at.Cell(row.ATK).Above(0);
        at.Cell(row.DEF).AtLeast(0);
    }

    private static void CheckStep(SkillConfigData previous, SkillConfigData row, Place at)
    {
        // Levels may leave gaps, as 1, 5, 10, but must rise. Equal lengths let a value be matched
        // by index with the same value of the next row.
        at.Cell(row.Lv).Above(previous.Lv);
        at.Cell(row.Values).HasExactly(previous.Values.Length);
        at.Cell(row.HP).Require(
            GameTools.GetTournamentPower(row) > GameTools.GetTournamentPower(previous), "ATK + HP must rise with the level");
    }
}
