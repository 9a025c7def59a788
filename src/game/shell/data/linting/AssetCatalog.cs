/// <summary>Tells the linter which of the names used in the content exist; a kind that is left unset is not checked.</summary>
public sealed record AssetCatalog
{
    public Predicate<string>? HasSprite { get; init; }
    public Predicate<string>? HasText { get; init; }
    public Predicate<string>? HasTemplate { get; init; }
    public Predicate<string>? HasSound { get; init; }
    public Predicate<string>? HasRoutineClass { get; init; }
}
