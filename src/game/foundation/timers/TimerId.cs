namespace Orvel.Utils.Scheduling;

/// <summary>Numbers the timers of a manager from 1 upwards.</summary>
public static class TimerId
{
    public const uint INVALID = 0;

    public static uint GetNext(ref uint idLast) =>
        idLast == uint.MaxValue ? throw new InvalidOperationException("Timer id rollover has occurred") : ++idLast;
}
