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

    public static DateTime Now => DateTime.SpecifyKind(provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => provider.GetUtcNow().UtcDateTime;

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
