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

        Assert.True(Task.Run(() => Assert.Equal("", new DiskServiceFiles(folder.Path).Read("scores.json")))
            .Wait(TimeSpan.FromSeconds(30)));
    }

    [UnixFact]
    public void ALinkInTheDraftsPlaceIsReplacedAndWhatItPointsAtIsLeftAlone()
    {
        string elsewhere = Path.Combine(folder.Path, "elsewhere.txt");
        File.WriteAllText(elsewhere, "untouched");
        File.CreateSymbolicLink(Path.Combine(folder.Path, "scores.json.new"), elsewhere);
        var files = new DiskServiceFiles(folder.Path);

        files.Write("scores.json", "{}");

        Assert.Equal(("untouched", "{}"), (File.ReadAllText(elsewhere), files.Read("scores.json")));
    }
}
