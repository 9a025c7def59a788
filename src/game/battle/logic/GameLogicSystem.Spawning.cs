/*
 * Turns a due script line into a creature on the field. CreateWildMonster picks an id from the
 * zone's candidates for the line's type, asks for a position and spawns, while HasGemAttracted
 * decides whether this one carries a gem. On a first adventure CreateTutorialMonster holds the
 * script back and spawns a fixed creature after a delay, through the same method.
 */
namespace game.main;

// What a line of the script brings onto the field.
public sealed partial class GameLogicSystem
{
    private const int NoCreature = -1;
    private const float LongestWaitAfterEmptyLine = 0.1f;
    private const int EarliestFirstGem = 2;

    private const int TutorialCreatureId = 10;
    private const float TutorialSpawnDelay = 1;
    private const float WaitDuringTutorial = 1000;
    private const float WaitAfterTutorial = 6;

    private readonly Dictionary<MonsterType, int[]> monsterTypeToCandidates;

    // The least and the most spawns from one gem carrier to the next.
    private readonly int minDelayDropGem;
    private readonly int maxDelayDropGem;

    private bool tutorialFlag;
    private Tween? tutorialSpawn;

    private static LevelConfigData TutorialLine => new()
    {
        SPAWNFORMATIONTYPE = SpawnFormationType.Attack,
        GESTUREDIFFICULTYTYPE = GestureDifficultyType.easySet0,
        MONSTERTYPE = MonsterType.SubBossHigh,
        Healths = 4,
        Speed = 2.1f,
        Minposrange = 0.3f,
        Maxposrange = 0.7f,
        Role = (int)WildMonsterRole.bigBoss,
        Linechance = -1,
    };

    /// <summary>Only now are the lessons over for good: a player who leaves them earlier is taught them again.</summary>
    public void TurnFromTutorialToStartLevel()
    {
        // The constructor reads this flag to decide whether the tutorial runs.
        GameTools.SetGameEventFlag(GameEventFlag.RunAdventureTutorial, true);
        waitForDelay = WaitAfterTutorial;
    }

    private static Dictionary<MonsterType, int[]> SetupCandidateMonster(CityConfigData zone) =>
        Enum.GetValues<MonsterType>().ToDictionary(type => type, zone.CandidatesOf);

    /// <summary>
    /// Gives NoCreature when the zone lists no candidates for the type, which CreateWildMonster
    /// treats as an empty line.
    /// </summary>
    private int GetMonterIdByMonsterType(MonsterType type) =>
        monsterTypeToCandidates[type] is { Length: > 0 } candidates ? Chance.Pick(candidates) : NoCreature;

    private void CreateWildMonster(LevelConfigData line)
    {
        int id = tutorialFlag ? TutorialCreatureId : GetMonterIdByMonsterType(line.MONSTERTYPE);
        // Cleared at the first spawn, so just one creature gets the tutorial id.
        tutorialFlag = false;
        if (id <= 0)
        {
            // Only ever shortens the wait; OnSpawnDue then adds the next line's delay on top.
            waitForDelay = MathF.Min(waitForDelay, LongestWaitAfterEmptyLine);
            return;
        }

        GameTools.GetSpawnPos(
            out Vector3 position, out Vector3 forward, Chance.Range(line.Minposrange, line.Maxposrange), line.SPAWNFORMATIONTYPE,
            line.Healths, BaseZorbitTemplate.RadiusOf(id), isBoss: line.Role == (int)WildMonsterRole.bigBoss);
        WildZorbitTemplate.Spawn(new WildZorbitTemplateArgs(id, line.MONSTERTYPE, position, forward, line, HasGemAttracted()));
    }

    /// <summary>Counts a spawn towards the next gem carrier; the count runs on from one battle to the next.</summary>
    private bool HasGemAttracted()
    {
        // Covers a count that was never planned. If 3 is drawn, the two next calls return false
        // and the third returns true.
        if (GameTools.delayDropGem <= 0)
            PlanNextGem(EarliestFirstGem);
        if (--GameTools.delayDropGem > 0)
            return false;

        PlanNextGem(minDelayDropGem);
        return true;
    }

    /// <summary>
    /// The upper bound is exclusive, hence the + 1: from 2 with a maximum of 5, it draws 2 to 5.
    /// The floor of 1 keeps the next countdown valid.
    /// </summary>
    private void PlanNextGem(int earliest) =>
        GameTools.delayDropGem = Math.Max(Chance.Range(earliest, Math.Max(earliest, maxDelayDropGem + 1)), 1);

    private void CreateTutorialMonster()
    {
        // Overwrites the delay that InitNextTurn has just set, so the call must come after it.
        waitForDelay = WaitDuringTutorial;
        tutorialFlag = true;
        tutorialSpawn = Tween.After(TutorialSpawnDelay, () => CreateWildMonster(TutorialLine));
    }
}
