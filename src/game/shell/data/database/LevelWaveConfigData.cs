/// <summary>A wave of the adventure: turns that are played through <see cref="loop"/> times.</summary>
public sealed class LevelWaveConfigData
{
    public int loop;
    public List<LevelTurnConfigData> turnsConfig = [];
}
