/// <summary>Checks everything that the game takes on trust from its tables and its level design.</summary>
public static class ContentLinter
{
    /// <summary>Every fault of a content folder, as the start finds them. A file that cannot be read is the only fault
    /// reported.</summary>
    public static IReadOnlyList<ContentException> Check(string folder)
    {
        try
        {
            return Check(GameContent.Load(folder));
        }
        catch (ContentException fault)
        {
            return [fault];
        }
    }

    /// <summary>Names are looked up among the folder's own files, and among the templates and classes registered.</summary>
    public static IReadOnlyList<ContentException> Check(GameContent content) => Check(content, AssetCatalog.Of(content.Files));

    public static IReadOnlyList<ContentException> Check(GameContent content, AssetCatalog assets)
    {
        // Each round looks things up in what the rounds before it have found sound.
        Action<Inspection>[][] rounds =
        [
            [SizeRules.Check, CreatureRules.CheckIds],
            [ConstantRules.Check],
            [CreatureRules.Check, SkillRowRules.Check, LevelDesignRules.Check, ShopRules.Check, ArenaRules.Check],
            [AdventureRules.Check, ChallengeRules.Check, SkillUseRules.Check, lint => new AssetRules(lint, assets).Check()],
            [LevelUpRules.Check],
        ];

        var inspection = new Inspection(content);
        foreach (Action<Inspection>[] round in rounds.TakeWhile(_ => inspection.Faults.Count == 0))
            Array.ForEach(round, check => check(inspection));
        return inspection.Faults;
    }
}
