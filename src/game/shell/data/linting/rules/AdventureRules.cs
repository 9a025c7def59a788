/*
 * Tests the zone sheet and the spawn script, adding each breach to the inspection's fault list
 * instead of throwing. Zones and script lines are first judged one by one, then the order of the
 * line ids, and only an ordered script goes on to the checks that group its lines into waves and
 * turns. The boss checks run in either case and join both sheets: a boss counts for a zone only if
 * some script line can bring its type there.
 */
using System.Reflection;

/// <summary>The rules of the zones and of the spawn script that they share.</summary>
internal static class AdventureRules
{
    /// <summary>
    /// Bounds Zbtlist and Hiddenmonsters together: 9 and 3 pass, 9 and 4 are a fault.
    /// </summary>
    private const int MostCreaturesShown = 12;
    private const int MostRareCreatures = 3;
    private const int BossRole = 2;
    /// <summary>
    /// Serves both as an index into bossSkillDatas and as a creature id in the zones' lists,
    /// because boss entries are looked up by creature id.
    /// </summary>
    private const int TutorialBossId = 10;

    /// <summary>Nothing follows the last wave, so it must repeat for longer than anybody lasts.</summary>
    private const int EndlessLoops = 1000;

    private static readonly MonsterType[] BossTypes =
        [MonsterType.SubBossHard, MonsterType.SubBossHigh, MonsterType.Boss, MonsterType.Legendary];

    public static void Check(Inspection lint)
    {
        foreach ((CityConfigData zone, Place at) in lint.Rows(lint.Content.Zones))
            CheckZone(lint, zone, at);
        foreach ((LevelConfigData line, Place at) in lint.Rows(lint.Content.SpawnScript))
            CheckLine(line, at);
        // The wave checks read a wave's or turn's settings from its first line, which means
        // something only once the ids are known to be in order.
        if (CheckOrder(lint))
            CheckWaves(lint);
        CheckBosses(lint);
    }

    private static void CheckZone(Inspection lint, CityConfigData zone, Place at)
    {
        // The expected theme follows from the row's position, so moving a zone within the sheet
        // also changes the theme it must have.
        at.Cell(zone.Theme).Is(GameTools.GetThemeId(at.Index), "the challenge shows this zone with that theme");
        if (at.Index == 0)
            at.Cell(zone.Unlockprice).Is(0, "the first zone is open from the start");
        at.Cell(zone.Unlockprice).AtLeast(0);
        at.Cell(zone.Boss).HasAtLeast(1);
        at.Cell(zone.Zbtlist).HasAtLeast(1);
        at.Cell(zone.Raremon).HasAtMost(MostRareCreatures);
        at.Cell(zone.Hiddenmonsters).Require(
            zone.Zbtlist.Length + zone.Hiddenmonsters.Length <= MostCreaturesShown,
            $"together with {nameof(zone.Zbtlist)} it may hold at most {MostCreaturesShown} creatures");

        // Every list of a zone is a list of creatures.
        foreach (PropertyInfo column in typeof(CityConfigData).GetProperties())
        {
            // Columns are found by type, so a new int array column is checked as creature ids
            // without any change here. The name is passed explicitly because the argument's own
            // text would report against "ids".
            if (column.GetValue(zone) is int[] ids)
                lint.RequireCreatures(at.Cell(ids, column.Name));
        }
    }

    private static void CheckLine(LevelConfigData line, Place at)
    {
        at.Cell(line.SPAWNFORMATIONTYPE).Require(
            line.SPAWNFORMATIONTYPE != SpawnFormationType.SurvivalMode, "belongs to the challenge and has no place to enter");
        at.Cell(line.Role).Between(0, BossRole);
        // A boss needs at least GameTools.maxHealth, while the other roles need only 1.
        at.Cell(line.Healths).AtLeast(line.Role == BossRole ? GameTools.maxHealth : 1);
        at.Cell(line.Speed).Above(0);
        at.Cell(line.Minposrange).Between(0, 1);
        // The lower bound is the row's own Minposrange: with 0.3 there, this must lie from 0.3 to
        // 1, and equal ends pass.
        at.Cell(line.Maxposrange).Between(line.Minposrange, 1);
        at.Cell(line.Delay).AtLeast(0);
        at.Cell(line.Linechance).Between(-1, 1);
        at.Cell(line.Turnchance).Between(0, 1);
    }

