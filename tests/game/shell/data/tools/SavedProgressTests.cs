/*
 * Checks the player's saved progress that GameTools keeps in Store: packed integers for creatures
 * and stars, and the team, currencies, scores, streaks, timestamps and event data. The tests write
 * through GameTools and read back through its getters, and go to Store under the raw key where the
 * stored form itself matters. Those that need the creature tables call StartDatabase, and those
 * about days move Game.Now.
 */
using System.Globalization;
using static ZorbitStateInZbroll;

namespace Zorbit.Tests;

public sealed class SavedProgressTests : DataTest
{
    /// <summary>
    /// Pins raw keys and layouts, since a changed one would make an existing save read as something
    /// else. Creature 12 at level 9 with 3 candies is 9 + 3 * 128 = 393, the level in the low seven
    /// bits. The shop list gives seven bits to each id, the first lowest: 5, 0, 7 become 114693.
    /// Time code 200 with zone 11 is 200 * 16 + 11 = 3211, so a zone index has to stay below 16.
    /// </summary>
    [Fact]
    public void TheSaveKeepsItsKeysAndLayouts()
    {
        GameTools.AddCandies(12, 3);
        GameTools.SetZorbitLevel(12, 9);
        GameTools.SetSurvivalLevelStar(16, 3, isForced: false);
        GameTools.SetMonsterShopList([5, 0, 7]);
        GameTools.SaveChallengeZoneIndex(timeCode: 200, zoneIndex: 11);
        GameTools.SetGameEventFlag(GameEventFlag.ReceiveCrosspromoReward, true);
        GameTools.IncreaseDailyReward();

        Assert.All(
            new Dictionary<string, int>
            {
                ["CANDYOF_12"] = 9 + 3 * 128,
                ["MY_ZBROLL_1"] = 2 << 3,
                ["ZBROLL_MAX_ID"] = 1,
                ["MLPREF1"] = 3 << 2,
                ["MSHOP_LIST"] = 7 * 128 * 128 + 5,
                ["CHALLCODE"] = 200 * 16 + 11,
                ["GAMEFLAG"] = 1 << 19,
                ["dailyCode"] = Game.Now.DayOfYear * 10 + 1,
            },
            saved => Assert.Equal(saved.Value, Store.GetInt(saved.Key)));
        Assert.Equal([5, 0, 7], GameTools.GetMonsterShopList());
        Assert.Equal([0, 2 << 3], GameTools.GetZorbroll());
        Assert.Equal((200, 11), (GameTools.GetChallengeZoneTimeCode(), GameTools.GetChallengeZoneIndex()));
        Assert.Equal((9, 3), (GameTools.GetZorbitCurLevel(12), GameTools.GetZorbitCurNumOfCandies(12)));
    }

    /// <summary>
    /// Going from no candies to some turns Unavailable or Seen into NewCaught, and Released into
    /// Caught. Losing the last candy releases a creature at level 1 but not at level 2. With an old
    /// count of -1 the candies are stored but the register is left alone, and a count below zero is
    /// stored as 0.
    /// </summary>
    [Theory]
    [InlineData(Unavailable, 1, 0, 3, NewCaught)]
    [InlineData(Seen, 1, 0, 3, NewCaught)]
    [InlineData(Released, 1, 0, 3, Caught)]
    [InlineData(Caught, 2, 0, 3, Caught)]
    [InlineData(Caught, 1, 3, -2, Released)]
    [InlineData(Caught, 2, 3, 0, Caught)]
    [InlineData(Seen, 1, 0, 0, Seen)]
    [InlineData(Seen, 1, -1, 3, Seen)]
    public void CandiesKeepTheRegisterInStep(
        ZorbitStateInZbroll before, int level, int old, int candies, ZorbitStateInZbroll after)
    {
        GameTools.AddToZorbroll(10, before);
        GameTools.SetZorbitLevel(10, level);

        GameTools.SetZorbitCurNumOfCandies(10, candies, old);

        Assert.Equal(after, GameTools.GetZorbitStateInZorbroll(10));
        Assert.Equal((level, Math.Max(candies, 0)), (GameTools.GetZorbitCurLevel(10), GameTools.GetZorbitCurNumOfCandies(10)));
    }

