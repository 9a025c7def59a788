/// <summary>The sheets that the game reads by bare index must have the rows that it asks for.</summary>
internal static class SizeRules
{
    /// <summary>
    /// The elements are numbered from 0 and None follows them, so its value is their count. An
    /// element added after None would not be counted.
    /// </summary>
    public const int ElementCount = (int)EleType.None;
    public const int GemPackCount = 6;
    public const int BundleCount = 4;

    private const int ItemPackCount = 9;
    private const int CalendarDays = 32;

    public static void Check(Inspection lint)
    {
        // Reports a sheet whose row count is outside the two bounds, both included. Five gem packs
        // give "there are 5 and there must be exactly 6"; with unequal bounds the text names the
        // one that was broken.
        void Rows<TRow>(Sheet<TRow> sheet, int least, int most = int.MaxValue)
        {
            int count = sheet.dataArray.Length;
            string needed = least == most ? $"exactly {least}" : count < least ? $"at least {least}" : $"at most {most}";
            if (count < least || count > most)
                lint.Report(new ContentException(sheet.FileName, "all rows", $"there are {count} and there must be {needed}"));
        }

        GameContent content = lint.Content;
        // The zones must match the themes one for one, so a new theme needs a new row and the
        // reverse.
        int zones = GameTools.challengeIdToTheme.Count;
        // A skill class named after a creature needs the creature.
        Rows(content.Monsters, RoutineNeeds.Skills.Keys.SelectMany(RoutineNeeds.IdsNamedBy).Max(), GameTools.MaxMonsterId);
        Rows(content.Constants, 1);
        Rows(content.ElementChart, ElementCount, ElementCount);
        Rows(content.Zones, zones, zones);
        Rows(content.SpawnScript, 1);
        Rows(content.GemPacks, GemPackCount, GemPackCount);
        Rows(content.Bundles, BundleCount, BundleCount);
        Rows(content.ItemPacks, ItemPackCount, ItemPackCount);
        Rows(content.DailyRewards, CalendarDays, CalendarDays);
        Rows(content.ArenaBattles, 1);
        Rows(content.ArenaOpponents, 1);
        // One row more than there are creatures: 86 creatures need at least 87 rows, and further
        // rows are allowed.
        Rows(content.ArenaCompanions, content.Monsters.dataArray.Length + 1);
        Rows(content.ArenaAi, 2);
    }
}
