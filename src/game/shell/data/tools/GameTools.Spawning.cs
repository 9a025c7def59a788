/*
 * Works out where a wild creature enters, how deep it stands and which way it heads. GetSpawnPos
 * asks EntryPoint for a point outside the field, adds a depth from GetMonsterZValue, and takes the
 * heading from DiveDirection for diving formations or from GetSpawnFormationToDirection for the
 * rest. The field's edges and groundY are shared static state and must be set before a position is
 * asked for. The depth counter zValue is shared too and moves with each ordinary creature.
 */
using System.Runtime.CompilerServices;

public static partial class GameTools
{
    // Twenty-one depths from -1.1 to -3.1, so that creatures, their symbols and the battle's controls fit in front of the
    // team and behind every popup.
    public const float maxZValue = -1;
    public const float minZValue = -3;
    public const float zValueDiff = -0.1f;

    private const float GapAboveField = 0.2f;
    private const float GapBesideField = 0.3f;
    private const float FlyerHeadroom = 1.5f;
    private const float DiveTargetMargin = 1.5f;

    /// <summary>
    /// The depth last handed out, from which the next creature's depth is counted.
    /// </summary>
    public static float zValue;

    /// <summary>Each creature stands in front of the last until the depths run out; a boss stands in front of all.</summary>
    public static float GetMonsterZValue(bool isBoss)
    {
        // Returns before the counter moves, so a boss uses up none of the ordinary depths.
        if (isBoss)
            return minZValue + zValueDiff;

        zValue += zValueDiff;
        if (zValue < minZValue)
            zValue = maxZValue;
        return zValue;
    }

    public static float GetHealthbarHalfWidth(int health) => health switch
    {
        1 => 0.5f,
        2 => 1f,
        _ => 1.6f,
    };

    /// <summary>
    /// Flyers cross towards the opposite side and all else heads down. GetSpawnPos does not use
    /// this for the two diving formations.
    /// </summary>
    public static Vector3 GetSpawnFormationToDirection(SpawnFormationType spawnFormation) => spawnFormation switch
    {
        SpawnFormationType.LeftFly => Vector3.UnitX,
        SpawnFormationType.RightFly => -Vector3.UnitX,
        _ => -Vector3.UnitY,
    };

    /// <summary>Places a wild creature just outside the field; the challenge's formation sets neither output.</summary>
    public static void GetSpawnPos(
        out Vector3 spawnPos, out Vector3 forward, float proportion, SpawnFormationType spawnFormation, int health,
        float monsterRadius, bool isBoss)
    {
        // The wider of body and health bar counts, so neither crosses a side edge: a radius of 1
        // with 3 health gives 1.6.
        float padding = MathF.Max(monsterRadius, GetHealthbarHalfWidth(health));
        if (EntryPoint(spawnFormation, proportion, monsterRadius, padding) is not { } entry)
        {
            // SkipInit satisfies the compiler without writing anything, so the caller must not
            // read either variable after this path.
            Unsafe.SkipInit(out spawnPos);
            Unsafe.SkipInit(out forward);
            return;
        }

        // The depth is taken only once an entry point exists, so a formation without one does not
        // move the counter.
        spawnPos = new Vector3(entry, GetMonsterZValue(isBoss));
        // A diver from the left aims at the left half of the ground, one from the right at the
        // right half.
        forward = spawnFormation switch
        {
            SpawnFormationType.LeftAttack => DiveDirection(spawnPos, Chance.Range(0f, 0.5f), padding),
            SpawnFormationType.RightAttack => DiveDirection(spawnPos, Chance.Range(0.5f, 1f), padding),
            _ => GetSpawnFormationToDirection(spawnFormation),
        };
    }

    private static Vector2? EntryPoint(SpawnFormationType formation, float proportion, float radius, float padding)
    {
        // For side entries the proportion picks a height in the upper half; for Attack it picks a
        // place across the width.
        float flightY = GetScreenUpperHeightProportion(proportion, radius, radius + FlyerHeadroom);
        // With a left edge at -5 and a padding of 1.6, a creature from the left starts at -5 - 1.6
        // - 0.3 = -6.9.
        return formation switch
        {
            SpawnFormationType.Attack => new(GetScreenWidthProportion(proportion, padding), screenMaxY + radius + GapAboveField),
            SpawnFormationType.LeftFly or SpawnFormationType.LeftAttack => new(screenMinX - padding - GapBesideField, flightY),
            SpawnFormationType.RightFly or SpawnFormationType.RightAttack => new(screenMaxX + padding + GapBesideField, flightY),
            _ => null,
        };
    }

    /// <summary>
    /// The start point carries a depth in Z, which must be dropped before normalising or it would
    /// tilt and shorten the movement across the screen.
    /// </summary>
    private static Vector3 DiveDirection(Vector3 from, float targetProportion, float padding) =>
        NomalizedWithoutZ(new Vector3(GetScreenWidthProportion(targetProportion, padding + DiveTargetMargin), groundY, 0) - from);
}
