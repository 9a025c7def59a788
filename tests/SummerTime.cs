namespace Zorbit.Tests;

/// <summary>A device five hours behind universal time, whose clock goes forward an hour at two in the morning of the second
/// Sunday of March and back at two of the first Sunday of November.</summary>
public static class SummerTime
{
    private const int StandardHours = -5;
    private const int SecondSunday = 2;
    private const int FirstSunday = 1;
    private const int March = 3;
    private const int November = 11;

    private static readonly DateTime TwoInTheMorning = new(1, 1, 1, 2, 0, 0);

    public static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone(
        "Summer time test zone",
        TimeSpan.FromHours(StandardHours),
        "Summer time test zone",
        "Standard",
        "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(TwoInTheMorning, March, SecondSunday, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(TwoInTheMorning, November, FirstSunday, DayOfWeek.Sunday)),
        ]);

    /// <summary>A game on that device, its clock at the given universal time.</summary>
    public static DriverOptions At(DateTime universal) => new() { Now = universal, Zone = Zone };
}
