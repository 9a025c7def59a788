/*
 * Tests the watchers of a long unattended run: Watchdog turns bad saved values and logged errors
 * into report entries, and Monkey reports a screen it cannot leave. All entries land in one
 * SoakReport whose text output is discarded.
 */
namespace Zorbit.Tests;

public sealed class SoakTests : GameTest
{
    private readonly SoakReport report = new(TextWriter.Null);

    /// <summary>
    /// Errors must not stop the driver, or they would end the test before the report is read.
    /// </summary>
    public SoakTests() => Use(new DriverOptions { FramesPerSecond = 10, StopsOnError = false });

    /// <summary>
    /// Creature 4 already fills slot 1, so writing it to slot 0 makes a duplicate.
    /// </summary>
    [Theory]
    [InlineData("MY_TEAM_MEM_0", 4, "The saved MY_TEAM_MEM_1 is 4, which is no caught creature of its own")]
    [InlineData("MY_TEAM_MEM_0", 7, "The saved MY_TEAM_MEM_0 is 7, which is no caught creature of its own")]
    [InlineData(GameTools.GEM_KEY, -1, "The saved GEM is -1, outside 0")]
    public void TheWatchdogNoticesAValueThatTheGameWroteAndCannotRead(string key, int value, string complaint)
    {
        _ = new Watchdog(Game.SeedPlayer(4).ReachHome(), report);
        Game.Frame();
        // A clean start ties the single later complaint to the value written below.
        Assert.Empty(report.Errors);

        Store.SetInt(key, value);
        Game.ReloadHome();

        Assert.Contains(complaint, Assert.Single(report.Errors));
    }

    [Fact]
    public void AnErrorInTheLogIsReported()
    {
        _ = new Watchdog(Game, report);

        Log.Error("broken");
        Game.Frame();

        Assert.Equal(["broken"], report.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFrozenBattleIsAScreenThatCannotBeLeft(bool isFrozen)
    {
        Game.SeedTeam(4).LaunchIntoBattle();
        var monkey = new Monkey(Game, new Random(1), new Watchdog(Game, report), report);
        if (isFrozen)
            OpenAPopup();

        monkey.Leave();

        Assert.Equal(isFrozen ? ["The screen adventure cannot be left."] : [], report.Errors);
    }
}
