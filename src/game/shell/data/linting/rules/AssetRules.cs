/*
 * Looks up the names that the tables and the level design give, or that are built here from ids
 * and row positions, and reports those that lead to nothing. The sheets are walked first, then the
 * level design, whose templates are found by reflection. Every lookup ends in Exists, which puts
 * one question to the asset catalog and reports against the cell behind the name.
 */
using System.Reflection;

/// <summary>Every sprite, text, template, sound and class that the content names must exist.</summary>
internal sealed class AssetRules(Inspection lint, AssetCatalog assets)
{
    public void Check()
    {
        foreach ((MonsterDataData monster, Place at) in lint.Rows(lint.Content.Monsters))
            CheckCreature(monster, at);

        foreach ((CityConfigData zone, Place at) in lint.Rows(lint.Content.Zones))
        {
            Text(at.Cell(zone.Cityname));
            // The sprite's name comes from the row's position, not from a cell, so a fault is
            // shown under Cityname: the third zone needs "area2".
            Sprite(at.Cell($"area{at.Index}", nameof(zone.Cityname)));
            Sprite(at.Cell($"islandDock{zone.Theme}", nameof(zone.Theme)));
        }

        foreach ((GemPackConfigData pack, Place at) in lint.Rows(lint.Content.GemPacks))
        {
            Text(at.Cell(pack.Name));
            Sprite(at.Cell($"gempack{at.Index}", nameof(pack.Name)));
        }

        // Item ids count from 0 but sprite names from 1, so item 0 needs "item_1".
        foreach ((ItemConfigData pack, Place at) in lint.Rows(lint.Content.ItemPacks))
            Array.ForEach(pack.Itemid, item => Sprite(at.Cell($"item_{item + 1}", nameof(pack.Itemid))));

        CheckLevelDesign(lint.Content.LevelDesign);
    }

    private void CheckCreature(MonsterDataData monster, Place at)
    {
        Sprite(at.Cell($"creatures/{monster.Monsterid}", nameof(monster.Monsterid)));
        Sprite(at.Cell($"skills/{monster.Monsterid}", nameof(monster.Monsterid)));

        Cell<string> description = at.Cell(monster.Skilldesckey);
        Text(description);
        // The first skill row of the creature sets how many values its description may use. First
        // throws when there is none, so each creature must have a skill row before this runs.
        int valueCount = lint.Content.Skills.dataArray.First(row => row.Monsterid == monster.Monsterid).Values.Length;
        // A key without a text leaves no format to check; its absence is a matter for the Text
        // call above.
        if (lint.Content.Files.Texts.TryGetValue(description.Value, out string? text))
            description.IsFormat(text, valueCount);
    }

    private void CheckLevelDesign(LevelDesignData design)
    {
        // Only the record's own fields are searched, not the lists inside it, so each projectile
        // look is passed separately below.
        TemplatesOf(design, lint.Design);
        foreach ((ElementProjectileParams look, Place at) in lint.Entries(lint.Design.Cell(design.elementProjectileDatas)))
        {
            TemplatesOf(look, at);
            Exists(at.Cell(look.firingSound), assets.HasSound, "sound");
            Exists(at.Cell(look.behitSound), assets.HasSound, "sound");
        }

        CheckRoutines(lint.Design.Cell(design.skillDatas));
        CheckRoutines(lint.Design.Cell(design.bossSkillDatas));
        CheckRoutines(lint.Design.Cell(design.itemSkillDatas));
    }

    private void CheckRoutines(Cell<List<SkillParams>> list)
    {
        foreach ((SkillParams entry, Place at) in lint.Entries(list))
        {
            if (entry.skillScriptName != "")
                Exists(at.Cell(entry.skillScriptName), assets.HasRoutineClass, "class");
            // The index goes into the column name so that the fault points to the one effect
            // within the entry.
            foreach ((int index, Template effect) in entry.effects.Index())
                Exists(at.Cell(effect.Name, $"{nameof(entry.effects)}[{index}]"), assets.HasTemplate, "template");
        }
    }

    private void TemplatesOf(object record, Place at)
    {
        // GetFields returns public fields only. A Template field added to a record is thus checked
        // without a change here, but one made a property would be passed over.
        foreach (FieldInfo field in record.GetType().GetFields())
        {
            if (field.GetValue(record) is Template template)
                Exists(at.Cell(template.Name, field.Name), assets.HasTemplate, "template");
        }
    }

    private void Sprite(Cell<string> name) => Exists(name, assets.HasSprite, "sprite");

    private void Text(Cell<string> key) => Exists(key, assets.HasText, "text");

    /// <summary>
    /// A null predicate means that this kind cannot be looked up, and the name then passes.
    /// </summary>
    private static void Exists(Cell<string> name, Predicate<string>? exists, string kind) =>
        name.Require(exists?.Invoke(name.Value) ?? true, $"there is no {kind} \"{name.Value}\"");
}
