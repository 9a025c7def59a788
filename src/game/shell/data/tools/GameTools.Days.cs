using System.Globalization;

public static partial class GameTools
{
    public const string FIRSTDAY = "FIRSTDAY";
    public const string CONSECUTIVE_DAY = "CONSE_DAY";

    private const string LastCountedDayKey = "LASTCONSE";
    private const int NoDayCounted = -10;
    public const string DailyRewardKey = "dailyCode";
    private const int DailyRewardsPerRound = 7;
    private const int DailyCodeBase = 10;
    private const int FurthestStoredYears = 100;
    private const int DaysInLongestYear = 366;
    private const int StoredKindShift = 62;
    private const long StoredTicksMask = (1L << StoredKindShift) - 1;
    private const long StoredLocalKind = long.MinValue;

    private static int LastCountedDay => Store.GetInt(LastCountedDayKey, NoDayCounted);

    // A new player has "just finished" a round, so the first reward is number 1.
    private static int DailyRewardCode
    {
        get
        {
            int code = Store.GetInt(DailyRewardKey, DailyRewardsPerRound, 0, DaysInLongestYear * DailyCodeBase + DailyRewardsPerRound);
            return code % DailyCodeBase is >= 1 and <= DailyRewardsPerRound
                ? code
                : Store.Refuse(DailyRewardKey, code, DailyRewardsPerRound, "which names no reward");
        }
    }

    /// <summary>Stores the moment as it always has been: its universal ticks, marked as a local time.</summary>
    public static void WriteTimestamp(string key, DateTime time) =>
        Store.SetString(key, (Clock.ToUniversal(time).Ticks | StoredLocalKind).ToString(CultureInfo.InvariantCulture));

    /// <summary>The stored moment on the device's wall clock, for counting days; see <see cref="ReadUtcTimestamp"/>.</summary>
    public static DateTime ReadTimestamp(string key, DateTime defaultValue) =>
        TryReadMoment(key, defaultValue, out DateTime universal) ? Clock.ToLocal(universal) : defaultValue;

    /// <summary>The stored moment in universal time, for measuring a wait, which summer time must not lengthen or
    /// shorten. A missing time gives the default, and so does one that a damaged save has made unreadable or put further
    /// from now than any time the game stores, with a warning.</summary>
    public static DateTime ReadUtcTimestamp(string key, DateTime defaultValue) =>
        TryReadMoment(key, defaultValue, out DateTime universal) ? universal : defaultValue;

    // The text is a DateTime's binary form. Universal and local times both keep universal ticks; a time of no kind is
    // a reading of the wall clock.
    private static bool TryReadMoment(string key, DateTime defaultValue, out DateTime universal)
    {
        universal = default;
        string text = Store.GetString(key, "0");
        if (text == "0")
            return false;

        string? fault = null;
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out long binary))
            fault = "which is no time";
        else
        {
            long ticks = binary & StoredTicksMask;
            var kind = (DateTimeKind)((ulong)binary >> StoredKindShift);
            if (ticks > DateTime.MaxValue.Ticks || kind > DateTimeKind.Local)
                fault = "which is no time";
            else if (Math.Abs(new DateTime(ticks).Year - Clock.Now.Year) > FurthestStoredYears)
                fault = $"more than {FurthestStoredYears} years from now";
            else
                universal = Clock.ToUniversal(new DateTime(ticks, kind == DateTimeKind.Unspecified ? kind : DateTimeKind.Utc));
        }

        if (fault is not null)
            Store.WarnRefused(key, text, fault, defaultValue);
        return fault is null;
    }

    public static void SetFirstDay()
    {
        SetGameEventFlag(GameEventFlag.SetFirstDay, true);
        WriteTimestamp(FIRSTDAY, Clock.Now);
    }

    public static int GetNumOfDaySinceStart()
    {
        if (!GetGameEventFlag(GameEventFlag.SetFirstDay))
            SetFirstDay();

        DateTime now = Clock.Now;
        return (now - ReadTimestamp(FIRSTDAY, now)).Days;
    }

    public static int GetConsecutiveDays() => Store.GetInt(CONSECUTIVE_DAY, 1);

    public static bool IsNewConsecutiveDay() => GetNumOfDaySinceStart() != LastCountedDay;

    public static void UpdateConsecutiveDays()
    {
        int today = GetNumOfDaySinceStart();
        bool followsLastDay = today == LastCountedDay + 1;
        Store.SetInt(LastCountedDayKey, today);
        Store.SetInt(CONSECUTIVE_DAY, followsLastDay ? GetConsecutiveDays() + 1 : 1);
    }

    /// <summary>The number, from 1 to 7, of the daily reward taken last.</summary>
    public static int GetDailyRewardNumber() => DailyRewardCode % DailyCodeBase;

    /// <summary>The day of the year on which the last daily reward was taken.</summary>
    public static int GetDailyRewardDay() => DailyRewardCode / DailyCodeBase;

    public static void IncreaseDailyReward()
    {
        int last = GetDailyRewardNumber();
        int next = last < DailyRewardsPerRound ? last + 1 : 1;
        Store.SetInt(DailyRewardKey, Clock.Now.DayOfYear * DailyCodeBase + next);
    }
}
