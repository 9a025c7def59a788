/*
 * Writes impossible values into the saved data and checks that the game falls back to usable ones.
 * Cases holds, for each damage, the write, the read and the expected result; the theory runs them
 * after a launch and counts the warnings in the log. The other tests carry a damaged value through
 * whole scenes: a battle and the shop, the start of an arena season, and the handing over of kept
 * rewards.
 */
using System.Globalization;

namespace Zorbit.Tests;

/// <summary>A save from elsewhere may hold any value under any key: each accessor keeps what it reads within bounds.</summary>
public sealed class DamagedSaveTests : GameTest
{
    /// <summary>
    /// Stands in for a creature id as well as an offer id, so it must stay absent from both tables.
    /// </summary>
    private const int Unknown = 99;

    /// <summary>What each damaged value reads as, by what is damaged.</summary>
    private static readonly Dictionary<string, (Action Damage, Func<object> Read, object Expected)> Cases = new()
    {
        ["an unknown trail look"] = (() => Store.SetInt("CLINECODE", 3), () => GameTools.GetCurLineCode(), 0),
        ["a negative trail look"] = (() => Store.SetInt("CLINECODE", -1), () => GameTools.GetCurLineCode(), 0),
        ["an unknown creature in a team slot"] = (() => Store.SetInt("MY_TEAM_MEM_3", Unknown), Team, "0 1 0 0"),
        ["an uncaught creature in a team slot"] = (() => Store.SetInt("MY_TEAM_MEM_3", 5), Team, "0 1 0 0"),
        ["a creature in two team slots"] = (() => Store.SetInt("MY_TEAM_MEM_3", 1), Team, "0 1 0 0"),
        ["too many zones"] = (() => Store.SetInt("MAXAREA", 13), () => GameTools.GetMaxUnlockedArea(), 1),
        ["an unknown last zone"] = (() => Store.SetInt("LASTPLAYEDINDEX", -4), () => GameTools.GetLastPlayedLevelIndex(2), 2),
        ["level 0"] = (() => Store.SetInt("CANDYOF_1", 5 * 128), () => GameTools.GetZorbitCurLevel(1), 1),
        ["a level beyond the creature's highest"] = (() => Store.SetInt("CANDYOF_1", 100 + 5 * 128),
            () => (GameTools.GetZorbitCurLevel(1) == TopLevelOf(1), GameTools.GetZorbitCurNumOfCandies(1)), (true, 5)),
        ["negative candies"] = (() => Store.SetInt("CANDYOF_1", -5), () => GameTools.GetZorbitCurNumOfCandies(1), 0),
        ["a register state that does not exist"] = (() => Store.SetInt("MY_ZBROLL_0", 7 << 3), () => GameTools.GetZorbitStateInZorbroll(2),
            ZorbitStateInZbroll.Unavailable),
        ["negative items"] = (() => Store.SetInt("SITEM1", -3), () => GameTools.GetItemQuantity(1), 1),
        ["a negative gem average"] = (() => Store.SetInt("AVEGEM_EARNED", -40), VideoGems, 18),
        ["a huge gem average"] = (() => Store.SetInt("AVEGEM_EARNED", int.MaxValue), VideoGems, 18),
        ["negative gems"] = (() => Store.SetInt("GEM", -30), () => GameTools.GetGem(), 0),
        ["an unknown difficulty"] = (() => Store.SetInt("DIF_MODE", 5), () => GameTools.GetGameDifficultMode(), GameDifficultMode.Easy),
        ["an arena rank above the top"] = (() => Store.SetInt("TOURRANK", 0), () => GameTools.GetCurTournamentRank(), 11),
        ["two promised arena shields"] = (() => Store.SetInt("TOUR_SHIELD", 2), () => GameTools.startTourWithInitShield, false),
        ["a challenge zone that does not exist"] = (() => Store.SetInt("CHALLCODE", 13), () => GameTools.GetChallengeZoneIndex(), 0),
        ["a daily reward that does not exist"] = (() => Store.SetInt("dailyCode", 9), () => GameTools.GetDailyRewardNumber(), 7),
        ["an event of a chapter that does not exist"] = (() => Store.SetInt("EventData", (357 << 10) | (31 << 5) | (7 << 1)),
            () => GameTools.GetMonsterEventData().HasEvent(), false),
        ["an egg of an unknown creature"] = (() => Store.SetInt("BREEDRESULT", 1 + 999 * 1000), () => SavedEgg.Pair is null, true),
        ["an unknown special offer"] = (() => Store.SetInt("LAST_BUNDLEID", Unknown), () => SpecialOffer.BundleId, 0),
        ["a volume that is not a number"] =
            (() => Store.SetFloat("prefMusicVolume", float.NaN), () => Orvel.Main.Configs.PlayerSettings.GetMusicVolume(), 1f),
        ["an unreadable time"] = (() => Store.SetString("HEARDLTIME", "noon"), HeartTime, DateTime.UnixEpoch),
        ["a time beyond any that is stored"] = (() => Store.SetString("HEARDLTIME", Stamp(DateTime.MaxValue)), HeartTime,
            DateTime.UnixEpoch),
    };

    public static TheoryData<string> Damages => [.. Cases.Keys];

