/*
 * Checks the analytics log's text form and the helpers that write into it: step timing, device
 * information and the appender that forwards log messages. The first three tests share one BILog
 * named "A" and compare its whole URL, so a stray or misplaced parameter fails them too.
 */
using Orvel.Externals.BI;
using Orvel.Utils.Diagnostics;
using LogLevel = Orvel.Utils.Diagnostics.LogLevel;

namespace Zorbit.Tests;

public sealed class AnalyticsLogTests : FrameworkTest
{
    private readonly BILog log = new("A");

    [Fact]
    public void Values_are_escaped_and_a_repeated_key_keeps_its_place()
    {
        log.AddParam("k1", "old");
        log.AddParam("k2", "x");
        // The new value replaces "old" but stays ahead of k2. A space becomes a plus, and é
        // becomes its two UTF-8 bytes, C3 and A9.
        log.AddParam("k1", "a b&é");
        Assert.Equal("A&k1=a+b%26%C3%A9&k2=x", log.ToURL());
        log.Reset();
        Assert.Equal("A", log.ToURL());
    }

    [Fact]
    public void A_step_is_timed_from_its_start_until_it_ends()
    {
        var timing = new StepTimingController();
        PassRealTime(5);
        timing.StartStep("load");
        PassRealTime(0.25);
        timing.IntermediaryStep("load", log);
        PassRealTime(0.5);
        // The 5 seconds before the start don't count: 0.25 + 0.5 seconds give 750. The
        // intermediary report used the same key, so it is replaced and not added.
        timing.EndStep("load", log);
        Assert.Equal(("A&elapsed_time_ms=750", false), (log.ToURL(), timing.IsStepStarted("load")));
        // Ending a step that is no longer running reports 0 and does not throw.
        timing.EndStep("load", log);
        Assert.Equal("A&elapsed_time_ms=0", log.ToURL());
    }

    [Fact]
    public void The_advertising_id_travels_enciphered_and_the_desktop_has_none()
    {
        new AndroidDeviceInfoController(new ScriptedPlugin { ["GetAdvertisingId"] = "id-7" }).AddDeviceSpecificInfo(log);
        Assert.Equal("A&advertising_id=" + EncryptionUtil.EncryptString("id-7"), log.ToURL());
        Assert.Throws<PlatformNotSupportedException>(() => new AndroidDeviceInfoController());
    }

    [Fact]
    public void Warnings_and_errors_reach_the_controller_once_there_is_one()
    {
        var controller = new RecordingController();
        Service.Get<Logger>().AddAppender(new BILogAppender());
        // With no controller set, this message is dropped and not held for later, so only the
        // warning is tracked. The debug message is below the level passed on.
        FrameworkLog.Error("too early");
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
