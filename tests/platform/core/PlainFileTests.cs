/*
 * Checks file handling in a temporary folder of its own: replacing through a draft, refusing a
 * folder, appending past a link and holding a file. Each test then looks at what is left on disk,
 * since a failure must not harm the old file or leave a draft.
 */
namespace Zorbit.Tests;

public sealed class PlainFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string FilePath => Path.Combine(folder.Path, "kept.json");

    private string DraftPath => FilePath + ".new";

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AWriteThatFailsLeavesNoDraftAndTheOldFileAsItWas()
    {
        File.WriteAllText(FilePath, "old");

        var fault = Assert.Throws<IOException>(() => PlainFile.Replace(FilePath, DraftPath, file =>
        {
            // Writes a byte before failing, so that there is a begun draft to clean up.
            file.WriteByte((byte)'n');
            throw new IOException("No space left on device");
        }));

        Assert.Equal("No space left on device", fault.Message);
        Assert.Equal([FilePath], Directory.GetFiles(folder.Path));
        Assert.Equal("old", File.ReadAllText(FilePath));
    }

    [Fact]
    public void AFolderInTheFilesPlaceIsSaidInPlainWordsAndLeavesNoDraft()
    {
        Directory.CreateDirectory(FilePath);

        var fault = Assert.Throws<StrangeFileException>(() => PlainFile.Replace(FilePath, DraftPath, file => file.WriteByte(1)));
        var reading = Assert.Throws<StrangeFileException>(() => PlainFile.ReadAllBytes(FilePath, mostBytes: 10));
        var appending = Assert.Throws<StrangeFileException>(() => PlainFile.OpenToAppend(FilePath));

        Assert.All([fault, reading, appending], refusal => Assert.Equal($"{FilePath} {PlainFile.AFolder}.", refusal.Message));
        // GetFiles does not list folders, so the folder made above is left out and only a draft
        // would show.
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    [UnixFact]
    public void AnAppendReplacesALinkAndKeepsAddingToTheFileItMade()
    {
        string outside = Path.Combine(folder.Path, "outside.txt");
        File.WriteAllText(outside, "untouched");
        File.CreateSymbolicLink(FilePath, outside);

        // The first round replaces the link with a file of its own; the second must add to that
        // file, which gives "ab" and not "b".
        foreach (string line in new[] { "a", "b" })
        {
            using var file = PlainFile.OpenToAppend(FilePath);
            file.Write(System.Text.Encoding.UTF8.GetBytes(line));
        }

        // LinkTarget is null for an ordinary file.
        Assert.Null(new FileInfo(FilePath).LinkTarget);
        Assert.Equal(("ab", "untouched"), (File.ReadAllText(FilePath), File.ReadAllText(outside)));
    }

    [UnixFact]
    public void AHeldFileCannotBeHeldTwice()
    {
        // Stays open until the method ends, so the second attempt meets a file still held.
        using var held = PlainFile.OpenHeld(FilePath);

        Assert.Equal(FilePath, Assert.Throws<FileInUseException>(() => PlainFile.OpenHeld(FilePath)).Path);
    }
}
