/// <summary>One way to play a hand-placed turn.</summary>
public sealed class TurnOptionData
{
    /// <summary>
    /// Ignored for a turn's last option. With two earlier options at 0.5 each, the last is taken a
    /// quarter of the time.
    /// </summary>
    public float chance01 = 1;
    public float delay;
    public List<WildZorbitData> zorbits = [];
    public SpawnFormationType spawnFormation;
    public HealthbarSizeType healthbarSize;
    public GestureDifficultyType gestureDifficulty;
    public float spawnRangeFrom01;
    public float spawnRangeTo01;
    public float speed = 1;
}
