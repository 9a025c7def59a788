/*
 * Runs the desktop save file against real files in a temporary folder, checking what survives a
 * restart, what is read when the main file is unusable, and what the player is told when a write
 * fails. Play stands for one run of the game, and runs in a row share nothing but the folder. Two
 * runs leave a current save and an older backup. Writes end in the background, so tests that hold
 * a SaveFile themselves wait for UnwritablePlace to be set or cleared before they go on.
 */
using System.Formats.Tar;
using Zorbit.Desktop;

namespace Zorbit.Tests;

public sealed class SaveFileTests : GameTest
{
    /// <summary>More than the writer will put in one text.</summary>
    private const int RefusedTextLength = 170_000_000;

    /// <summary>
    /// Longer than the largest byte array .NET allows, so reading the whole file into one cannot
    /// work. SetLength reaches this length without the test writing any data.
    /// </summary>
    private const long SparseBytes = 3L * 1024 * 1024 * 1024;

    private readonly TemporaryFolder folder = new();

    private string SavePath => Path.Combine(folder.Path, SaveFile.FileName);

    private string DraftPath => Path.Combine(folder.Path, SaveFile.DraftName);

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AFramesChangesComeBackWithTheirTypes()
    {
        Play(() =>
        {
            Store.SetInt("gems", 3);
            // A whole number kept as a float has to come back as a float: asking for it as an
            // integer in the second run must give the fallback, -1, and not 2.
            Store.SetFloat("share", 2);
            Store.SetString("name", "\"quoted\"");
        });

        Play(() => Assert.Equal(
            (3, 2f, "\"quoted\"", -1),
            (Store.GetInt("gems"), Store.GetFloat("share"), Store.GetString("name"), Store.GetInt("share", -1))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"integers\": {\"gems\": 2")]
    public void ADamagedSaveIsSetAsideAndTheLastGoodOneIsUsed(string damage)
    {
        Play(() => Store.SetInt("gems", 1));
        // After this run the main file holds 2 and the backup holds 1, so a later reading of 1 can
        // only have come from the backup.
        Play(() => Store.SetInt("gems", 2));

        // The second pass damages the save after a recovery has already happened. The backup must
        // outlive its first use, and the two damaged copies need different names, or one would
        // replace the other and the count would stay at 1.
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(SavePath, damage);
            Play(() => Assert.Equal(1, Store.GetInt("gems")));
            Assert.Equal(Enumerable.Repeat(damage, time), Directory.GetFiles(folder.Path, "*damaged*").Select(File.ReadAllText));
        }
    }

    [Fact]
    public void ASaveFarTooLargeIsSetAsideAndTheLastGoodOneIsUsed()
    {
        Play(() => Store.SetInt("gems", 1));
        Play(() => Store.SetInt("gems", 2));
        using (var sparse = File.OpenWrite(SavePath))
            sparse.SetLength(SparseBytes);

        Play(() => Assert.Equal(1, Store.GetInt("gems")));

        Assert.Equal(SparseBytes, new FileInfo(Assert.Single(Directory.GetFiles(folder.Path, "*damaged*"))).Length);
    }

    [UnixFact]
    public void APipeInTheSavesPlaceIsSetAsideRatherThanWaitedOn()
    {
        Play(() => Store.SetInt("gems", 1));
        Play(() => Store.SetInt("gems", 2));
        File.Delete(SavePath);
        // Extracting a tar entry of this type creates a named pipe, for which .NET has no direct
        // call.
        new PaxTarEntry(TarEntryType.Fifo, SaveFile.FileName).ExtractToFile(SavePath, overwrite: false);

        // Opening a pipe to read it blocks until a writer appears. Running on another task with a
        // time limit turns such a hang into a failed assertion.
        Assert.True(Task.Run(() => Play(() => Assert.Equal(1, Store.GetInt("gems")))).Wait(TimeSpan.FromMinutes(1)));

        Assert.Single(Directory.GetFiles(folder.Path, "*damaged*"));
    }

    [UnixFact]
    public void ALinkInTheDraftsPlaceIsReplacedAndWhatItPointsAtIsLeftAlone()
    {
        string elsewhere = Path.Combine(folder.Path, "elsewhere.txt");
        File.WriteAllText(elsewhere, "untouched");
        // Writing the draft through this link would overwrite the text in elsewhere.txt. The
        // second run below shows that the save was still made.
        File.CreateSymbolicLink(DraftPath, elsewhere);

        Play(() => Store.SetInt("gems", 1));

        Assert.Equal("untouched", File.ReadAllText(elsewhere));
        Play(() => Assert.Equal(1, Store.GetInt("gems")));
    }

