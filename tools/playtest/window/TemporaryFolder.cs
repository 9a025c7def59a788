namespace Zorbit.Playtest;

/// <summary>An empty folder for a throw-away save, deleted with all that is in it.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zorbit-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
