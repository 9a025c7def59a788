/*
 * Exercises the desktop services through a running game, covering web links, the leaderboard sheet
 * and the player's record, and a BoundedLog directly on disk. The game tests read the results back
 * from the driver: opened pages, visible text and service files.
 */
using Zorbit.Desktop;

namespace Zorbit.Tests;

public sealed class LocalServicesTests : GameTest
{
    [Theory]
    [InlineData("https://example.org/a b;c", "https://example.org/a%20b;c")]
    [InlineData("", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void OnlyWebPagesAreOpened(string address, string? opened)
    {
        Outside.Links.Open(address);

        // SingleOrDefault gives null when nothing was opened and throws if an address was opened
        // more than once.
        Assert.Equal(opened, Game.OpenedPages.SingleOrDefault());
    }

    [Fact]
    public void ThePagesBehindASheetDoNotSwipeUntilItCloses()
    {
        Game.ReachHome().Tap("icon_leaderboard");
        Assert.False(SwipeShowsTheShop());
        Game.Tap("icon_close");
        Assert.True(SwipeShowsTheShop());

        // The same leftward drag is made with the sheet open and closed, so the sheet alone
        // accounts for the difference.
        bool SwipeShowsTheShop()
        {
            Game.Drag(new Vector2(3, -2), new Vector2(-3, -2));
            Game.Wait(1);
            return Game.Sees("MARKET");
        }
    }

    [Fact]
    public void ALogOnDiskStaysBoundedOverManyRunsAndKeepsItsNewestLinesWhole()
    {
        using var folder = new TemporaryFolder();
        var files = new DiskServiceFiles(folder.Path);
        // Each run makes a new log over the same file, so the bound must hold across restarts too.
        // The 500 lines come to over 200,000 characters.
        for (int run = 0; run < 5; run++)
        {
            var log = new BoundedLog(files, "log.txt");
            for (int i = 0; i < 100; i++)
                log.Add($"{new string('x', 400)} {run}.{i}");
        }
        string text = files.Read("log.txt");

        Assert.InRange(text.Length, BoundedLog.MostCharacters / 3, BoundedLog.MostCharacters);
        // Starting with a time stamp shows that the cut fell between lines; the ending is the last
        // line of the last run.
        Assert.StartsWith("2027-03-10T", text);
        Assert.EndsWith(" 4.99\n", text);
    }

    /// <summary>
    /// The first text does not parse; the second parses but has no steps. Both must be kept under
    /// the ".damaged" name while counting begins anew, giving 2.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{ "Steps": null }""")]
    public void ADamagedRecordIsSetAsideAndPlayGoesOn(string damaged)
    {
        Game.ServiceFiles.Write(LocalGames.FileName, damaged);

        Outside.Games.Increment("catch_1", 2);

        Assert.Equal(2, Game.PlayerRecord.Steps["catch_1"]);
        Assert.Equal(damaged, Game.ServiceFiles.Read(LocalGames.FileName + ".damaged"));
    }
}
