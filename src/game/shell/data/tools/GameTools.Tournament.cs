public static partial class GameTools
{
    public const int tournamentLowestRank = 11;
    public const int TournamentTopRank = 1;
    public const int maxMiningProjectile = 6;
    public const int startTourShieldPw = 50;

    private const string TourDateKey = "TOURDATE";
    private const string TourAreaKey = "TOURARENA";
    private const string TourRankKey = "TOURRANK";
    private const string TourRewardKey = "TOURREWARD";
    private const string TourMainMonsterPrefix = "TOUR_MAINM";
    private const string TourDurationKey = "TOUR_DUR";
    private const string TourMinGesturesKey = "TOUR_MINGES";
    private const string TourMaxGesturesKey = "TOUR_MAXGES";
    private const string TourTeamSizeKey = "TOUR_MON_NUM";
    private const string TourMainPowerKey = "TOUR_MAINPW";
    private const string TourDifficultyKey = "TOURGESDIF";
    private const string TourEnemyPrefix = "TOUR_CUR_MON";
    private const string TourShieldKey = "TOUR_SHIELD";
    private const int NoSeason = -1;
    private const int DefaultSeasonReward = 10;
    private const int MostGesturesInATurn = 30;
    private const float LongestTurnSeconds = 600;

    /// <summary>The power of each member of an opposing team, as a share of its main creature's.</summary>
    public static readonly float[] tournamentPowerDistribution = [1, 0.95f, 0.92f, 0.9f, 0.85f, .. Enumerable.Repeat(0.8f, 9)];

    /// <summary>Whether a watched video has paid for a shield that the next duel's first phase raises. It is kept in the
    /// save, so that neither a quit nor a duel begun from its result popup loses it.</summary>
    public static bool startTourWithInitShield => Store.GetInt(TourShieldKey, 0, 0, 1) == 1;

    private static TournamentBattleInfo? ladder;

    /// <summary>The ladder record, loaded on first use; setting it saves it.</summary>
    public static TournamentBattleInfo tournamentBattleInfo
    {
        get => ladder ??= LoadTournamentBattleInfo();
        set => SaveTournamentBattleInfo(ladder = value);
    }

    /// <summary>Keeps the shield that a video has paid for, in the save of the frame that tells the video's result.</summary>
    public static void PromiseStartingShield(string video)
    {
        GoodsJournal.EarnShield(video);
        Store.SetInt(TourShieldKey, 1);
        GoodsJournal.KeepShield();
    }

    /// <summary>Takes the promised shield, if there is one, and strikes it off the save in the same frame.</summary>
    public static bool TakeStartingShield()
    {
        if (!startTourWithInitShield)
            return false;

        Store.SetInt(TourShieldKey, 0);
        GoodsJournal.HandOverShield();
        return true;
    }

    public static int GetCurTournamentArea() => Math.Max(Store.GetInt(TourAreaKey, 1, int.MinValue, HighestTournamentArea), 1);

    public static int GetCurTournamentRank() =>
        Store.GetInt(TourRankKey, tournamentLowestRank, TournamentTopRank, tournamentLowestRank);

    /// <summary>The day of the year of the saved season, or -1 before the first.</summary>
    public static int GetLastTournamentDate() => Store.GetInt(TourDateKey, NoSeason, NoSeason, DaysInLongestYear);

    /// <summary>The areas beyond the last row of either table have no opponents.</summary>
    private static int HighestTournamentArea => LoadedDatabase is { } database
        ? Math.Min(database.tournamentConfig.dataArray[^1].Arenathreshold, database.tournamentRecomendation.dataArray[^1].Arenathreshold)
        : int.MaxValue;

    /// <summary>Whether the saved season is of another day. It stays in use until the ladder map replaces it.</summary>
    public static bool IsTournamentSeasonOver() =>
        GetLastTournamentDate() != NoSeason && GetLastTournamentDate() != Clock.Now.DayOfYear;

    public static float GetTournamentPower(SkillConfigData row) => row.ATK + row.HP;

    public static void IncreaseTournamentRank()
    {
        TournamentBattleInfo info = tournamentBattleInfo;
        info.curRank = Math.Max(info.curRank - 1, TournamentTopRank);
        Database.SetupNextBattleRank(info);
        SaveTournamentBattleInfo(info);
    }

    public static TournamentBattleInfo LoadTournamentBattleInfo() =>
        GetLastTournamentDate() != NoSeason ? ReadSavedLadder() : NewSeason();

    public static void SaveTournamentBattleInfo(TournamentBattleInfo info)
    {
        if (info.arenaDate != GetLastTournamentDate())
            SaveSeason(info);

        Store.SetInt(TourRankKey, info.curRank);
        Store.SetFloat(TourDurationKey, info.oneTurnDuration);
        Store.SetInt(TourMinGesturesKey, info.minNumOfGes);
        Store.SetInt(TourMaxGesturesKey, info.maxNumOfGes);
        Store.SetInt(TourTeamSizeKey, info.numOfMonster);
        Store.SetFloat(TourMainPowerKey, info.mainMonsterPower);
        Store.SetInt(TourDifficultyKey, (int)info.gesDifficulty);
        WriteInts(TourEnemyPrefix, info.enemyDataList.Select(enemy => enemy.monsterId));
    }

    private static void SaveSeason(TournamentBattleInfo info)
    {
        Store.SetInt(TourDateKey, info.arenaDate);
        Store.SetInt(TourAreaKey, info.curArena);
        WriteInts(TourMainMonsterPrefix, info.mainMonsterList);
        Store.SetInt(TourRewardKey, info.totalGemReward);
    }

    /// <summary>A season whose opponents are not all in the tables is drawn anew, and so is a battle that could not be
    /// fought as saved; each with a warning.</summary>
    private static TournamentBattleInfo ReadSavedLadder()
    {
        var info = new TournamentBattleInfo
        {
            arenaDate = GetLastTournamentDate(),
            curArena = GetCurTournamentArea(),
            mainMonsterList = ReadInts(TourMainMonsterPrefix, tournamentLowestRank),
            totalGemReward = Store.GetInt(TourRewardKey, DefaultSeasonReward, 0, int.MaxValue),
            curRank = GetCurTournamentRank(),
            oneTurnDuration = Store.GetFloat(TourDurationKey, 0),
            minNumOfGes = Store.GetInt(TourMinGesturesKey, 0),
            maxNumOfGes = Store.GetInt(TourMaxGesturesKey, 0),
            numOfMonster = Store.GetInt(TourTeamSizeKey, 0),
            mainMonsterPower = Store.GetFloat(TourMainPowerKey, 0),
            gesDifficulty = (GestureDifficultyType)Store.GetInt(TourDifficultyKey, 0),
        };
        if (!info.mainMonsterList.Skip(TournamentTopRank).All(IsMainOpponent))
        {
            Store.WarnRefused(TourMainMonsterPrefix, string.Join(", ", info.mainMonsterList), "not all opponents", "a new season");
            return NewSeason();
        }

        int[] enemies = IsFightable(info) ? ReadInts(TourEnemyPrefix, info.numOfMonster) : [];
        if (enemies.Length > 0 && enemies.All(Database.monsterDataDictionary.ContainsKey))
        {
            Database.SetTournamentEnemies(info, enemies);
            return info;
        }

        Store.WarnRefused(TourEnemyPrefix, string.Join(", ", enemies), "not a battle that can be fought", "a new battle");
        Database.SetupNextBattleRank(info);
        SaveTournamentBattleInfo(info);
        return info;
    }

    /// <summary>Saved whole, even on the day of the season that it replaces.</summary>
    private static TournamentBattleInfo NewSeason()
    {
        TournamentBattleInfo season = Database.GetNewTournamentBattleInfo();
        SaveSeason(season);
        SaveTournamentBattleInfo(season);
        return season;
    }

    private static bool IsMainOpponent(int id) =>
        id > 0 && id < Database.tournamentSubTeam.dataArray.Length && Database.monsterDataDictionary.ContainsKey(id);

    private static bool IsFightable(TournamentBattleInfo info) =>
        info.numOfMonster >= 1 && info.numOfMonster <= tournamentPowerDistribution.Length
        && info.minNumOfGes >= 1 && info.minNumOfGes <= info.maxNumOfGes && info.maxNumOfGes <= MostGesturesInATurn
        && info.oneTurnDuration is > 0 and <= LongestTurnSeconds
        && info.mainMonsterPower > 0 && float.IsFinite(info.mainMonsterPower)
        && Enum.IsDefined(info.gesDifficulty);

    private static int[] ReadInts(string keyPrefix, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Store.GetInt(keyPrefix + i, 0))];

    private static void WriteInts(string keyPrefix, IEnumerable<int> values)
    {
        foreach ((int i, int value) in values.Index())
            Store.SetInt(keyPrefix + i, value);
    }

    private static void ResetTournament() => ladder = null;
}
