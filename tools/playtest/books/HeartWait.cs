namespace Zorbit.Playtest;

/// <summary>
/// How many hearts may have come back since the count last fell below the cap: one for each whole wait after the fall.
/// The books count those that did, and a heart back sooner is one the save was not owed.
/// </summary>
public sealed class HeartWait
{
    private DateTime fell;
    private long regained;

    public HeartWait(DateTime now) => Restart(Fall, now);

    private static DateTime Fall => GameTools.ReadUtcTimestamp(GameTools.LHEART_UPDATE, DateTime.MinValue);

    /// <summary>Takes <paramref name="hearts"/> back at <paramref name="now"/>, and says how many of them came back before
    /// their wait was over.</summary>
    public long TooSoon(long hearts, DateTime now)
    {
        Follow(now);
        regained += hearts;
        long early = regained - Allowance(now);
        if (early <= 0)
            return 0;
        regained -= early;
        return early;
    }

    /// <summary>A new fall starts a new wait, and a clock put back takes back the hearts whose wait it undid.</summary>
    public void Follow(DateTime now)
    {
        if (Fall != fell)
            Restart(Fall, now);
        regained = Math.Min(regained, Allowance(now));
    }

    private void Restart(DateTime fall, DateTime now) => (fell, regained) = (fall, 0L + Allowance(now, fall));

    private long Allowance(DateTime now) => Allowance(now, fell);

    private static long Allowance(DateTime now, DateTime fall)
    {
        double seconds = Math.Floor((now - fall).TotalSeconds);
        return fall == DateTime.MinValue ? long.MaxValue : seconds > GameTools.SecondsPerHeart ? (long)seconds / GameTools.SecondsPerHeart : 0;
    }
}
