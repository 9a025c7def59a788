/// <summary>A wave of a hand-placed level.</summary>
public sealed class WaveData
{
    public bool isEnable = true;
    public int waveLoop = 1;
    public float delay = 1;
    public List<TurnData> turnDatas = [];
}
