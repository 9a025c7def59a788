public static partial class GameTools
{
    public const string LHEART_UPDATE = "HEARDLTIME";
    public const int SecondsPerHeart = 480;
    public const int heartCostPerLevel = 5;

    private const string HeartKey = "heart";
    private const int HeartCap = 15;
    private const int NeverSet = -999999999;

    /// <summary>The count at which hearts stop coming back; bought and rewarded hearts may go above it.</summary>
    public static int GetMaxHeart() => HeartCap;

    /// <summary>Hearts come back while the game is closed, so the count is derived from the last fall below the cap.</summary>
    public static int GetHeart()
    {
        int stored = Store.GetInt(HeartKey, NeverSet);
        if (stored == NeverSet)
            return RefillHearts();
        if (stored >= HeartCap)
            return stored;

        long regenerated = stored + HeartsRegained();
        return regenerated < HeartCap ? (int)regenerated : RefillHearts();
    }

    /// <summary>Below the cap only the stored base moves, even under zero, so the wait for the next heart is not lost.</summary>
    public static void AddHeart(int quantity)
    {
        GoodsJournal.Change(GoodsJournal.Hearts, quantity);
        int total = CountAfter(GetHeart(), quantity, least: int.MinValue);
        if (quantity > 0 && total >= HeartCap)
        {
            Store.SetInt(HeartKey, total);
            return;
        }

        int stored = Store.GetInt(HeartKey, 0);
        int after = CountAfter(stored, quantity, least: int.MinValue);
        if (stored >= HeartCap && after < HeartCap)
            WriteTimestamp(LHEART_UPDATE, Clock.UtcNow);
        Store.SetInt(HeartKey, after);
    }

    /// <summary>Seconds since the count fell below the cap. A clock set back would put that moment in the future, where no
    /// heart would ever come, so such a moment is saved as now, and the wait starts afresh.</summary>
    public static double SecondsSinceHeartsFell()
    {
        DateTime now = Clock.UtcNow;
        DateTime fell = ReadUtcTimestamp(LHEART_UPDATE, now);
        if (fell > now)
            WriteTimestamp(LHEART_UPDATE, fell = now);
        return (now - fell).TotalSeconds;
    }

    private static long HeartsRegained()
    {
        long seconds = (long)SecondsSinceHeartsFell();
        return seconds > SecondsPerHeart ? seconds / SecondsPerHeart : 0;
    }

    private static int RefillHearts()
    {
        Store.SetInt(HeartKey, HeartCap);
        return HeartCap;
    }
}
