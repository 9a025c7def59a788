/*
 * Drives TimerManager by hand: Create registers a timer whose callback appends its name to the
 * fired field, and FiredWithin clears that field, advances the clock and returns what fired. The
 * lists of steps are enumerated lazily but in order, so each step builds on the time passed before
 * it.
 */
using Orvel.Utils.Scheduling;

namespace Zorbit.Tests;

public sealed class TimerManagerTests
{
    private readonly TimerManager timers = new();
    private string fired = "";

    [Fact]
    public void TimersFireInOrderAndRepeatingOnesCatchUp()
    {
        Create("a", 20);
        Create("b", 20);
        Create("r", 10, repeat: true);
        Create("z", 0);

        // A step of 0 fires nothing, not even z with its zero delay. The step to 35 ms owes r
        // three firings (10, 20, 30), which all come before a and b, and the next falls at 40.
        Assert.Equal(["", "z", "rrrab", "", "r"], new uint[] { 0, 1, 34, 4, 1 }.Select(FiredWithin));
    }

    [Fact]
    public void WindingTheClockBackMovesNoTimer()
    {
        Create("a", 59_990);
        Create("b", 130_000);

        // The running totals are 60,010, 120,010, 129,999 and 130,000, so b must fire on its exact
        // millisecond.
        Assert.Equal(["a", "", "", "b"], new uint[] { 60_010, 60_000, 9_989, 1 }.Select(FiredWithin));
    }

    [Fact]
    public void AKilledTimerFiresOnlyIfItWasDueAlready()
    {
        uint due = 0, later = 0;
        timers.CreateTimer(5, false, (_, _) =>
        {
            timers.KillTimer(due);
            timers.EnsureTimerKilled(ref later);
            Create("new", 0);
        }, null);
        (due, later) = (Create("due", 5, repeat: true), Create("later", 50));

        Assert.Equal(["due", "new"], new uint[] { 5, 100 }.Select(FiredWithin));
        Assert.Equal(TimerId.INVALID, later);
    }

    [Fact]
    public void ImpossibleTimersAreRefused()
    {
        uint lastId = uint.MaxValue;

        var refusal = Assert.Throws<ArgumentException>(() => Create("", 432_000_001));
        Assert.Equal("Timer delay 432000001 exceeds maximum 432000000", refusal.Message);
        Assert.Throws<ArgumentException>(() => timers.CreateTimer(1, false, null!, null));
        Assert.Throws<InvalidOperationException>(() => TimerId.GetNext(ref lastId));
        Assert.Equal(1u, Create("", 432_000_000));
    }

    private uint Create(string name, uint delay, bool repeat = false) =>
        timers.CreateTimer(delay, repeat, (_, cookie) => fired += cookie, name);

    private string FiredWithin(uint milliseconds)
    {
        fired = "";
        timers.OnDeltaTime(milliseconds);
        return fired;
    }
}
