/*
 * Checks when log entries reach the engine log and which levels the mask lets through. Entries
 * made before Start are held and written by it.
 */
using Orvel.Utils.Diagnostics;
using LogLevel = Orvel.Utils.Diagnostics.LogLevel;

namespace Zorbit.Tests;

public sealed class LoggerTests : FrameworkTest
{
    /// <summary>
    /// Removes any registered logger, so each test decides whether one exists.
    /// </summary>
    public LoggerTests() => Service.Unset<Logger>();

    [Fact]
    public void EarlyEntriesAreWrittenAtTheStartWithItsTimeIfTheMaskLetsThem()
    {
        var logger = new Logger { ErrorLevels = LogLevel.Warn | LogLevel.Error };
        logger.WarnFormat("a{0}c", "b");
        logger.Debug("masked");
        Assert.Empty(EngineLog);

        PassRealTime(60);
        logger.Start();
        logger.Error("late");

        // Both entries show the time after the minute has passed, although the first was logged
        // before it.
        Assert.Equal(["03/04/2030 05:07:07 Warn: abc", "03/04/2030 05:07:07 Error: late"], EngineLog);
        Assert.EndsWith("late", Assert.Single(Log.Errors));
    }

    [Fact]
    public void NothingIsWrittenWithoutALoggerOrUnderTheDefaultMask()
    {
        FrameworkLog.Error("nobody listens");
        // The error logged before this logger existed is not kept for it, and the default mask
        // stops the next one.
        new Logger().Start();
        FrameworkLog.Error("masked");
        Assert.Empty(EngineLog);
    }

    [Fact]
    public void TheEngineAppenderIsAddedOnlyWhenThereIsNoOther()
    {
        var logger = new Logger { ErrorLevels = LogLevel.Debug };
        // With this appender already present, Start must not add another, or the entry would
        // appear twice.
        logger.AddAppender(new EngineLogAppender());
        logger.Start();
        logger.Debug("once");
        Assert.Single(EngineLog);
        Assert.Throws<ArgumentNullException>("message", () => logger.Debug(null!));
        Assert.Throws<ArgumentNullException>("appender", () => logger.AddAppender(null!));
    }
}
