namespace Zorbit.Platform;

/// <summary>
/// Moves a moment by a span, stopping at the first or the last moment that a date can hold. A device's clock may stand on
/// the calendar's first or last day, and a wait or an end worked out from it must then stop at the calendar's edge
/// rather than fail every frame.
/// </summary>
public static class Dates
{
    public static DateTime Plus(this DateTime time, TimeSpan span)
    {
        long ticks = time.Ticks;
        long moved = span.Ticks > DateTime.MaxValue.Ticks - ticks ? DateTime.MaxValue.Ticks
            : span.Ticks < DateTime.MinValue.Ticks - ticks ? DateTime.MinValue.Ticks
            : ticks + span.Ticks;
        return new DateTime(moved, time.Kind);
    }

    public static DateTime Minus(this DateTime time, TimeSpan span) =>
        span == TimeSpan.MinValue ? new DateTime(DateTime.MaxValue.Ticks, time.Kind) : time.Plus(-span);
}
