/// <summary>What a wild creature is built from.</summary>
public sealed class WildZorbitTemplateArgs(
    int zorbitId, Vector3 pos, Vector3 forward, int health, GestureDifficultyType gestureDifficulty,
    SpawnFormationType spawnFormation, WildMonsterRole role, float speed, bool dropGem)
    : BaseZorbitTemplateArgs(zorbitId, pos, forward, health)
{
    /// <summary>From this score on, a creature may show any symbol.</summary>
    private const int ScoreOfAllSymbols = 230;

    public readonly bool dropGem = dropGem;
    /// <summary>
    /// The score is read once, while the arguments are built; points won later do not change this
    /// creature's symbols.
    /// </summary>
    public readonly GestureDifficultyType gestureDifficulty = RaisedByScore(gestureDifficulty);
    public readonly WildMonsterRole wildMonsterRole = role;
    public readonly SpawnFormationType spawnFormation = spawnFormation;
    /// <summary>
    /// Stands for creatures made through the primary constructor. The other constructor overwrites
    /// it after its chained call.
    /// </summary>
    public readonly MonsterType monsterType = MonsterType.WeakMon;
    public readonly float speed = speed;

    public WildZorbitTemplateArgs(
        int zorbitId, MonsterType monsterType, Vector3 pos, Vector3 forward, LevelConfigData line, bool dropGem)
        : this(
            zorbitId, pos, forward, line.Healths, line.GESTUREDIFFICULTYTYPE, line.SPAWNFORMATIONTYPE, (WildMonsterRole)line.Role,
            line.Speed, dropGem) =>
        this.monsterType = monsterType;

    /// <summary>
    /// At a score of 229 the given difficulty stays. From 230 on it becomes easyMix, except for
    /// hardSet1, which is kept at any score.
    /// </summary>
    private static GestureDifficultyType RaisedByScore(GestureDifficultyType difficulty) =>
        Service.Get<PlaySceneInit>().GetScore() >= ScoreOfAllSymbols && difficulty != GestureDifficultyType.hardSet1
            ? GestureDifficultyType.easyMix
            : difficulty;
}
