namespace Zorbit.Desktop;

/// <summary>This run's log, beside the save. Errors also go to the terminal.</summary>
public sealed class LogFile(string folder) : IDisposable
{
    public const string FileName = "log.txt";

    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const int MostCharacters = 2_000_000;

    private readonly StreamWriter writer = new(Path.Combine(folder, FileName)) { AutoFlush = true };
    private int written;

    public void Write(LogLevel level, string message)
    {
        if (written > MostCharacters)
            return;
        string line = $"{level.ToString().ToUpperInvariant()} {message}";
        written += line.Length;
        if (level == LogLevel.Error)
            Console.Error.WriteLine(line);
        try
        {
            writer.WriteLine(line);
        }
        catch (Exception fault) when (fault is IOException or ObjectDisposedException)
        {
            // A full disk ends the log, not the game.
            written = int.MaxValue;
        }
    }

    public void Dispose() => writer.BaseStream.Dispose();
}
