namespace Zorbit.Tests;

public sealed class SoakTests : GameTest
{
    private readonly SoakReport report = new(TextWriter.Null);

    public SoakTests() => Use(new DriverOptions { FramesPerSecond = 10, StopsOnError = false });

    [Theory]
    [InlineData("MY_TEAM_MEM_0", 4, "twice")]
    [InlineData("MY_TEAM_MEM_0", 7, "not caught")]
    [InlineData(GameTools.GEM_KEY, -1, "negative")]
    public void TheWatchdogNoticesABrokenSave(string key, int value, string complaint)
    {
        _ = new Watchdog(Game.SeedPlayer(4), report);
        Game.Frame();
        Assert.Empty(report.Errors);

        Store.SetInt(key, value);
        Game.Frame(2);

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
            Events.Trigger(GameEventType.OpenPopup);

        monkey.Leave();

        Assert.Equal(isFrozen ? ["The screen adventure cannot be left."] : [], report.Errors);
    }
}