    /// <summary>
    /// Compares each line with the one before it and stops at the first fault, since later lines
    /// would be measured from a broken position.
    /// </summary>
    private static bool CheckOrder(Inspection lint)
    {
        (int Wave, int Turn) last = (-1, -1);
        foreach ((LevelConfigData line, Place at) in lint.Rows(lint.Content.SpawnScript))
        {
            (_, int wave, int turn) = SpawnLineId.Unpack(line.Id);
            // A line may stay in its turn, go to the next turn or open the next wave at turn 0.
            // After wave 0, turn 1 come (0, 1), (0, 2) or (1, 0), while (0, 3) and (1, 1) are
            // faults. The start at (-1, -1) lets the script open with wave 0, turn 0.
            bool follows = (wave == last.Wave && turn - last.Turn is 0 or 1) || (wave == last.Wave + 1 && turn == 0);
            if (!at.Cell(line.Id).Require(follows, $"wave {wave}, turn {turn} is out of order or leaves a gap"))
                return false;
            last = (wave, turn);
        }
        return true;
    }

    private static void CheckWaves(Inspection lint)
    {
        var waves = lint.Rows(lint.Content.SpawnScript).GroupBy(line => SpawnLineId.Unpack(line.Row.Id).Wave).ToList();
        foreach (var wave in waves)
        {
            (LevelConfigData first, Place at) = wave.First();
            // The groups are held in a list, so comparing references finds the last one.
            at.Cell(first.Waveloop).AtLeast(wave == waves[^1] ? EndlessLoops : 1);

            // The bound is exclusive, so the wave's furthest-reaching playable turn must have a
            // bound of at least the zone count. With 5 zones and turns bounded at 2 and 3, the
            // result is 3, and zone index 3 is the first one left without a turn.
            int zonesServed = wave.GroupBy(line => SpawnLineId.Unpack(line.Row.Id).Turn, line => line.Row).Max(ZonesServedBy);
            at.Cell(first.Id).Require(
                zonesServed >= lint.ZoneCount, $"wave {wave.Key} has no playable turn in zone {zonesServed}");
        }
    }

    /// <summary>
    /// The turn's chance and zone bound come from its first line, but any line with a chance other
    /// than 0 makes it playable. A turn that cannot be played serves 0 zones.
    /// </summary>
    private static int ZonesServedBy(IEnumerable<LevelConfigData> turn) =>
        turn.First().Turnchance > 0 && turn.Any(line => line.Linechance != 0) ? SpawnLineId.Unpack(turn.First().Id).ZoneBound : 0;

    private static void CheckBosses(Inspection lint)
    {
        List<SkillParams> bosses = lint.Content.LevelDesign.bossSkillDatas;
        lint.EntryOf(nameof(LevelDesignData.bossSkillDatas), TutorialBossId).Cell(bosses[TutorialBossId].skillScriptName)
            .Is(RoutineNeeds.TutorialBoss, "this creature leads the first battle");

        // Starts with the tutorial's routine because the loop below forbids its creature in the
        // zones' boss lists, so no zone could supply it.
        HashSet<string?> met = [RoutineNeeds.TutorialBoss];
        foreach ((CityConfigData zone, Place at) in lint.Rows(lint.Content.Zones))
        {
            IEnumerable<int> played = BossTypes.Where(type => IsPlayed(lint, type, at.Index)).SelectMany(zone.CandidatesOf);
            // A creature id past the end of the list adds null, which matches no routine name.
            met.UnionWith(played.Select(id => bosses.ElementAtOrDefault(id)?.skillScriptName));
            // Looks at the lists of all boss types, even those that the script does not bring to
            // this zone.
            foreach (MonsterType type in BossTypes.Where(type => zone.CandidatesOf(type).Contains(TutorialBossId)))
                at.Report(type.ToString(), $"creature {TutorialBossId} would come as a boss, and start the tutorial again");
        }

        foreach (string unmet in RoutineNeeds.Bosses.Keys.Where(name => !met.Contains(name)))
            lint.AllRowsOf(lint.Content.Zones).Report(nameof(CityConfigData.Boss), $"no zone has a boss that uses {unmet}");
    }

    /// <summary>
    /// A ZoneBound of 3 covers zone indexes 0 to 2, hence the strict comparison.
    /// </summary>
    private static bool IsPlayed(Inspection lint, MonsterType type, int zoneIndex) => lint.Content.SpawnScript.dataArray.Any(
        line => line.MONSTERTYPE == type && line.Linechance != 0 && SpawnLineId.Unpack(line.Id).ZoneBound > zoneIndex);
}
