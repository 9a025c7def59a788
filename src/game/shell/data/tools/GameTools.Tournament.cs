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
    private const int NoSeason = -1;
    private const int DefaultSeasonReward = 10;

    /// <summary>The power of each member of an opposing team, as a share of its main creature's.</summary>
    public static readonly float[] tournamentPowerDistribution = [1, 0.95f, 0.92f, 0.9f, 0.85f, .. Enumerable.Repeat(0.8f, 9)];

    public static bool startTourWithInitShield;

    private static TournamentBattleInfo? ladder;

    /// <summary>The ladder record, loaded on first use; setting it saves it.</summary>
    public static TournamentBattleInfo tournamentBattleInfo
    {
        get => ladder ??= LoadTournamentBattleInfo();
        set => SaveTournamentBattleInfo(ladder = value);
    }

    public static int GetCurTournamentArea() => Math.Max(Store.GetInt(TourAreaKey, 1), 1);

    public static int GetCurTournamentRank() => Store.GetInt(TourRankKey, tournamentLowestRank);

    /// <summary>The day of the year of the saved season, or -1 before the first.</summary>
    public static int GetLastTournamentDate() => Store.GetInt(TourDateKey, NoSeason);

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

    public static TournamentBattleInfo LoadTournamentBattleInfo()
    {
        if (GetLastTournamentDate() != NoSeason)
            return ReadSavedLadder();

        TournamentBattleInfo firstSeason = Database.GetNewTournamentBattleInfo();
        SaveTournamentBattleInfo(firstSeason);
        return firstSeason;
    }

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

    private static TournamentBattleInfo ReadSavedLadder()
    {
        var info = new TournamentBattleInfo
        {
            arenaDate = GetLastTournamentDate(),
            curArena = Store.GetInt(TourAreaKey, 0),
            mainMonsterList = ReadInts(TourMainMonsterPrefix, tournamentLowestRank),
            totalGemReward = Store.GetInt(TourRewardKey, DefaultSeasonReward),
            curRank = GetCurTournamentRank(),
            oneTurnDuration = Store.GetFloat(TourDurationKey, 0),
            minNumOfGes = Store.GetInt(TourMinGesturesKey, 0),
            maxNumOfGes = Store.GetInt(TourMaxGesturesKey, 0),
            numOfMonster = Store.GetInt(TourTeamSizeKey, 0),
            mainMonsterPower = Store.GetFloat(TourMainPowerKey, 0),
            gesDifficulty = (GestureDifficultyType)Store.GetInt(TourDifficultyKey, 0),
        };
        Database.SetTournamentEnemies(info, ReadInts(TourEnemyPrefix, info.numOfMonster));
        return info;
    }

    private static int[] ReadInts(string keyPrefix, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Store.GetInt(keyPrefix + i, 0))];

    private static void WriteInts(string keyPrefix, IEnumerable<int> values)
    {
        foreach ((int i, int value) in values.Index())
            Store.SetInt(keyPrefix + i, value);
    }

    private static void ResetTournament()
    {
        startTourWithInitShield = false;
        ladder = null;
    }
}
