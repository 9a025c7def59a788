namespace Zorbit.Desktop;

/// <summary>This run's log, beside the save. Errors also go to the terminal, and so does everything when the file cannot
/// be opened.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const int MostCharacters = 2_000_000;

    private readonly string path;
    private readonly StreamWriter? writer;
    private int written;
    private bool hasStopped;

    public LogFile(string folder)
        : this(folder, PlainFile.OpenEmptied)
    {
    }

    /// <summary>Writes to whatever <paramref name="open"/> gives for the log's path, such as a disk that is full.</summary>
    public LogFile(string folder, Func<string, Stream> open)
    {
        path = Path.Combine(folder, FileName);
        try
        {
            writer = new StreamWriter(open(path)) { AutoFlush = true };
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The log is for whoever looks into a fault; without it the game plays as well.
            Console.Error.WriteLine(
                $"The log cannot be written to {path}: {PlainFile.Reason(fault)}. This run logs to the terminal.");
        }
    }

    /// <summary>An error reaches the terminal whatever has become of the file.</summary>
    public void Write(LogLevel level, string message)
    {
        string line = $"{level.ToString().ToUpperInvariant()} {message}";
        bool isWithinBounds = written <= MostCharacters;
        if (isWithinBounds)
            written += line.Length;
        if (level == LogLevel.Error || (writer is null && isWithinBounds))
            Console.Error.WriteLine(line);
        if (writer is not null && isWithinBounds && !hasStopped)
            Keep(line);
    }

    public void Dispose()
    {
        try
        {
            writer?.BaseStream.Dispose();
        }
        catch (IOException)
        {
            // What a full disk kept back is lost with the log; quitting goes on.
        }
    }

    private void Keep(string line)
    {
        try
        {
            writer!.WriteLine(line);
        }
        catch (Exception fault) when (fault is IOException or ObjectDisposedException)
        {
            // A full disk ends the log, not the game.
            hasStopped = true;
            Console.Error.WriteLine($"The log {path} stopped: {PlainFile.Reason(fault)}. Errors go on to the terminal.");
        }
    }
}
