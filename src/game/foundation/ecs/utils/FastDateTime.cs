/*
 * Derives local time from the UTC clock and one stored offset, and converts and prints tick-based
 * durations.
 */
using System.Globalization;

namespace Ostrel.Utils;

/// <summary>Wall-clock stamps that skip the time-zone lookup, for measuring the time between updates.</summary>
public static class FastDateTime
{
    /// <summary>
    /// Read once, when the type is initialized, so Now keeps this offset for the whole run.
    /// </summary>
    private static readonly TimeSpan localOffset = TimeZoneInfo.Local.GetUtcOffset(DateTime.UtcNow);

    public static DateTime Now => DateTime.UtcNow + localOffset;

    /// <summary>
    /// A tick is 100 nanoseconds, so 25 ticks give 2.5.
    /// </summary>
    public static double GetMicroSeconds(long ticks) => ticks * 0.1;

    public static double GetNanoSeconds(long ticks) => ticks * 100.0;

    public static string ToString(TimeSpan span) => string.Format(
        CultureInfo.InvariantCulture,
        "{0:00}:{1:00}:{2:00}.{3:00}", span.Hours, span.Minutes, span.Seconds, span.Milliseconds * 0.1);

    public static new string ToString() => Now.ToString("HH:mm:ss.ffffff", CultureInfo.InvariantCulture);
}
