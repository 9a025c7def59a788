namespace Zorbit.Platform;

/// <summary>A file that another process holds for itself.</summary>
public sealed class FileInUseException(string path) : IOException($"{path} is held by another process.")
{
    public string Path { get; } = path;
}
