namespace Zorbit.Platform;

/// <summary>A file that a person edits is wrong; the message says which file, where in it and why.</summary>
public sealed class ContentException(string file, string place, string problem) : Exception($"{file}: {place}: {problem}")
{
    public string File { get; } = file;

    public string Place { get; } = place;

    public string Problem { get; } = problem;
}
