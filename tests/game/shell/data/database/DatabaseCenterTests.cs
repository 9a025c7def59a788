/*
 * Checks the central database: its single copy, skill rows by level, prices, creature pools, spawn
 * waves, star counts and the play field. Tables are edited on the test's own content first, and
 * StartDatabase then builds the database on them. Progress such as unlocked zones is set through
 * GameTools, also after the start, to show that results follow it.
 */
namespace Zorbit.Tests;

public sealed class DatabaseCenterTests : DataTest
{
    [Fact]
    public void ASecondCopyRemovesItselfAndLeavesItsObject()
    {
        DatabaseCenter first = StartDatabase();
        var holder = new SceneObject();
        holder.Add(new DatabaseCenter());

        // Entering the scene is what makes the second copy give way. Only the component goes; its
        // object is neither destroyed nor kept across scene loads.
        holder.EnterScene();

        Assert.Same(first, Service.Get<DatabaseCenter>());
        Assert.True(first.Object.SurvivesSceneLoads);
        Assert.Empty(holder.Components);
        Assert.False(holder.IsDestroyed || holder.SurvivesSceneLoads);
    }

    [Fact]
    public void AnUnlistedLevelIsMadeOnceFromTheRowsAroundIt()
    {
        var last = new SkillConfigData { Lv = 99, Values = [0, 0, 0] };
        ReplaceSkillRows(
            5,
            new() { Lv = 1, Values = [0, 0, 0] },
            new() { Lv = 4, Candytoup = 2, Cooldown = 10, Values = [1, 1, 2], Isint = [1, 2], ATK = 10, HP = 20 },
            new() { Lv = 8, Candytoup = 5, Cooldown = 9.5f, Values = [1.5f, 2, 3], ATK = 15, HP = 30 },
            last);
        DatabaseCenter database = StartDatabase();

        SkillConfigData made = database.GetSkillData(5, 6);

        // Level 6 lies half way between rows 4 and 8. The candies, 3.5, become 3; the cooldown,
        // 9.75, becomes 9.8; ATK, 12.5, becomes 12; HP is exactly 25.
        Assert.Equal((5, 6, 3, 9.8f, 12, 25), (made.Monsterid, made.Lv, made.Candytoup, made.Cooldown, made.ATK, made.HP));
        // The midpoints are 1.25, 1.5 and 2.5. The first keeps one decimal; the other two, whose
        // positions Isint lists, become whole numbers.
        Assert.Equal([1.2f, 2, 2], made.Values);
        // A second request returns the same object, and a level past the row for 99 returns that
        // row itself.
        Assert.Same(made, database.GetSkillData(5, 6));
        Assert.Same(last, database.GetSkillData(5, 150));
    }

    [Fact]
    public void ALevelPastACreaturesRowsHasItsLastValuesAndNotTheNextCreatures()
    {
        ReplaceSkillRows(5, new() { Lv = 1, ATK = 10 }, new() { Lv = 3, ATK = 30 });

        // The new rows stand first in the table with other creatures' rows after them, so a search
        // that ran on past level 3 would pick up foreign values.
        SkillConfigData made = StartDatabase().GetSkillData(5, 7);

        Assert.Equal((5, 7, 30), (made.Monsterid, made.Lv, made.ATK));
    }

    [Theory]
    [InlineData(1, 80, true)]
    [InlineData(2, 90, true)]
    [InlineData(12, 260, true)]
    [InlineData(13, 280, false)]
    [InlineData(20, 280, false)]
    public void LevellingUpCostsMoreUntilTheCap(int level, int price, bool isAllowed)
    {
        // Sets the cap that applies to creature 11: level 12 may still rise and 13 may not. The
        // price stands still as well, at 280 for both 13 and 20.
        Constants.Maxlvbytier[2] = 13;
        DatabaseCenter database = StartDatabase();

        Assert.Equal(price, database.GetLevelupPrice(new SkillConfigData { Monsterid = 11, Lv = level }));
        Assert.Equal(isAllowed, database.IsAbleToLevelUp(11, level));
    }

