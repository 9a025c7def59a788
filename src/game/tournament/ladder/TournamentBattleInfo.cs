/// <summary>The player's arena season and the next battle on its ladder.</summary>
public sealed class TournamentBattleInfo
{
    /// <summary>The battle fought first, from the lowest rank.</summary>
    public const int FirstBattleRank = GameTools.tournamentLowestRank - 1;

    private const int RewardOutsideLadder = 2;

    public int curArena;
    public int curRank;

    /// <summary>The season's day of the year.</summary>
    public int arenaDate;

    /// <summary>The main opponent of each battle rank; entry 0 is unused.</summary>
    public int[] mainMonsterList = new int[GameTools.tournamentLowestRank];
    public int totalGemReward;

    public int numOfMonster;
    public float mainMonsterPower;
    public float oneTurnDuration;
    public int minNumOfGes;
    public int maxNumOfGes;
    public GestureDifficultyType gesDifficulty;

    /// <summary>The opposing team, its main creature first.</summary>
    public List<TournamentBattleEnemyInfo> enemyDataList = [];

    /// <summary>The opposing team's strength in the order in which it fights, its main creature last.</summary>
    public List<SkillConfigData> enemySkillList = [];
    public int distributionSum = -1;

    public int GetBattleRankReward(int battleRank)
    {
        if (battleRank is <= 0 or > FirstBattleRank)
            return RewardOutsideLadder;

        int[] ratios = Service.Get<DatabaseCenter>().constants.Arenarankrewardratio;
        if (distributionSum < 0)
            distributionSum = ratios.Sum();
        return Maths.RoundToInt((float)totalGemReward * ratios[FirstBattleRank - battleRank] / distributionSum);
    }
}
