namespace Zorbit.Platform;

/// <summary>A file that is there but cannot be what its reader wants: a pipe, a device, a folder, or far too large.</summary>
public sealed class StrangeFileException(string path, string problem) : IOException($"{path} {problem}.")
{
    public string Problem { get; } = problem;
}
