/// <summary>The rules of the level design and of its entries for skills, bosses and items.</summary>
internal static class LevelDesignRules
{
    /// <summary>The wait between the end of a battle and its result, within which these movements must be over.</summary>
    private const float GameOverDelay = 0.7f;
    /// <summary>
    /// Both layer lists are compared with fixed sizes, but differently: layerZ must match this
    /// number exactly, while popupUILayerZ may hold more than PopupLayers.
    /// </summary>
    private const int BattleLayers = 6;
    private const int PopupLayers = 5;

    /// <summary>The effects that the arena's attack performances and the starters' demonstrations read, by creature id.</summary>
    private static readonly (int Count, int[] Ids)[] EffectsShownElsewhere =
    [
        (3, [1, 4, 7, 11, 14, 27, 30, 40, 51]),
        (4, [19, 20, 28, 64, 65]),
    ];

    /// <summary>
    /// Tests the plain fields first, then the three lists of entries, each against its own
    /// dictionary in RoutineNeeds, so a class meant for a boss is refused in the skill or item
    /// list.
    /// </summary>
    public static void Check(Inspection lint)
    {
        LevelDesignData design = lint.Content.LevelDesign;
        CheckFields(design, lint.Design);

        Cell<List<SkillParams>> skills = lint.Design.Cell(design.skillDatas);
        // An entry's index is the creature's id, so entry 0 belongs to no creature and the list is
        // one longer than the creatures: 86 creatures need 87 entries. With another count the
        // entries are not checked at all.
        if (skills.HasExactly(lint.Monsters.Count + 1))
        {
            foreach ((SkillParams entry, Place at) in lint.Entries(skills).Skip(1))
                CheckSkill(lint, entry, at);
        }

        Cell<List<SkillParams>> bosses = lint.Design.Cell(design.bossSkillDatas);
        // The result is not used here, unlike for the skills: CheckEntry never takes the index for
        // a creature's id, so entries can be judged even when the count is wrong.
        bosses.HasExactly(lint.Monsters.Count + 1);
        foreach ((SkillParams entry, Place at) in lint.Entries(bosses).Where(boss => boss.Entry.skillScriptName != ""))
            CheckEntry(lint, RoutineNeeds.Bosses, entry, at);

        Cell<List<SkillParams>> items = lint.Design.Cell(design.itemSkillDatas);
        // Items 0 to HeartItemIndex - 1 have an entry each; the heart item, whose number is
        // HeartItemIndex itself, has none.
        items.HasExactly(GameTools.HeartItemIndex);
        foreach ((SkillParams entry, Place at) in lint.Entries(items))
            CheckEntry(lint, RoutineNeeds.Items, entry, at);
    }

    private static void CheckFields(LevelDesignData design, Place at)
    {
        // The upper bound is tested after the value has proved to be above 0, so a negative
        // duration is not faulted by both tests.
        if (at.Cell(design.GetIntoZbballDuration).Above(0))
            at.Cell(design.GetIntoZbballDuration).Between(0, GameOverDelay);
        at.Cell(design.WildAttackDuration).Above(0);
        // Both ends are excluded here: a jump of exactly 0.7 s is refused.
        at.Cell(design.JumpOutOfGroundDur).Require(
            design.JumpOutOfGroundDur is > 0 and < GameOverDelay, $"must be above 0 and below {GameOverDelay}");

        float[] popupZ = design.popupUILayerZ;
        at.Cell(design.layerZ).HasExactly(BattleLayers);
        at.Cell(design.popupUILayerZ).HasAtLeast(PopupLayers);
        // Pairs each layer with the next one and wants z to fall strictly, so 5, 4, 4 fails at its
        // second pair. A list of one or none has no pairs and passes, which leaves short lists to
        // the size test above.
        at.Cell(design.popupUILayerZ).Require(
            popupZ.Zip(popupZ.Skip(1)).All(pair => pair.Second < pair.First), "each layer must be nearer than the one before");

        at.Cell(design.elementBgColor).HasExactly(SizeRules.ElementCount);
        at.Cell(design.elementTextColor).HasExactly(SizeRules.ElementCount);
        at.Cell(design.elementProjectileDatas).HasExactly(SizeRules.ElementCount);
    }

    /// <summary>
    /// Adds to CheckEntry what holds for a creature's own skill: the passive flag, the class named
    /// after it and the effects that other scenes read.
    /// </summary>
    private static void CheckSkill(Inspection lint, SkillParams entry, Place at)
    {
        int id = at.Index;
        // An unknown class gives null, and then there is no flag to compare with.
        if (CheckEntry(lint, RoutineNeeds.Skills, entry, at) is { } needs)
            at.Cell(entry.isPassive).Is(needs.IsPassive, $"that is how {entry.skillScriptName} works (left out, it is true)");

        // For id 17 this finds Skill12_17_18, and entry 17 must then name that class. An id that
        // no class name holds, such as 31, may use any class in Skills.
        if (RoutineNeeds.Skills.Keys.FirstOrDefault(name => RoutineNeeds.IdsNamedBy(name).Contains(id)) is { } ownClass)
            at.Cell(entry.skillScriptName).Is(ownClass, "the class is named after this creature");
        // This can ask for more than the class does: Skill11_14 needs one effect, but creature 14
        // is listed with 3.
        foreach ((int count, _) in EffectsShownElsewhere.Where(shown => shown.Ids.Contains(id)))
            at.Cell(entry.effects).HasAtLeast(count);
    }

    /// <summary>
    /// Returns what the class needs, or null after reporting an unknown one, since without the
    /// class there are no sizes or roles to hold the entry against.
    /// </summary>
    private static RoutineNeeds? CheckEntry(
        Inspection lint, Dictionary<string, RoutineNeeds> classes, SkillParams entry, Place at)
    {
        if (!classes.TryGetValue(entry.skillScriptName, out RoutineNeeds? needs))
        {
            at.Report(nameof(entry.skillScriptName), $"\"{entry.skillScriptName}\" is not a class that this list can use");
            return null;
        }

        at.Cell(entry.duration).AtLeast(0);
        at.Cell(entry.values).HasAtLeast(needs.EntryValues.Length);
        at.Cell(entry.timerEvent).HasAtLeast(needs.TimerEvents);
        at.Cell(entry.effects).HasAtLeast(needs.Effects);
        foreach ((int index, float value) in entry.values.Index())
        {
            // Values past the listed roles take FurtherValues. For BossSkillGeneral values 0 and 1
            // are counts, 2 is a creature, and so are 3, 4 and on. For most classes the further
            // role is Any, which Misfit lets through.
            ValueRole role = index < needs.EntryValues.Length ? needs.EntryValues[index] : needs.FurtherValues;
            if (RoutineNeeds.Misfit(lint, role, value) is { } problem)
                at.Report($"{nameof(entry.values)}[{index}]", $"{value} {problem}");
        }
        return needs;
    }
}