    [Fact]
    public void ASaveTheWriterRefusesIsShownAsNotSavedTheNextIsWrittenAndQuittingGoesOn()
    {
        string refused = new('a', RefusedTextLength);
        using (var save = new SaveFile(folder.Path))
        {
            Use(new DriverOptions { SaveFile = save, StopsOnError = false }).ReachHome();
            Store.SetString("name", refused);
            Game.WaitFor("NOT SAVED");
            Assert.True(Game.Sees(SavePath));
            ExpectError("Progress could not be saved");

            Store.SetString("name", "short");
            Game.Frame();
            // The short name must be on disk before the next refused one is set, because the last
            // assertion expects to find it there.
            BackgroundWork.WaitUntil(() => save.UnwritablePlace is null);
            // Nothing waits for this write, so it is still to be dealt with around the time the
            // block closes the save. Closing must report the failure without throwing.
            Store.SetString("name", refused);
            Game.Frame();
        }

        ExpectError("Progress could not be saved");
        Play(() => Assert.Equal("short", Store.GetString("name")));
    }

    [Fact]
    public void AWriteThatFailedIsTriedAgainWithoutWaitingForAChange()
    {
        // A folder under the draft's name blocks the write. Save is called once, so when
        // UnwritablePlace clears after the folder is deleted, a retry must have done it.
        Directory.CreateDirectory(DraftPath);
        using var save = new SaveFile(folder.Path);
        save.Save(new Dictionary<string, object> { ["gems"] = 2 });
        BackgroundWork.WaitUntil(() => save.UnwritablePlace is not null);
        ExpectError("Progress could not be saved");

        Directory.Delete(DraftPath);

        BackgroundWork.WaitUntil(() => save.UnwritablePlace is null);
        Assert.True(File.Exists(SavePath));
    }

    [Fact]
    public void ASecondCopyAnUnwritableFolderAndAFolderInTheLocksPlaceAreRefusedInPlainWords()
    {
        using (var first = new SaveFile(folder.Path))
        {
            File.WriteAllText(Path.Combine(folder.Path, "a-file"), "");

            Assert.Contains("Another copy", Assert.Throws<LaunchException>(() => new SaveFile(folder.Path)).Message);
            string underAFile = Path.Combine(folder.Path, "a-file", "in");
            Assert.Equal(
                $"The save folder {underAFile} cannot be written: {Path.Combine(folder.Path, "a-file")} is a file, not a folder.",
                Assert.Throws<LaunchException>(() => new SaveFile(underAFile)).Message);
        }

        // The first copy is closed by now and has let go of its lock, so a folder can take the
        // lock's name.
        string lockPath = Path.Combine(folder.Path, SaveFile.LockName);
        File.Delete(lockPath);
        Directory.CreateDirectory(lockPath);
        Assert.Contains($"{lockPath} cannot be opened", Assert.Throws<LaunchException>(() => new SaveFile(folder.Path)).Message);
    }

    [Theory]
    [InlineData(SaveFile.FileName)]
    [InlineData(SaveFile.BackupName)]
    [InlineData(SaveFile.DraftName)]
    public void ASaveThatCannotBeWrittenNamesTheFolderInTheWay(string name)
    {
        // The backup is written only when there is an earlier save to keep, so that case needs a
        // run first. For the main file a run would put a file where the folder has to go.
        if (name != SaveFile.FileName)
            Play(() => Store.SetInt("gems", 1));
        string inTheWay = Path.Combine(folder.Path, name);
        Directory.CreateDirectory(inTheWay);
        using var save = new SaveFile(folder.Path);

        save.Save(new Dictionary<string, object> { ["gems"] = 2 });
        BackgroundWork.WaitUntil(() => save.UnwritablePlace is not null);

        Assert.Equal(inTheWay, save.UnwritablePlace);
        ExpectError("Progress could not be saved");
    }

    [Fact]
    public void APlayerWhoseSaveCannotBeWrittenIsToldWhereUntilTheyHaveReadIt()
    {
        Directory.CreateDirectory(SavePath);
        using var save = new SaveFile(folder.Path);
        Use(new DriverOptions { SaveFile = save, StopsOnError = false }).ReachHome();
        BackgroundWork.WaitUntil(() => save.UnwritablePlace is not null);
        Game.WaitFor("NOT SAVED");
        Assert.True(Game.Sees(SavePath));

        // A reload alone must not dismiss the notice; tapping OK must. The two seconds after the
        // second reload give it time to show up again before its absence is checked.
        Game.ReloadHome().WaitFor("NOT SAVED");
        Game.Tap("OK");
        Game.WaitUntilGone("NOT SAVED");
        Game.ReloadHome().Wait(2);

        Assert.False(Game.Sees("NOT SAVED"));
        ExpectError("Progress could not be saved");
    }

    /// <summary>
    /// Opens the save, runs the action, then one more frame so that changes made by the action are
    /// picked up before the save is closed on return. Assertions inside the action therefore see
    /// what was loaded. Closing also releases the folder, without which the next call would be
    /// refused as another copy.
    /// </summary>
    private void Play(Action frame)
    {
        using var save = new SaveFile(folder.Path);
        Use(new DriverOptions { SaveFile = save });
        frame();
        Game.Frame();
    }
}
