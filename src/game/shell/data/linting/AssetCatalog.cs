/// <summary>Tells the linter which of the names used in the content exist; a kind that is left unset is not checked.</summary>
public sealed record AssetCatalog
{
    public Predicate<string>? HasSprite { get; init; }
    public Predicate<string>? HasText { get; init; }
    public Predicate<string>? HasTemplate { get; init; }
    public Predicate<string>? HasSound { get; init; }
    public Predicate<string>? HasRoutineClass { get; init; }

    /// <summary>What a content folder holds, with the templates and routine classes that the game has registered.</summary>
    public static AssetCatalog Of(ContentFiles files) => new()
    {
        HasSprite = files.Pictures.ContainsKey,
        HasSound = files.HasSound,
        HasText = files.Texts.ContainsKey,
        HasTemplate = Templates.Exists,
        HasRoutineClass = name => CreatureSkills.Exists(name) || BossSkills.Exists(name) || ItemSkills.Exists(name),
    };
}