    [Fact]
    public void RegisterEntriesDoNotDisturbOneAnother()
    {
        // Every id that a creature may have, not only those of today's table.
        int[] ids = [.. Enumerable.Range(1, GameTools.MaxMonsterId)];
        // Starting from Caught everywhere forces the second pass to clear old bits as well as set
        // new ones, and id % 5 gives neighbours different states, so a write that spills over
        // would show.
        Array.ForEach(ids, id => GameTools.AddToZorbroll(id, Caught));
        Array.ForEach(ids, id => GameTools.AddToZorbroll(id, (ZorbitStateInZbroll)(id % 5)));
        GameTools.AddToZorbroll(0, Caught);

        Assert.All(ids, id => Assert.Equal((ZorbitStateInZbroll)(id % 5), GameTools.GetZorbitStateInZorbroll(id)));
        Assert.False(GameTools.IsCaught(0));
        Assert.False(GameTools.IsCaught(-1));
    }

    [Fact]
    public void FillingASlotTellsEveryCreatureWhereItStands()
    {
        Array.ForEach([1, 4, 7], id => GameTools.AddCandies(id, 1));
        GameTools.UpdateMyTeamMember(1, 1);
        // Slot 1 is filled before the database starts, so this shows the infos taking the team
        // from the save; the changes below must reach the same infos as they happen.
        var infos = StartDatabase().extraMonsterInfos;
        Assert.Equal((true, 1), (infos[1].isInTeam, infos[1].inTeamPosIndex));

        GameTools.UpdateMyTeamMember(3, 4);
        GameTools.UpdateMyTeamMember(1, 7);
        // Creature 10 has no candies, so slot 0 refuses it and keeps 0. The line before must also
        // have told creature 1 that 7 took its place.
        GameTools.UpdateMyTeamMember(0, 10);
        GameTools.UpdateMyTeamMember(2, -1);

        Assert.Equal([0, 7, -1, 4], GameTools.GetMyTeamMember());
        Assert.Equal([(4, 3), (7, 1)], infos.Where(it => it.Value.isInTeam).Select(it => (it.Key, it.Value.inTeamPosIndex)));
        GameTools.enabledSlot[3] = false;
        // Only slot 1 counts now: 0 and -1 hold no creature, and slot 3 is disabled although
        // creature 4 is still in it.
        Assert.Equal(1, GameTools.GetNumberOfMyTeamMember());
    }

    [Fact]
    public void GemsAndItemsStopAtZero()
    {
        GameTools.AddSmallNumOfGem(30);
        GameTools.SubtractGem(10);
        GameTools.AddItemQuantity(0, 2);
        Assert.Equal((20, 3), (GameTools.GetGem(), GameTools.GetItemQuantity(0)));

        GameTools.SubtractGem(21);
        GameTools.AddItemQuantity(0, -4);
        Assert.Equal((0, 0), (GameTools.GetGem(), GameTools.GetItemQuantity(0)));
    }

    /// <summary>
    /// Candies share an integer with the level, so their ceiling is int.MaxValue &gt;&gt; 7 =
    /// 16777215, and level 3 must survive the overflow.
    /// </summary>
    [Fact]
    public void GrantsStopAtTheirMostRatherThanWrappingRound()
    {
        Store.SetInt("GEM", int.MaxValue - 5);
        GameTools.AddSmallNumOfGem(10);
        GameTools.AddItemQuantity(0, int.MaxValue);
        GameTools.AddItemQuantity(0, 1);
        GameTools.AddHeart(int.MaxValue);
        GameTools.SetZorbitLevel(1, 3);
        GameTools.AddCandies(1, int.MaxValue);
        GameTools.AddCandies(1, 1);

        Assert.Equal(
            (int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue >> 7, 3),
            (GameTools.GetGem(), GameTools.GetItemQuantity(0), GameTools.GetHeart(), GameTools.GetZorbitCurNumOfCandies(1),
                GameTools.GetZorbitCurLevel(1)));
    }

    [Fact]
    public void StarsFallOnlyWhenForced()
    {
        GameTools.SetSurvivalLevelStar(14, 3, isForced: false);
        GameTools.SetSurvivalLevelStar(14, 1, isForced: false);
        Assert.Equal(3, GameTools.GetSurvivalLevelStar(14));

        GameTools.SetSurvivalLevelStar(14, 1, isForced: true);
        Assert.Equal(1, GameTools.GetSurvivalLevelStar(14));
    }

    [Fact]
    public void TheFirstZoneInheritsTheOverallBestScoreOnce()
    {
        Store.SetInt("BESTSCORE", 900);
        // Zone 0 has no score of its own yet. This read gives it the overall 900 for good, so it
        // still answers 900 below, when the overall best, index -1, is 950.
        Assert.Equal(900, GameTools.GetBestScore(0));

        GameTools.curLevelIndex = 2;
        GameTools.SetBestscore(950);
        GameTools.SetBestscore(40);
        Assert.Equal([950, 900, 0, 950], new[] { -1, 0, 1, 2 }.Select(GameTools.GetBestScore));
    }

