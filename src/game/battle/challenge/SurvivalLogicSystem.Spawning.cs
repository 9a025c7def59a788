/*
 * Chooses the column, height and moment for the creatures of a challenge wave. InitNewSpawnWave
 * sets the pattern and the count, then calls SpawnHeadOfWave; later calls come from OnSpawnDue
 * while creatures are left. A Surround pattern uses up the count at once, while the other types
 * spawn one creature and set the wait for the next. The columns' takenRadius carries over between
 * calls, so that low-health creatures sharing a column stay apart.
 */
namespace game.main;

// Where and when the creatures of a wave drop.
public sealed partial class SurvivalLogicSystem
{
    private const int ColumnCount = 4;
    private const int NoColumn = -1;
    private const float ColumnDepth = -2;

    /// <summary>How far a column keeps from the ground and from the top of the screen.</summary>
    private const float ColumnMargin = 3;

    /// <summary>The least height between two creatures that fall in one column.</summary>
    private const float QueueGap = 3.2f;

    private const float HighSpawnShare = 0.8f;
    private const float LeastSpeedLuck = 0.9f;
    private const float MostSpeedLuck = 1.1f;

    /// <summary>A wait that only the emptying of the field ends.</summary>
    private const float UntilFieldIsEmpty = 1e9f;

    private readonly List<SurSpawnPosInfo> spawnPos = [.. Enumerable.Range(0, ColumnCount).Select(MeasureColumn)];
    private readonly float defaultSpawnRadius = ColumnTopY - ColumnCenterY;
    private int lastSpawnPosIndex = NoColumn;

    private static float ColumnTopY => GameTools.extendedUpperRight.Y - ColumnMargin;

    private static float ColumnCenterY => GameTools.groundY + ColumnMargin;

    private static float BaseSpeed => database.constants.Spdbasesurvival;

    private static SurSpawnPosInfo MeasureColumn(int index)
    {
        // Puts the columns at the middles of equal strips of the screen: with a width of 8 they
        // stand at -3, -1, 1 and 3.
        float x = (index - (ColumnCount - 1) / 2f) * GameTools.screenWidth / ColumnCount;
        var top = new Vector3(x, ColumnTopY, ColumnDepth);
        Log.Info($"add spawn pos {top}");
        return new SurSpawnPosInfo(top, ColumnCenterY);
    }

    private static int RandomColumn() => Chance.Range(0, ColumnCount);

    private static int ColumnAfter(int column) => (column + 1) % ColumnCount;

    private float RandomShare() => Chance.Range(curSpawnPatternData.Minradiusprop, curSpawnPatternData.Maxradiusprop);

    private void SpawnHeadOfWave()
    {
        foreach (SurSpawnPosInfo column in spawnPos)
            column.takenRadius = 0;

        if (curSpawnPatternData.SURSPAWNTYPE == SurSpawnType.HighLow)
        {
            // The strong creature comes on top of the wave's quantity, so this cancels the
            // decrement made when it spawns.
            numOfMonLeftToSpawn++;
            SpawnNewMonster(isLowHpMonster: false, RandomColumn(), HighSpawnShare);
        }

        // Matches no column, so the wave's first low-health creature may drop anywhere.
        lastSpawnPosIndex = NoColumn;
        SpawnNewMonster();
    }

    private void SpawnNewMonster()
    {
        // A low-health creature falls about this far during one delay, so the reserved heights
        // sink by as much: share 0.5, speed 4 and delay 2 free 4 units.
        float fallenSinceLastSpawn = curSpawnPatternData.Spdlowprop * BaseSpeed * curSpawnPatternData.Delay;
        foreach (SurSpawnPosInfo column in spawnPos)
            column.takenRadius -= fallenSinceLastSpawn;

        if (curSpawnPatternData.SURSPAWNTYPE == SurSpawnType.Surround)
            SpawnAllAtOnce();
        else
            SpawnOne();
    }

    private void SpawnOne()
    {
        int column = RandomColumn();
        // Two turns in a row never use the same column: a repeat moves on by one, and column 3
        // wraps to 0.
        if (column == lastSpawnPosIndex)
            column = ColumnAfter(column);

        SpawnNewMonster(isLowHpMonster: true, column, RandomShare());
        waitForDelay = curSpawnPatternData.Delay;
        lastSpawnPosIndex = column;
    }

    /// <summary>No column gets a second creature before every column has one.</summary>
    private void SpawnAllAtOnce()
    {
        HashSet<int> taken = [];
        while (numOfMonLeftToSpawn > 0)
        {
            int column = RandomColumn();
            while (!taken.Add(column))
                column = ColumnAfter(column);
            // Without this the search above would never end once the four columns are taken. Of
            // six creatures, the last two start a new round.
            if (taken.Count == ColumnCount)
                taken.Clear();

            SpawnNewMonster(isLowHpMonster: true, column, RandomShare());
            waitForDelay = UntilFieldIsEmpty;
        }
    }

    private void SpawnNewMonster(bool isLowHpMonster, int spawnPosIndex, float radiusProp)
    {
        numOfMonLeftToSpawn--;
        SurSpawnPosInfo column = spawnPos[spawnPosIndex];
        float height = defaultSpawnRadius * radiusProp;
        if (isLowHpMonster)
        {
            // With a default radius of 10 and a share of 0.5 the height is 5; if 7 is taken it
            // becomes 7, and 10.2 is then reserved.
            height = MathF.Max(height, column.takenRadius);
            column.takenRadius = height + QueueGap;
        }

        (int[] ids, int health, float speedShare) = isLowHpMonster
            ? (curLevelConfig.Lowmonsterids, curSpawnPatternData.Hplow, curSpawnPatternData.Spdlowprop)
            : (curLevelConfig.Highmonsterids, curSpawnPatternData.Hphigh, curSpawnPatternData.Spdhighprop);
        WildZorbitTemplate.Spawn(new WildZorbitTemplateArgs(
            Chance.Pick(ids), column.centerPos + column.cenToPosNorm * height, -column.cenToPosNorm, health,
            curLevelConfig.GESTUREDIFFICULTYTYPE, SpawnFormationType.SurvivalMode, WildMonsterRole.normalMonster,
            speedShare * BaseSpeed * Chance.Range(LeastSpeedLuck, MostSpeedLuck), dropGem: false));
    }
}
