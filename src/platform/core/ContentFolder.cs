namespace Zorbit.Platform;

/// <summary>Finds the tables, art, sounds and fonts that ship beside the program.</summary>
public static class ContentFolder
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
