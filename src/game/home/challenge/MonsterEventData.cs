/// <summary>A limited-time event that replaces the daily challenge with a fixed chapter.</summary>
public sealed class MonsterEventData
{
    private const int DurationShift = 1;
    private const int DurationMask = 15;
    private const int ChallengeShift = 5;
    private const int ChallengeMask = 31;
    private const int StartDayShift = 10;
    private const int DefaultFeaturedMonster = 3;
    private const int WholeDaysOfNotice = 6;

    public string eventTitle = "";

    /// <summary>The day of the year on which the event starts.</summary>
    public int startDay;
    public int durationInDay;

    /// <summary>The zone whose chapter the event plays.</summary>
    public int challengeId;

    /// <summary>A forced event is open even to players who have not unlocked the challenge.</summary>
    public bool forceEvent;
    public DateTime startDateTime;
    public int highMonsterId;

    /// <summary>Makes the record that stands for no event.</summary>
    public MonsterEventData()
    {
    }

    public MonsterEventData(string eventTitle, int startDay, int duration, int challengeId, bool forceEvent)
    {
        this.eventTitle = eventTitle;
        this.startDay = startDay;
        durationInDay = duration;
        this.challengeId = challengeId;
        this.forceEvent = forceEvent;
        highMonsterId = FeaturedMonsterOf(chapter: challengeId + 1);
        startDateTime = DateOf(startDay);
    }

    /// <summary>Negative before the start.</summary>
    public TimeSpan Elapsed => Clock.Now - startDateTime;

    public TimeSpan Remaining => TimeSpan.FromDays(durationInDay) - Elapsed;

    public bool HasStarted => Elapsed >= TimeSpan.Zero;

    public bool IsOver => Remaining < TimeSpan.Zero;

    /// <summary>Its banners are up from about a week before its start until its end.</summary>
    public bool IsAnnounced => HasEvent() && !IsOver && Elapsed.Days >= -WholeDaysOfNotice;

    public static MonsterEventData Unpack(string title, int packed) => new(
        title,
        startDay: packed >> StartDayShift,
        duration: (packed >> DurationShift) & DurationMask,
        challengeId: (packed >> ChallengeShift) & ChallengeMask,
        forceEvent: GameTools.IsBitOn(packed, 0));

    public bool HasEvent() => durationInDay > 0;

    public bool IsInEvent()
    {
        if (!HasEvent() || (!forceEvent && GameTools.GetMaxUnlockedArea() < GameTools.zoneIndexUnlockChallenge))
            return false;

        return HasStarted && Remaining > TimeSpan.Zero;
    }

    private static int FeaturedMonsterOf(int chapter) =>
        Service.Get<DatabaseCenter>().SurLevelConfig.dataArray.LastOrDefault(level => level.Chapter == chapter)?.Highmonsterids[0]
        ?? DefaultFeaturedMonster;

    /// <summary>Early in January a much later day means last year's, whose event may still be running. The calendar's first
    /// year has none before it.</summary>
    private static DateTime DateOf(int dayOfYear)
    {
        const int EarlyJanuaryDays = 20;
        const int LookAheadDays = 30;

        DateTime now = Clock.Now;
        DateTime date = now.Minus(new TimeSpan(now.Hour, now.Minute, 0));
        bool meansLastYear = date.DayOfYear < EarlyJanuaryDays && date.DayOfYear + LookAheadDays < dayOfYear;
        if (meansLastYear && date.Year > DateTime.MinValue.Year)
            date = date.AddMonths(-1);
        return date.Plus(TimeSpan.FromDays(dayOfYear - date.DayOfYear));
    }
}
