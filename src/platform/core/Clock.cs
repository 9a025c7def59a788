namespace Zorbit.Platform;

/// <summary>Game time, real time and the date, all taken from the host.</summary>
public static class Clock
{
    /// <summary>A stall must not fling everything across the screen, so a frame never counts for more than this.</summary>
    public const float LongestFrame = 1f / 3f;

    private static TimeProvider provider = TimeProvider.System;
    private static long startTimestamp;
    private static double time;

    /// <summary>Seconds that this frame covers.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Seconds of game time at the start of this frame.</summary>
    public static float Time => (float)time;

    /// <summary>Seconds of real time since start-up; it moves on within a frame.</summary>
    public static double RealTime => provider.GetElapsedTime(startTimestamp).TotalSeconds;

    public static int FrameCount { get; private set; }

    /// <summary>The device's wall clock, for the calendar: which day it is, and the hour of the day.</summary>
    public static DateTime Now => DateTime.SpecifyKind(provider.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>The time on which waits are measured: unlike <see cref="Now"/>, it does not jump with summer time.</summary>
    public static DateTime UtcNow => provider.GetUtcNow().UtcDateTime;

    /// <summary>The universal time of a wall-clock reading; a universal time stays as it is. An hour that summer time
    /// skips or repeats is read at the zone's standard offset.</summary>
    public static DateTime ToUniversal(DateTime time) => time.Kind == DateTimeKind.Utc
        ? time
        : DateTime.SpecifyKind(
            time.Minus(Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified))), DateTimeKind.Utc);

    /// <summary>The wall-clock reading of a universal time.</summary>
    public static DateTime ToLocal(DateTime universal) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(ToUniversal(universal), Zone), DateTimeKind.Local);

    private static TimeZoneInfo Zone => provider.LocalTimeZone;

    internal static void Reset(TimeProvider timeProvider)
    {
        provider = timeProvider;
        startTimestamp = provider.GetTimestamp();
        time = 0;
        DeltaTime = 0;
        FrameCount = 0;
    }

    internal static void Advance(float deltaTime)
    {
        DeltaTime = Math.Clamp(deltaTime, 0, LongestFrame);
        time += DeltaTime;
        FrameCount++;
    }
}
