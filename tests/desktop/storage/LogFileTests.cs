using Zorbit.Desktop;

namespace Zorbit.Tests;

public sealed class LogFileTests : IDisposable
{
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

        using (var log = new LogFile(folder.Path))
        {
            log.Write(LogLevel.Info, "first");
            log.Write(LogLevel.Warning, "second");
        }

        string[] lines = seen.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, lines.Length);
        Assert.StartsWith($"The log cannot be written to {path}", lines[0]);
        Assert.Equal(["INFO first", "WARNING second"], lines[1..]);
    }
}