    /// <summary>
    /// Checks two things at once: the value that comes back, and that the damage is logged a single
    /// time however often it is read.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void AValueOutOfRangeReadsAsTheDefaultWithOneWarning(string damage)
    {
        // The launch comes before the damage, so the accessor meets the bad value itself rather
        // than something the start has already put right.
        Game.SeedPlayer(1).Launch();
        var (damageSave, read, expected) = Cases[damage];
        damageSave();
        var warnings = new List<string>();
        // Ignores lines of other levels, which would otherwise spoil the count.
        void Note(LogLevel level, string line)
        {
            if (level == LogLevel.Warning)
                warnings.Add(line);
        }

        // Attached after the launch, so warnings from the start are not counted.
        Log.Written += Note;
        try
        {
            Assert.Equal(expected, read());
            // The second read must give the same value without a second warning; Assert.Single
            // below covers both reads.
            Assert.Equal(expected, read());
        }
        finally
        {
            // Detaches even when an assertion fails, so the handler does not go on collecting
            // lines after this case.
            Log.Written -= Note;
        }
        Assert.Contains("is used instead", Assert.Single(warnings));
    }

    /// <summary>
    /// Passes when nothing throws; there is no assertion beyond getting through both scenes.
    /// </summary>
    [Fact]
    public void AnUnknownTrailLookNeitherBreaksABattleNorTheShop()
    {
        Store.SetInt("CLINECODE", 3);
        Game.SeedTeam(0, 1).LaunchIntoBattle();
        // A stroke has to be drawn, since the look of the trail matters only once there is a
        // trail.
        Game.Draw(InputGestureType.horizonLine);
        Game.Wait(1);

        Game.SeedPlayer(1).Launch().ReachShop();
        Game.Wait(1);
    }

    [Fact]
    public void ASavedArenaSeasonWithUnknownOpponentsIsDrawnAnew()
    {
        // The first launch sets up a season, whose opponents are kept to compare their number
        // later.
        Game.SeedPlayer(1).Launch();
        int[] opponents = GameTools.tournamentBattleInfo.mainMonsterList;
        // Written after the first launch and read by the second, as if the save had been changed
        // between two sessions.
        Store.SetInt("TOUR_MAINM3", Unknown);

        Game.Launch();

        Assert.DoesNotContain(Unknown, GameTools.tournamentBattleInfo.mainMonsterList);
        // The stored value must be replaced too, not just the list in memory, or the next start
        // would meet it again.
        Assert.NotEqual(Unknown, Store.GetInt("TOUR_MAINM3"));
        Assert.Equal(opponents.Length, GameTools.tournamentBattleInfo.mainMonsterList.Length);
    }

    [Fact]
    public void APaidRewardThatIsNoRewardIsNotHandedOver()
    {
        // Entries are separated by semicolons. None of these four is a reward that can be given,
        // so nothing may be offered and the key must end up empty.
        Store.SetString("UNOPENED_REWARDS", "Monster 3 999;Item 2 -1;Gem -5 0;99 1 1");
        Game.SeedPlayer(1).ReachHome();
        // Gives the reward prompt time to appear; checking at once could pass merely because it
        // was too early.
        Game.Wait(2);

        Assert.False(Game.Sees("TAP TO OPEN"));
        Assert.Equal("", Store.GetString("UNOPENED_REWARDS"));
    }

    /// <summary>
    /// Each case is worth 18 gems: 018 and +18 read as 18, and the kind may be written as 2 in
    /// place of Gem. In the last case the creature entry is dropped while the gems beside it are
    /// still paid.
    /// </summary>
    [Theory]
    [InlineData("Gem 018 -1")]
    [InlineData("Gem +18 -1")]
    [InlineData("2 18 -1")]
    [InlineData("Gem 18 -1;Monster 3 999")]
    public void AKeptRewardInAnotherFormIsGrantedOnceAndWhatIsNoRewardIsDropped(string kept)
    {
        // Stored before the game starts, so that reaching home finds it waiting.
        Store.SetString("UNOPENED_REWARDS", kept);
        Game.SeedPlayer(1).ReachHome().CollectRewards();
        Assert.Equal(18, GameTools.GetGem());

        // Coming home again would pay a second time if the entry had not been removed; the gems
        // must still be 18.
        Game.ReachHome();
        Game.Wait(2);

        Assert.False(Game.Sees("TAP TO OPEN"));
        Assert.Equal(18, GameTools.GetGem());
        Assert.Equal("", Store.GetString("UNOPENED_REWARDS"));
    }

    /// <summary>
    /// Maxlvbytier is indexed by the star itself, whereas Monsterpricemultiplier is indexed by star
    /// minus 1. The case that uses this stores 100 + 5 * 128 = 740, that is level 100 with 5
    /// candies: the level must drop to this cap and the 5 candies must survive.
    /// </summary>
    private static int TopLevelOf(int id) => Database.constants.Maxlvbytier[GameTools.GetTierStar(Database.monsterDataDictionary[id].TIER)];

    private static object VideoGems() => SpecialOfferScrollElement.GetGemAdRewardQuantity();

    /// <summary>
    /// Joins the slots into one text for comparison. A refused slot reads 0 while creature 1 keeps
    /// its place, hence "0 1 0 0".
    /// </summary>
    private static object Team() => string.Join(' ', GameTools.GetMyTeamMember());

    /// <summary>
    /// Passes the Unix epoch as the fallback, so getting the epoch back shows that the stored text
    /// was refused.
    /// </summary>
    private static object HeartTime() => GameTools.ReadTimestamp(GameTools.LHEART_UPDATE, DateTime.UnixEpoch);

    /// <summary>
    /// Writes a time as the number from ToBinary, which can be parsed. The DateTime.MaxValue case
    /// therefore tests the range, while "noon" tests the parsing.
    /// </summary>
    private static string Stamp(DateTime time) => time.ToBinary().ToString(CultureInfo.InvariantCulture);
}
