namespace Zorbit.Platform;

/// <summary>A piece of a recipe's text makes no sense; whoever read the file adds its name.</summary>
internal sealed class RecipeException(string text, string problem) : Exception(problem)
{
    public string Text { get; } = text;

    public static T Require<T>(Dictionary<string, T> table, string name, string kind) =>
        table.TryGetValue(name, out var found) ? found : throw new RecipeException(name, $"there is no such {kind}");
}
