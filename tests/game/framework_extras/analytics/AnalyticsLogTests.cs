/*
 * Checks how analytics parameters are gathered in a BILog and turned into a query string, and who
 * adds them: step timings, the device's advertising id, and log messages passed on to a
 * controller. Time comes from PassRealTime, and native calls are answered by a ScriptedPlugin.
 */
using Orvel.Externals.BI;
using Orvel.Utils.Diagnostics;
using LogLevel = Orvel.Utils.Diagnostics.LogLevel;

namespace Zorbit.Tests;

public sealed class AnalyticsLogTests : FrameworkTest
{
    private readonly BILog log = new("A");

    [Fact]
    public void ValuesAreEscapedAndARepeatedKeyKeepsItsPlace()
    {
        log.AddParam("k1", "old");
        log.AddParam("k2", "x");
        log.AddParam("k1", "a b&é");
        // The second k1 replaces the value but not the position. A space becomes a plus, and é
        // becomes its two UTF-8 bytes, C3 A9.
        Assert.Equal("A&k1=a+b%26%C3%A9&k2=x", log.ToURL());
        log.Reset();
        Assert.Equal("A", log.ToURL());
    }

    [Fact]
    public void AStepIsTimedFromItsStartUntilItEnds()
    {
        var timing = new StepTimingController();
        // Time before StartStep must not count: the total is 250 + 500 = 750 ms, without these 5
        // seconds.
        PassRealTime(5);
        timing.StartStep("load");
        PassRealTime(0.25);
        timing.IntermediaryStep("load", log);
        PassRealTime(0.5);
        timing.EndStep("load", log);
        Assert.Equal(("A&elapsed_time_ms=750", false), (log.ToURL(), timing.IsStepStarted("load")));
        // Ending a step that is no longer running reports 0 and overwrites the 750 under the same
        // key.
        timing.EndStep("load", log);
        Assert.Equal("A&elapsed_time_ms=0", log.ToURL());
    }

    [Fact]
    public void TheAdvertisingIdTravelsEncipheredAndTheDesktopHasNone()
    {
        new AndroidDeviceInfoController(new ScriptedPlugin { ["GetAdvertisingId"] = "id-7" }).AddDeviceSpecificInfo(log);
        Assert.Equal("A&advertising_id=" + EncryptionUtil.EncryptString("id-7"), log.ToURL());
        Assert.Throws<PlatformNotSupportedException>(() => new AndroidDeviceInfoController());
    }

    [Fact]
    public void WarningsAndErrorsReachTheControllerOnceThereIsOne()
    {
        var controller = new RecordingController();
        Service.Get<Logger>().AddAppender(new BILogAppender());
        FrameworkLog.Error("too early");
        // The type argument is needed because services are looked up by the type they were set
        // under. The earlier error is not delivered afterwards, and debug lines are not forwarded.
        Service.Set<BILoggingController>(controller);
        FrameworkLog.Debug("chatter");
        FrameworkLog.Warn("careful");
        Assert.Equal([(LogLevel.Warn, "careful")], controller.Tracked);
    }

    private sealed class RecordingController : BILoggingController
    {
        public List<(LogLevel, string)> Tracked { get; } = [];

        public override void TrackError(LogLevel level, string message) => Tracked.Add((level, message));
    }
}
