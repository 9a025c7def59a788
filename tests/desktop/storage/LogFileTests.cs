/*
 * Makes the log file fail in three ways, by a folder in its place, by reaching its limit and by a
 * full disk, and checks what reaches the terminal instead. Console.Error is replaced for the
 * length of each test, so the tests read the reports from a string.
 */
using Zorbit.Desktop;

namespace Zorbit.Tests;

public sealed class LogFileTests : IDisposable
{
    /// <summary>
    /// Together with LongLine this sets how much the full-log test writes, so it must not fall
    /// below the log's real limit.
    /// </summary>
    private const int MostCharacters = 2_000_000;
    private const int LongLine = 1000;

    private readonly TemporaryFolder folder = new();
    private readonly TextWriter terminal = Console.Error;
    private readonly StringWriter seen = new();

    public LogFileTests() => Console.SetError(seen);

    public void Dispose()
    {
        Console.SetError(terminal);
        folder.Dispose();
    }

    [Fact]
    public void ALogThatCannotBeOpenedSaysSoOnceAndTheLinesGoToTheTerminal()
    {
        string path = Path.Combine(folder.Path, LogFile.FileName);
        Directory.CreateDirectory(path);

        // The log is closed before the output is read, so anything written on closing is counted
        // too.
        using (var log = new LogFile(folder.Path))
        {
            log.Write(LogLevel.Info, "first");
            log.Write(LogLevel.Warning, "second");
        }

        string[] lines = seen.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // One notice and the two lines themselves: with no file at all, even information lines go
        // to the terminal.
        Assert.Equal(3, lines.Length);
        Assert.StartsWith($"The log cannot be written to {path}", lines[0]);
        Assert.Equal(["INFO first", "WARNING second"], lines[1..]);
    }

    [Fact]
    public void AnErrorAfterTheLogIsFullStillReachesTheTerminal()
    {
        using var log = new LogFile(folder.Path);
        string longLine = new('a', LongLine);

        // The <= makes 2001 lines of 1000 characters, which passes the limit by the text alone.
        for (int line = 0; line <= MostCharacters / LongLine; line++)
            log.Write(LogLevel.Info, longLine);
        log.Write(LogLevel.Error, "late");

        Assert.EndsWith($"ERROR late{Environment.NewLine}", seen.ToString());
    }

    [UnixFact]
    public void AFullDiskStopsTheLogOnceAndErrorsStillReachTheTerminal()
    {
        // On Linux /dev/full opens normally but fails each write as a full disk does, so the log
        // breaks in use and not at the start.
        using var log = new LogFile(folder.Path, _ => new FileStream("/dev/full", FileMode.Open, FileAccess.Write));

        log.Write(LogLevel.Info, "first");
        log.Write(LogLevel.Info, "second");
        log.Write(LogLevel.Error, "late");

        string[] lines = seen.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // The notice and the error make two. Unlike a log that never opened, one that stopped does
        // not send its information lines to the terminal.
        Assert.Equal(2, lines.Length);
        Assert.StartsWith($"The log {Path.Combine(folder.Path, LogFile.FileName)} stopped", lines[0]);
        Assert.Equal("ERROR late", lines[1]);
    }
}
