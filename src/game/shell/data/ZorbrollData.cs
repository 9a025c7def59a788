/// <summary>A catalogue of the collection's creatures.</summary>
public sealed class ZorbrollData
{
    public List<ZorbitRollData> zorbitDatas = [];
}
