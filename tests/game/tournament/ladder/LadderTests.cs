/*
 * Checks the numbers behind the tournament ladder: the strength of each battle, the level of an
 * opponent, the saving of progress and the share of gems. The constructor replaces the arena table
 * with one small row, so that expected values can be worked out by hand. StartDatabase then
 * provides the centre that computes from it, and GameTools holds the season in progress.
 */
using System.Text.Json;

namespace Zorbit.Tests;

public sealed class LadderTests : DataTest
{
    /// <summary>
    /// The serializer leaves public fields out by default, and a comparison without them could miss
    /// a difference.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public LadderTests() => Content.ArenaBattles.dataArray =
    [
        new()
        {
            Arenathreshold = 5,
            Totalgemreward = [190, 390],
            No11data = [1, 1, 100, 140, 14, 12, 2, 3, 6],
            No2data = [3, 5, 180, 260, 10, 8, 4, 7, 10],
            No1data = [4, 6, 300, 400, 8, 6, 5, 8, 13],
        },
    ];

    /// <summary>
    /// Area 1 takes the lower value of a pair, area 5 the upper, and area 3 the middle: 100 and 140
    /// give 120. Rank 11 uses No11data, rank 3 No2data and rank 2 No1data, with the ranks between
    /// blended. Rank 7 is halfway from 11 to 3, so its power is (100 + 180) / 2 = 140 and its
    /// seconds (14 + 10) / 2 = 12.
    /// </summary>
    [Theory]
    [InlineData(1, 11, 1, 100, 14, 3, 190)]
    [InlineData(3, 11, 1, 120, 13, 3, 290)]
    [InlineData(1, 7, 2, 140, 12, 5, 190)]
    [InlineData(5, 3, 5, 260, 8, 7, 390)]
    [InlineData(3, 2, 5, 350, 7, 8, 290)]
    public void ABattleIsBlendedByAreaAndRank(
        int area, int rank, int size, float power, float seconds, int mostGestures, int gems)
    {
        DatabaseCenter database = StartDatabase();
        TournamentBattleInfo info = database.GetNewTournamentBattleInfo();
        (info.curArena, info.curRank) = (area, rank);

        database.SetupNextBattleRank(info);

        Assert.Equal(
            (size, power, seconds, mostGestures, gems),
            (info.enemySkillList.Count, info.mainMonsterPower, info.oneTurnDuration, info.maxNumOfGes, info.totalGemReward));
        SkillConfigData main = info.enemySkillList[^1];
        Assert.Equal(info.mainMonsterList[rank - 1], main.Monsterid);
        Assert.Equal(power, GameTools.GetTournamentPower(main), 1f);
    }

    /// <summary>
    /// The figures fit a power of ATK plus HP, with level 2 midway at 80 and 120. A power of 299
    /// misses the 300 of level 3, so level 2 is scaled by 299 / 200 to 120 and 179. Below level 1
    /// the row is scaled down, above the top level up.
    /// </summary>
    [Theory]
    [InlineData(50, 1, 20, 30)]
    [InlineData(299, 2, 120, 179)]
    [InlineData(600, 3, 240, 360)]
    public void AnOpponentTakesTheHighestLevelWithinItsPower(float power, int level, int attack, int hitPoints)
    {
        Constants.Maxlvbytier[1] = 3;
        ReplaceSkillRows(10, new() { Lv = 1, ATK = 40, HP = 60 }, new() { Lv = 3, ATK = 120, HP = 180 });

        SkillConfigData row = StartDatabase().GetTournamentEnemySkillData(new() { monsterId = 10, power = power });

        Assert.Equal((level, attack, hitPoints), (row.Lv, row.ATK, row.HP));
    }

    /// <summary>
    /// A season starts at rank 11, so nine wins lead to 2 and ten to 1, where further wins change
    /// nothing. Only rank 1 moves on to the next area.
    /// </summary>
    [Theory]
    [InlineData(9, 2, 1)]
    [InlineData(12, 1, 2)]
    public void ASeasonIsSavedAfterEveryWinAndOnlyTheTopRankIsPromoted(int wins, int rank, int nextArea)
    {
        DatabaseCenter database = StartDatabase();
        for (int i = 0; i < wins; i++)
            GameTools.IncreaseTournamentRank();

        Assert.Equal(rank, GameTools.GetCurTournamentRank());
        Assert.Equal(
            JsonSerializer.Serialize(GameTools.tournamentBattleInfo, WithFields),
            JsonSerializer.Serialize(GameTools.LoadTournamentBattleInfo(), WithFields));

        Game.Now = Game.Now.AddDays(1);
        GameTools.tournamentBattleInfo = database.GetNewTournamentBattleInfo();
        Assert.Equal((nextArea, 11), (GameTools.GetCurTournamentArea(), GameTools.GetCurTournamentRank()));
    }

    [Fact]
    public void TheSeasonsGemsAreSharedOutByRank()
    {
        // The shares run from rank 10 to rank 1 and add up to 19, so the 190 gems of area 1 give
        // 10 per share: 10, 30 and 50 for ranks 10, 2 and 1. Ranks outside that range get 2.
        Constants.Arenarankrewardratio = [1, 1, 1, 1, 1, 2, 2, 2, 3, 5];
        StartDatabase();

        Assert.Equal([2, 10, 30, 50, 2], new[] { 11, 10, 2, 1, 0 }.Select(GameTools.tournamentBattleInfo.GetBattleRankReward));
    }
}
