namespace Zorbit.Desktop;

/// <summary>This run's log, beside the save. Errors also go to the terminal, and so does everything when the file cannot
/// be opened.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const int MostCharacters = 2_000_000;

    private readonly StreamWriter? writer;
    private int written;

    public LogFile(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            writer = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The log is for whoever looks into a fault; without it the game plays as well.
            Console.Error.WriteLine($"The log cannot be written to {path}: {fault.Message} This run logs to the terminal.");
        }
    }

    public void Write(LogLevel level, string message)
    {
        if (written > MostCharacters)
            return;
        string line = $"{level.ToString().ToUpperInvariant()} {message}";
        written += line.Length;
        if (level == LogLevel.Error || writer is null)
            Console.Error.WriteLine(line);
        try
        {
            writer?.WriteLine(line);
        }
        catch (Exception fault) when (fault is IOException or ObjectDisposedException)
        {
            // A full disk ends the log, not the game.
            written = int.MaxValue;
        }
    }

    public void Dispose() => writer?.BaseStream.Dispose();
}
