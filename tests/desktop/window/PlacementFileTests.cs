/*
 * Checks that the window's placement survives a round trip through its file, and that a file which
 * can't be understood gives null, meaning a fresh window, and not an exception. The tests write or
 * replace the file directly in a temporary folder and then call Load, or call Save first and look
 * at what it left behind.
 */
using System.Formats.Tar;
using Microsoft.Xna.Framework;
using Zorbit.Desktop;

namespace Zorbit.Tests;

public sealed class PlacementFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string FilePath => Path.Combine(folder.Path, PlacementFile.FileName);

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void APlacementComesBackAsItWasKept(bool isFullScreen, bool isMaximised)
    {
        // The negative x is a valid place, on a screen to the left of the main one.
        var kept = new WindowPlacement(new Rectangle(-1200, 40, 540, 960), isFullScreen, isMaximised);

        PlacementFile.Save(folder.Path, kept);

        Assert.Equal(kept, PlacementFile.Load(folder.Path));
        // The placement is the only file left, so the draft used while saving is gone.
        Assert.Equal([FilePath], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void AFileKeptBeforeTheMaximisedStateWasIsOfAWindowNotMaximised()
    {
        File.WriteAllText(FilePath, "{\"x\": 10, \"y\": 20, \"width\": 540, \"height\": 960, \"fullScreen\": true}");

        Assert.Equal(new WindowPlacement(new Rectangle(10, 20, 540, 960), IsFullScreen: true), PlacementFile.Load(folder.Path));
    }

    /// <summary>
    /// Null stands for no file at all. In the case with two values of 2147483647, each fits an
    /// integer but their sum, the right edge, overflows; 99999999999 does not fit in the first
    /// place. A missing maximised state is accepted in the test above, but one of the wrong type
    /// spoils the whole file.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"x\": 10, \"y\": 10, \"width\": 540")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{}")]
    [InlineData("{\"x\": 10, \"y\": 10, \"width\": -540, \"height\": 960}")]
    [InlineData("{\"x\": 10, \"y\": 10, \"width\": \"wide\", \"height\": 960}")]
    [InlineData("{\"x\": 2147483647, \"y\": 10, \"width\": 2147483647, \"height\": 960}")]
    [InlineData("{\"x\": 10, \"y\": 10, \"width\": 99999999999, \"height\": 960}")]
    [InlineData("{\"x\": 10, \"y\": 10, \"width\": 540, \"height\": 960, \"fullScreen\": false, \"maximised\": \"yes\"}")]
    public void AMissingOrDamagedFileOnlyMeansAFreshWindow(string? contents)
    {
        if (contents is not null)
            File.WriteAllText(FilePath, contents);

        Assert.Null(PlacementFile.Load(folder.Path));
    }

    [UnixFact]
    public void APipeInTheFilesPlaceIsAFreshWindowRatherThanAWait()
    {
        new PaxTarEntry(TarEntryType.Fifo, PlacementFile.FileName).ExtractToFile(FilePath, overwrite: false);

        // Reading a pipe nobody writes to would block, so the time limit makes a hang fail.
        Assert.True(Task.Run(() => Assert.Null(PlacementFile.Load(folder.Path))).Wait(TimeSpan.FromSeconds(30)));
    }

    [UnixFact]
    public void ALinkInTheDraftsPlaceIsReplacedAndWhatItPointsAtIsLeftAlone()
    {
        string elsewhere = Path.Combine(folder.Path, "elsewhere.txt");
        File.WriteAllText(elsewhere, "untouched");
        // Save writes its draft under this name, and following the link would overwrite the other
        // file.
        File.CreateSymbolicLink(FilePath + ".new", elsewhere);

        PlacementFile.Save(folder.Path, new WindowPlacement(new Rectangle(0, 0, 540, 960), IsFullScreen: false));

        Assert.Equal("untouched", File.ReadAllText(elsewhere));
        Assert.NotNull(PlacementFile.Load(folder.Path));
    }
}