    [Fact]
    public void PoolsFollowTheUnlockedZones()
    {
        // Moves every creature to zone 11 first, so that the rows changed below decide what else
        // is pooled.
        Array.ForEach(Content.Monsters.dataArray, row => row.Befoundat = 11);
        (Monster(10).Befoundat, Monster(11).Befoundat) = (3, -1);
        (Monster(13).Befoundat, Monster(13).TIER) = (1, Tier.Splus);
        (Monster(14).Befoundat, Monster(14).Enablestate) = (0, 0);
        DatabaseCenter database = StartDatabase();
        // Asks the database again at each call, so the second check sees the newly unlocked zone
        // without a restart.
        IEnumerable<int> Pooled() => database.GetMonsterDictByTier().Values.SelectMany(ids => ids).Order();

        // Creatures 1 to 9 are pooled although their rows now say zone 11; 10 and 11 join once
        // zone 3 is unlocked.
        Assert.Equal([.. Enumerable.Range(1, 9), 13], Pooled());
        Assert.Contains(13, database.GetMonsterDictByTier()[5]);
        GameTools.SetMaxUnlockedArea(3);
        Assert.Equal([.. Enumerable.Range(1, 11), 13], Pooled());

        Assert.Equal([true, false, false], new[] { 11, 12, 13 }.Select(database.IsAbleToEvolve));
        Assert.Equal([-1, 11, -1], new[] { 1, 12, 13 }.Select(database.GetPreEvolutionId));
    }

    [Fact]
    public void SpawnLinesAreGroupedIntoWavesAndTurns()
    {
        // Builds an id from wave and turn: wave 1, turn 1 gives 15 + 16 + 8192 = 8223. The mark
        // goes into both the loop and the chance, to show which line a value was taken from.
        static LevelConfigData Line(int wave, int turn, int mark) =>
            new() { Id = 15 + 16 * wave + 8192 * turn, Waveloop = mark, Turnchance = mark };
        Content.SpawnScript.dataArray =
            [Line(0, 0, 1), Line(0, 0, 2), Line(0, 1, 3), Line(1, 0, 4), Line(1, 1, 5), Line(1, 1, 6)];

        List<LevelWaveConfigData> waves = StartDatabase().levelConfigList;

        // The loop comes from a wave's first line, and below, a turn's chance from its first line,
        // paired with its number of lines.
        Assert.Equal([1, 4], waves.Select(wave => wave.loop));
        Assert.Equal(
            [[(1, 2), (3, 1)], [(4, 1), (5, 2)]],
            waves.Select(wave => wave.turnsConfig.Select(turn => ((int)turn.turnChance, turn.lineConfig.Count))));
    }

    [Fact]
    public void AChaptersStarsAreCountedUpToItsFirstUnwonLevel()
    {
        Content.ChallengeLevels.dataArray =
            [.. new[] { 1, 2, 2, 2, 2, 3 }.Select(n => new SurvivalLevelConfigData { Chapter = n })];
        // Chapter 2 owns levels 1 to 4 with 3, 2, 0 and 3 stars. Counting stops at the 0, so the
        // total is 5 and the later 3 is left out.
        foreach ((int level, int stars) in new[] { 1, 3, 2, 0, 3, 3 }.Index())
            GameTools.SetSurvivalLevelStar(level, stars, isForced: false);

        StartDatabase().GetZoneLevelData(1, 1, out int levels, out int collected);

        Assert.Equal((4, 5), (levels, collected));
    }

    [Theory]
    [InlineData(9, 16.5f, 9, 16.5f)]
    [InlineData(18, 16, 9, 16)]
    [InlineData(9, 20, 9, 16)]
    public void TheFieldIsCentredAndSpeedsMakeUpForTheRest(float visibleWidth, float visibleHeight, float width, float height)
    {
        var corner = new Vector2(visibleWidth, visibleHeight) / 2;

        // A view 18 wide gives a field 9 wide and a horizontal multiplier of 2; one 20 high gives
        // a field 16 high and a vertical multiplier of 1.25. A height of 16.5 is kept whole.
        DatabaseCenter.MeasurePlayField(-corner, corner);

        Assert.Equal((-width / 2, width / 2), (GameTools.screenMinX, GameTools.screenMaxX));
        Assert.Equal((-height / 2, height / 2), (GameTools.screenMinY, GameTools.screenMaxY));
        Assert.Equal(
            (visibleWidth / width, visibleHeight / height), (GameTools.horizonSpdMultiplier, GameTools.verticalSpdMultiplier));
        Assert.Equal(
            (visibleWidth > width, visibleHeight > height), (GameTools.IsExtendHorizonSpd, GameTools.IsExtendVerticalSpd));
    }
}
