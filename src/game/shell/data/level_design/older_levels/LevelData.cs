/// <summary>A hand-placed level, the form that the spawn script replaced.</summary>
public sealed class LevelData
{
    public int maxPick = 2;
    public List<SpinZorbitData> spinData = [];
    public List<WaveData> wave = [];
}
