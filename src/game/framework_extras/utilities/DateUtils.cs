namespace Orvel.Utils;

/// <summary>Converts between dates and counts from the start of 1970.</summary>
public static class DateUtils
{
    private const float MillisecondsPerSecond = 1000f;

    public static DateTime GetDefaultDate() => default;

    public static bool IsDefaultDate(DateTime date) => date == GetDefaultDate();

    public static DateTime DateFromMillis(long millis) => new(DateTime.UnixEpoch.Ticks + millis * TimeSpan.TicksPerMillisecond);

    /// <summary>Whole seconds in 32 bits; the date is read as it stands, whatever its kind.</summary>
    public static int GetSecondsFromEpoch(DateTime date) => (int)(date - DateTime.UnixEpoch).TotalSeconds;

    public static float GetRealTimeSinceStartUpInMilliseconds() =>
        MathF.Round(EngineUtils.GetRealTimeSinceStartUp() * MillisecondsPerSecond);
}
