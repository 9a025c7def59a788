public static partial class GameTools
{
    public const string MAX_AREA_UNLOCK_KEY = "MAXAREA";
    public const string BESTSCORE = "BESTSCORE";
    public const int tutorialLevel = 0;
    public const int levelInLvlConfMask = SpawnLineId.ZoneBoundMask;

    private const string LastPlayedKey = "LASTPLAYEDINDEX";

    /// <summary>The number of open zones: a zone is open when its index is below it.</summary>
    public static int GetMaxUnlockedArea() => Store.GetInt(MAX_AREA_UNLOCK_KEY, 1, 0, ZoneCount);

    public static void SetMaxUnlockedArea(int areaIndex)
    {
        bool isHigher = areaIndex > GetMaxUnlockedArea();
        Store.SetInt(MAX_AREA_UNLOCK_KEY, areaIndex);
        if (isHigher)
            Service.Find<StorePurchaser>()?.AnalyticZone(areaIndex);
    }

    public static int GetMaxAvailalbeArea() => Database.cityConfig.dataArray.Length;

    private static int ZoneCount => LoadedDatabase is null ? int.MaxValue : GetMaxAvailalbeArea();

    /// <summary>The zone after (1) or before (-1) this one, round the ends of the list.</summary>
    public static int GetNeighbourZone(int zoneIndex, int direction) =>
        (zoneIndex + direction + GetMaxAvailalbeArea()) % GetMaxAvailalbeArea();

    public static int GetLastPlayedLevelIndex(int defaultValue) =>
        Store.GetInt(LastPlayedKey, defaultValue, 0, ZoneCount - 1);

    public static void SetLastPlayedLevelIndex(int lvlIndex) => Store.SetInt(LastPlayedKey, lvlIndex);

    /// <summary>A zone's best score, or the best of all zones for a negative index.</summary>
    public static int GetBestScore(int zoneIndex)
    {
        int overall = Store.GetInt(BESTSCORE, 0);
        if (zoneIndex < 0)
            return overall;

        // Saves from before scores were kept by zone hold only the overall one, which the first zone inherits.
        string key = BESTSCORE + zoneIndex;
        if (zoneIndex == 0 && !Store.HasKey(key))
            Store.SetInt(key, overall);
        return Store.GetInt(key, 0);
    }

    public static void SetBestscore(int score)
    {
        RaiseSavedScore(BESTSCORE, score);
        RaiseSavedScore(BESTSCORE + curLevelIndex, score);
    }

    private static void RaiseSavedScore(string key, int score)
    {
        if (score > Store.GetInt(key, 0))
            Store.SetInt(key, score);
    }
}
