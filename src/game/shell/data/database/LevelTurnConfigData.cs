/// <summary>A turn of an adventure wave: spawn lines that are played or skipped together.</summary>
public sealed class LevelTurnConfigData
{
    public float turnChance;
    public List<LevelConfigData> lineConfig = [];
}
