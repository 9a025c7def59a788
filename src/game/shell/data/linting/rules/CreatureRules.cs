/// <summary>The rules of the creature sheet and the element chart.</summary>
internal static class CreatureRules
{
    private const int ShortestName = 3;
    private const int SpecialFormatValues = 2;

    /// <summary>The creatures that the shop offers when it cannot draw one, and the tiers that it takes them for.</summary>
    private static readonly Dictionary<int, Tier> ShopFallbacks =
        new() { [10] = Tier.D, [11] = Tier.C, [12] = Tier.B, [3] = Tier.A };

    /// <summary>
    /// Must pass before Inspection.Monsters is first used, because ToDictionary throws on a
    /// repeated id. For that reason it reads the sheet's rows directly.
    /// </summary>
    public static void CheckIds(Inspection lint)
    {
        HashSet<int> seen = [];
        foreach ((MonsterDataData row, Place at) in lint.Rows(lint.Content.Monsters))
        {
            // Together with the duplicate check, this makes the ids run from 1 to the row count
            // without gaps, though the rows may stand in any order.
            at.Cell(row.Monsterid).Between(1, lint.Content.Monsters.dataArray.Length);
            at.Cell(row.Monsterid).Require(seen.Add(row.Monsterid), $"{row.Monsterid} is used twice");
        }
    }

    /// <summary>
    /// Relies on unique ids for the creature lookup and on sound constants for the level caps, so
    /// it belongs in a round after both.
    /// </summary>
    public static void Check(Inspection lint)
    {
        foreach ((MonsterDataData row, Place at) in lint.Rows(lint.Content.Monsters))
        {
            CheckLooks(row, at);
            CheckChain(lint, row, at);
            CheckZone(lint, row, at);
            if (ShopFallbacks.TryGetValue(row.Monsterid, out Tier tier))
                at.Cell(row.TIER).Is(tier, "the shop falls back on this creature");
        }
        CheckVariety(lint);

        foreach ((MonsterTypeChartData row, Place at) in lint.Rows(lint.Content.ElementChart))
        {
            at.Cell(row.Atkmultiplier).HasExactly(SizeRules.ElementCount);
            at.Cell(row.Atkmultiplier).EachAtLeast(0);
        }
    }

    private static void CheckLooks(MonsterDataData row, Place at)
    {
        at.Cell(row.Displayname).Require(row.Displayname.Length >= ShortestName, $"needs {ShortestName} or more characters");
        at.Cell(row.ELETYPE).Require(row.ELETYPE != EleType.None, "a creature needs a first element");
        // The two columns have different enum types, so they are compared by number.
        at.Cell(row.ELETYPE2).Require((int)row.ELETYPE2 != (int)row.ELETYPE, "repeats the first element");
        // -1 is allowed besides the indexes of ccTypeIndexToName: with four names, the range is -1
        // to 3.
        at.Cell(row.Scctype).Between(-1, GameTools.ccTypeIndexToName.Length - 1);
        at.Cell(row.Sspecialformat).IsFormat(row.Sspecialformat, SpecialFormatValues);
    }

    private static void CheckChain(Inspection lint, MonsterDataData row, Place at)
    {
        // An id without a row gives null, which equals no number, so a walk along the chain stops
        // at either end of the sheet.
        bool EvolvesIntoNext(int id) => lint.Monsters.GetValueOrDefault(id)?.Evoid == id + 1;

        if (row.Evoid > 0)
        {
            at.Cell(row.Evoid).Is(row.Monsterid + 1, "a chain is made of consecutive ids");
            // The rule above alone would let the last creature point one past the end: with 50
            // creatures, 51 follows 50 but does not exist.
            at.Cell(row.Evoid).Between(1, lint.Monsters.Count);
            // The evolution level must be within reach, so the cap of the creature's own tier
            // bounds it.
            at.Cell(row.Evolv).Between(1, lint.LevelCapOf(row.Monsterid));
            at.Cell(row.Evoprice).AtLeast(0);
        }

        (int first, int last) = (row.Monsterid, row.Monsterid);
        // Walks down and then up from this row while each stage leads to the next id. In a chain
        // of 4, 5 and 6, row 5 ends with first 4 and last 6; a creature outside any chain keeps
        // its own id for both.
        while (EvolvesIntoNext(first - 1))
            first--;
        while (EvolvesIntoNext(last))
            last++;
        at.Cell(row.Minevoid).Is(first, "the chain begins there");
        at.Cell(row.Maxevoid).Is(last, "the chain ends there");

        // The first test ensures that the stage below has a row before it is read. Only that
        // neighbour counts, so two stages in succession cannot both have -1.
        bool stageBelowHasZone = first < row.Monsterid && lint.Monsters[row.Monsterid - 1].Befoundat >= 0;
        if (at.Cell(row.Befoundat).Between(-1, lint.ZoneCount - 1))
            at.Cell(row.Befoundat).Require(row.Befoundat >= 0 || stageBelowHasZone, "-1 needs a stage below with its own zone");
    }

    // A creature that no zone lists is never met, and the collection's hint names its Befoundat as the place to meet it.
    private static void CheckZone(Inspection lint, MonsterDataData row, Place at)
    {
        // Takes the lowest zone index at which either list holds the creature, or -1 if none does.
        // A creature whose Befoundat is -1 must still be listed somewhere, but is not compared
        // with that index.
        int firstZone = Array.FindIndex(
            lint.Content.Zones.dataArray, zone => zone.Zbtlist.Contains(row.Monsterid) || zone.Hiddenmonsters.Contains(row.Monsterid));
        if (firstZone < 0)
            at.Report(nameof(row.Befoundat), "no zone lists this creature in its Zbtlist or Hiddenmonsters");
        else if (row.Befoundat >= 0)
            at.Cell(row.Befoundat).Is(firstZone, "that is the first zone that lists this creature");
    }

    /// <summary>
    /// Looks at the enabled creatures as a group; a disabled one cannot supply a missing tier,
    /// element or star.
    /// </summary>
    private static void CheckVariety(Inspection lint)
    {
        MonsterDataData[] rows = [.. lint.Monsters.Values.Where(row => lint.IsCreature(row.Monsterid))];
        Place all = lint.AllRowsOf(lint.Content.Monsters);
        all.Cell(rows.Select(row => row.TIER).ToArray(), nameof(MonsterDataData.TIER)).Includes(Enum.GetValues<Tier>());
        // Either of a creature's elements counts. The second is cast to the first one's type so
        // that both fit one list.
        all.Cell(rows.SelectMany(row => new[] { row.ELETYPE, (EleType)row.ELETYPE2 }).ToArray(), nameof(MonsterDataData.ELETYPE))
            .Includes(Enum.GetValues<EleType>().Take(SizeRules.ElementCount));

        // Resetting the progress leaves no zone open, so the pools must hold even then.
        IEnumerable<int> pooledStars = rows.Where(row => DatabaseCenter.IsPooled(row, lint.Monsters, area: 0))
            .Select(row => lint.StarOf(row.TIER));
        // Each star count absent from the pool is a fault of its own: if only stars 1, 2 and 4 can
        // be drawn, 3 is reported, as is any above 4 up to MostStars.
        foreach (int star in Enumerable.Range(1, TierGeneralInfo.MostStars).Except(pooledStars))
            all.Report(nameof(MonsterDataData.Befoundat), $"no creature of {star} stars can be drawn in the first zone");
    }
}
