public sealed partial class DatabaseCenter
{
    /// <summary>A player at the top of the ladder replays one of the battles from rank 1 to this one.</summary>
    private const int EasiestReplayedRank = 5;

    /// <summary>A new season: one area higher for a player who ended the last one at the top.</summary>
    public TournamentBattleInfo GetNewTournamentBattleInfo()
    {
        bool promoted = GameTools.GetCurTournamentRank() == GameTools.TournamentTopRank;
        var info = new TournamentBattleInfo
        {
            curArena = GameTools.GetCurTournamentArea() + (promoted ? 1 : 0),
            curRank = GameTools.tournamentLowestRank,
            arenaDate = Clock.Now.DayOfYear,
        };
        GameTools.SetGameEventFlag(GameEventFlag.IncreasingTourRank, false);

        // The first row whose threshold reaches the area is taken, so the rows must stand in
        // ascending order of threshold, and First throws when none reaches it.
        TournamentRecomendationData opponents =
            tournamentRecomendation.dataArray.First(row => row.Arenathreshold >= info.curArena);
        // The main creature of each rank is drawn once here and kept for the season. This must
        // come before SetupNextBattleRank, which reads the list by battle rank.
        for (int rank = GameTools.TournamentTopRank; rank <= TournamentBattleInfo.FirstBattleRank; rank++)
            info.mainMonsterList[rank] = GetRandomMainMonster(opponents.CandidatesOf(rank));
        SetupNextBattleRank(info);
        return info;
    }

    public int GetRandomMainMonster(int[] candidates) => Chance.Pick(candidates);

    /// <summary>
    /// Fills in the next battle from the area and rank already in the info, overwriting the battle
    /// that was there but leaving the season's main creatures alone.
    /// </summary>
    public void SetupNextBattleRank(TournamentBattleInfo info)
    {
        // Ranks count down towards the top, so the opponent is normally one number lower: a player
        // at rank 8 fights battle 7. The added 1 lets the easiest replayed rank itself be drawn.
        int battleRank = info.curRank == GameTools.TournamentTopRank
            ? Chance.Range(GameTools.TournamentTopRank, EasiestReplayedRank + 1)
            : info.curRank - 1;
        (TournamentConfigData row, float progress) = FindTournamentRow(info.curArena);
        BattleVector battle = BattleVector.Of(row, battleRank);

        info.numOfMonster = RoundedLerp(battle.TeamSize.Low, battle.TeamSize.High, progress);
        info.mainMonsterPower = RoundedLerp(battle.MainPower.Low, battle.MainPower.High, progress);
        info.oneTurnDuration = Maths.Lerp(battle.TurnDuration.Low, battle.TurnDuration.High, progress);
        info.minNumOfGes = Maths.RoundToInt(battle.LeastGestures);
        info.maxNumOfGes = Maths.RoundToInt(battle.MostGestures);
        info.gesDifficulty = (GestureDifficultyType)Maths.RoundToInt(battle.Difficulty);
        info.totalGemReward = RoundedLerp(row.Totalgemreward[0], row.Totalgemreward[1], progress);
        // The team is built last because its size comes from numOfMonster and its strength from
        // mainMonsterPower, both set above.
        SetTournamentEnemies(info, DrawTournamentTeam(info.mainMonsterList[battleRank], info.numOfMonster));
    }

    /// <summary>The highest level that the power reaches, scaled so that attack plus hit points equal the power.</summary>
    public SkillConfigData GetTournamentEnemySkillData(TournamentBattleEnemyInfo enemy)
    {
        int id = enemy.monsterId;
        int level = 1;
        // Each pass tests the power needed for the following level, so level 1 is kept even when
        // the power falls short of it.
        while (IsAbleToLevelUp(id, level) && enemy.power >= GameTools.GetTournamentPower(GetSkillData(id, level + 1)))
            level++;

        SkillConfigData row = GetSkillData(id, level);
        // With a row worth 100 and an enemy power of 120 the scale is 1.2, and an attack of 40
        // becomes 48. It drops below 1 only for an enemy too weak for level 1.
        float scale = enemy.power / GameTools.GetTournamentPower(row);
        // A separate row is made because GetSkillData hands out the row held in the shared
        // dictionary; scaling that one would change the creature everywhere.
        return new SkillConfigData
        {
            Monsterid = id,
            Lv = level,
            ATK = Maths.RoundToInt(row.ATK * scale),
            HP = Maths.RoundToInt(row.HP * scale),
            DEF = Maths.RoundToInt(row.DEF * scale),
        };
    }

    internal void SetTournamentEnemies(TournamentBattleInfo info, IEnumerable<int> team)
    {
        // Shares are matched by position, so the main creature, first in the team, gets the first
        // share. Zip stops at the shorter list, so a member without a share is dropped.
        info.enemyDataList = [.. team.Zip(
            GameTools.tournamentPowerDistribution,
            (id, share) => new TournamentBattleEnemyInfo { monsterId = id, power = info.mainMonsterPower * share })];
        // The skill rows run in the opposite order to enemyDataList: of three enemies, the first
        // row belongs to the last enemy.
        info.enemySkillList = [.. Enumerable.Reverse(info.enemyDataList).Select(GetTournamentEnemySkillData)];
    }

    /// <summary>The row that serves an area, and how far the area lies between the threshold before and the row's own.</summary>
    private (TournamentConfigData Row, float Progress) FindTournamentRow(int area)
    {
        TournamentConfigData[] rows = tournamentConfig.dataArray;
        // With thresholds 5 and 10, area 7 takes the second row at progress 2 / 5 = 0.4. In the
        // first row progress is measured from area 1.
        int index = Array.FindIndex(rows, row => row.Arenathreshold >= area);
        int previous = index > 0 ? rows[index - 1].Arenathreshold : 1;
        return (rows[index], (area - previous) / (float)(rows[index].Arenathreshold - previous));
    }

    private List<int> DrawTournamentTeam(int mainMonster, int size)
    {
        // The table is indexed by the creature's id itself, so its rows must stand at those
        // positions. The main creature is among the companions and can be drawn again.
        int[] companions = [.. tournamentSubTeam.dataArray[mainMonster].Subids, mainMonster];
        List<int> team = [mainMonster];
        while (team.Count < size)
            team.Add(Chance.Pick(companions));
        return team;
    }
}
