public static partial class GameTools
{
    public const string MLEVEL_PREFIX = "MLPREF";
    public const int StarsPerLevel = 3;

    /// <summary>The daily challenge opens when more zones than this are unlocked.</summary>
    public const int zoneIndexUnlockChallenge = 2;

    private const string ChallengeZoneKey = "CHALLCODE";
    /// <summary>
    /// Four bits hold 0 to 15, and the time code takes the bits above them.
    /// </summary>
    private const int ChallengeZoneBits = 4;
    private const int ChallengeZoneMask = (1 << ChallengeZoneBits) - 1;
    private const string EventDataKey = "EventData";
    private const string EventTitleKey = "EventTitle";

    /// <summary>
    /// Indexed by zone. Its length also bounds the saved challenge zone and the event's chapter, so
    /// shortening it makes saves that point past its end be refused.
    /// </summary>
    public static readonly IReadOnlyList<int> challengeIdToTheme = [0, 1, 2, 0, 1, 2, 2, 1, 0, 0, 0, 3];

    public static MonsterEventData? monsterEventData;

    /// <summary>
    /// Two bits hold 0 to 3, just enough for StarsPerLevel, and 15 entries fill 30 bits, clear of
    /// the sign bit.
    /// </summary>
    private static readonly PackedList ChallengeStars = new(MLEVEL_PREFIX, BitsPerEntry: 2, EntriesPerKey: 15);

    private static int ChallengeZoneCode
    {
        get
        {
            // The zone bits can hold 12 to 15, which have no theme; such a code is replaced whole
            // by 0, losing its time code too.
            int code = Store.GetInt(ChallengeZoneKey, 0, 0, int.MaxValue);
            return (code & ChallengeZoneMask) < challengeIdToTheme.Count
                ? code
                : Store.Refuse(ChallengeZoneKey, code, 0, "whose zone has no challenge");
        }
    }

    public static int GetThemeId(int zoneIndex) => challengeIdToTheme[zoneIndex];

    public static int GetSurvivalLevelStar(int levelIndex) => ChallengeStars.Get(levelIndex);

    public static void SetSurvivalLevelStar(int levelIndex, int star, bool isForced)
    {
        // A worse result leaves the saved stars as they are; only a forced call can lower them.
        if (isForced || star >= GetSurvivalLevelStar(levelIndex))
            ChallengeStars.Set(levelIndex, star);
    }

    /// <summary>
    /// Zone 3 with time code 5 is saved as 3 + 80 = 83, read back as 83 &amp; 15 = 3 and 83
    /// &gt;&gt; 4 = 5. A zone above 15 would spill into the time code.
    /// </summary>
    public static void SaveChallengeZoneIndex(int timeCode, int zoneIndex) =>
        Store.SetInt(ChallengeZoneKey, zoneIndex + (timeCode << ChallengeZoneBits));

    public static int GetChallengeZoneIndex() => ChallengeZoneCode & ChallengeZoneMask;

    public static int GetChallengeZoneTimeCode() => ChallengeZoneCode >> ChallengeZoneBits;

    /// <summary>The saved event is decoded once and kept until it is removed, whatever is saved in the meantime. One whose
    /// chapter or day does not exist is no event.</summary>
    public static MonsterEventData GetMonsterEventData()
    {
        int packed = Store.GetInt(EventDataKey, 0);
        if (packed <= 0)
            return new MonsterEventData();

        MonsterEventData saved = monsterEventData ?? MonsterEventData.Unpack(Store.GetString(EventTitleKey, ""), packed);
        // The event is kept only after passing this check, so GetThemeId can take its chapter.
        if (saved.challengeId < challengeIdToTheme.Count && saved.startDay is >= 1 and <= DaysInLongestYear)
            return monsterEventData = saved;
        return Store.Refuse(EventDataKey, packed, new MonsterEventData(), "whose chapter or day does not exist");
    }

    public static void SetMonsterEventTitle(string title) => Store.SetString(EventTitleKey, title);

    public static void SetMonsterEventDataInt(int eventData) => Store.SetInt(EventDataKey, eventData);

    public static void RemoveEventData()
    {
        // The 0 makes GetMonsterEventData answer with an empty event; clearing the kept one lets
        // the next saved event be decoded.
        SetMonsterEventDataInt(0);
        monsterEventData = null;
    }
}
