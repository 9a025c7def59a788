/*
 * Puts pipes, links and folders where DiskServiceFiles expects its files, and checks that reading
 * does not hang, writing does not follow a link and repeated failures are warned of once. Each
 * test works in its own temporary folder.
 */
using System.Formats.Tar;
using Zorbit.Desktop;

namespace Zorbit.Tests;

public sealed class DiskServiceFilesTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [UnixFact]
    public void APipeInAServiceFilesPlaceReadsAsEmptyRatherThanAWait()
    {
        new PaxTarEntry(TarEntryType.Fifo, "scores.json").ExtractToFile(Path.Combine(folder.Path, "scores.json"), overwrite: false);

        // A plain read of a pipe without a writer would block forever; the time limit turns that
        // into a failure.
        Assert.True(Task.Run(() => Assert.Equal("", new DiskServiceFiles(folder.Path).Read("scores.json")))
            .Wait(TimeSpan.FromSeconds(30)));
    }

    [UnixFact]
    public void ALinkInTheDraftsPlaceIsReplacedAndWhatItPointsAtIsLeftAlone()
    {
        string elsewhere = Path.Combine(folder.Path, "elsewhere.txt");
        File.WriteAllText(elsewhere, "untouched");
        // A write goes to the ".new" draft first, so following this link would overwrite the file
        // elsewhere.
        File.CreateSymbolicLink(Path.Combine(folder.Path, "scores.json.new"), elsewhere);
        var files = new DiskServiceFiles(folder.Path);

        files.Write("scores.json", "{}");

        Assert.Equal(("untouched", "{}"), (File.ReadAllText(elsewhere), files.Read("scores.json")));
    }

    [Fact]
    public void AFileThatCannotBeUsedIsWarnedOfOnceUntilItCanBeUsedAgain()
    {
        List<string> warnings = [];
        Log.Written += Note;
        try
        {
            string path = Path.Combine(folder.Path, "analytics.txt");
            var files = new DiskServiceFiles(folder.Path);
            // A folder at the file's path makes the appends fail: three failures, one warning. The
            // successful append then ends that spell, so the next folder brings a second warning,
            // two in all.
            Directory.CreateDirectory(path);
            for (int time = 0; time < 3; time++)
                files.Append("analytics.txt", "lost\n");
            Directory.Delete(path);
            files.Append("analytics.txt", "kept\n");
            Assert.Equal("kept\n", files.Read("analytics.txt"));
            File.Delete(path);
            Directory.CreateDirectory(path);
            files.Append("analytics.txt", "lost\n");

            Assert.Equal(Enumerable.Repeat($"{path} cannot be used: {PlainFile.AFolder}.", 2), warnings);
        }
        finally
        {
            // The event is shared by the whole process, so the handler must go even when an
            // assertion fails.
            Log.Written -= Note;
        }

        void Note(LogLevel level, string line)
        {
            if (level == LogLevel.Warning)
                warnings.Add(line);
        }
    }
}
