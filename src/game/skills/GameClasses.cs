/// <summary>The game's own classes by their simple names, which is how the level design names its routines.</summary>
public static class GameClasses
{
    private static readonly HashSet<string> Names =
        [.. typeof(GameClasses).Assembly.GetTypes().Where(type => type.IsClass).Select(type => type.Name)];

    /// <summary>A name that is no class at all may be left to a fallback; one that names a class of another kind may not.</summary>
    public static InvalidOperationException? RefuseOtherKind(string name, string kind) =>
        Names.Contains(name) ? new InvalidOperationException($"\"{name}\" is not a {kind}, and cannot be one.") : null;
}