    [Fact]
    public void TheGemAverageRisesFasterThanItFalls()
    {
        int After(int gems)
        {
            GameTools.SetAverageGem(gems);
            return GameTools.GetAverageGemEarned();
        }

        // Each figure builds on the one before, so the order matters. From 56, a result of 11
        // changes nothing, while 16, which is 40 lower, pulls the average down by 12 to 44.
        Assert.Equal([56, 56, 44, 44, 10_000], new[] { 100, 11, 16, 45, int.MaxValue }.Select(After));
    }

    [Fact]
    public void ConsecutiveDaysGrowUntilADayIsMissed()
    {
        DateTime start = Game.Now;
        int StreakOn(int day)
        {
            Game.Now = start.AddDays(day);
            Assert.True(GameTools.IsNewConsecutiveDay());
            GameTools.UpdateConsecutiveDays();
            Assert.False(GameTools.IsNewConsecutiveDay());
            return GameTools.GetConsecutiveDays();
        }

        // Day 3 is left out, so day 4 starts again at 1.
        Assert.Equal([1, 2, 3, 1, 2], new[] { 0, 1, 2, 4, 5 }.Select(StreakOn));
    }

    [Fact]
    public void DailyRewardsRunInRoundsOfSeven()
    {
        int Next(int _)
        {
            GameTools.IncreaseDailyReward();
            return GameTools.GetDailyRewardNumber();
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1], Enumerable.Range(0, 8).Select(Next));
        Assert.Equal(Game.Now.DayOfYear, GameTools.GetDailyRewardDay());
    }

    [Fact]
    public void ATimestampComesBackAsItWasAndAnUnreadableOneAsTheDefault()
    {
        GameTools.WriteTimestamp("time", Clock.Now);
        // The binary form of a local DateTime has its top bit set, so it reads as a negative
        // number.
        Assert.StartsWith("-", Store.GetString("time"));
        Assert.Equal(Clock.Now, GameTools.ReadTimestamp("time", default));
        Assert.Equal(Clock.UtcNow, GameTools.ReadUtcTimestamp("time", default));

        // As the system's own binary form of a local time has it, which earlier saves hold.
        Store.SetString("time", Clock.UtcNow.ToLocalTime().ToBinary().ToString(CultureInfo.InvariantCulture));
        Assert.Equal(Clock.UtcNow, GameTools.ReadUtcTimestamp("time", default));

        // Zero would be a valid DateTime but counts here as no timestamp; long.MaxValue parses as
        // a number, yet its ticks are out of range.
        Assert.All(["0", "", "noon", $"{long.MaxValue}"], text =>
        {
            Store.SetString("time", text);
            Assert.Equal(DateTime.UnixEpoch, GameTools.ReadTimestamp("time", DateTime.UnixEpoch));
        });
    }

    /// <summary>
    /// Seven days from 23 December end as the 30th begins. On 10 January 2028 the start must still
    /// be read as December 2027, not as the December to come.
    /// </summary>
    [Theory]
    [InlineData("2027-12-22 23:59", 2027, false)]
    [InlineData("2027-12-23 00:01", 2027, true)]
    [InlineData("2027-12-29 23:59", 2027, true)]
    [InlineData("2027-12-30 00:01", 2027, false)]
    [InlineData("2028-01-10 12:00", 2027, false)]
    public void TheSavedEventRunsForItsDays(DateTime now, int startYear, bool isRunning)
    {
        StartDatabase();
        Game.Now = now;
        GameTools.SetMonsterEventDataInt(365935);

        MonsterEventData saved = GameTools.GetMonsterEventData();

        Assert.Equal((true, 7, 11), (saved.forceEvent, saved.durationInDay, saved.challengeId));
        Assert.Equal(new DateTime(startYear, 12, 23), saved.startDateTime);
        Assert.Equal(Content.ChallengeLevels.dataArray[^1].Highmonsterids[0], saved.highMonsterId);
        Assert.Equal(isRunning, saved.IsInEvent());
        // The same object is handed out until RemoveEventData, which therefore has to drop it
        // along with the saved number.
        Assert.Same(saved, GameTools.GetMonsterEventData());
        GameTools.RemoveEventData();
        Assert.False(GameTools.GetMonsterEventData().HasEvent());
    }
}
