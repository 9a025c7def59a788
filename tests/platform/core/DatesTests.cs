/*
 * Checks that adding a span to a moment stops at the first or last moment DateTime can hold, where
 * plain addition would throw.
 */
namespace Zorbit.Tests;

public sealed class DatesTests
{
    private static readonly DateTime Midway = new(5000, 6, 15, 12, 0, 0, DateTimeKind.Utc);

    public static TheoryData<DateTime, TimeSpan, DateTime> Moves => new()
    {
        { Midway, TimeSpan.FromHours(1), Midway.AddHours(1) },
        { DateTime.MaxValue.AddMinutes(-1), TimeSpan.FromHours(8), DateTime.MaxValue },
        { DateTime.MinValue.AddMinutes(1), TimeSpan.FromHours(-8), DateTime.MinValue },
        { Midway, TimeSpan.MaxValue, DateTime.MaxValue },
        { Midway, TimeSpan.MinValue, DateTime.MinValue },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void AMomentStopsAtTheCalendarsEndsAndKeepsItsKind(DateTime time, TimeSpan span, DateTime moved)
    {
        // DateTime equality ignores Kind, so Kind is compared separately.
        Assert.Equal((moved, time.Kind), (time.Plus(span), time.Plus(span).Kind));
    }
}
