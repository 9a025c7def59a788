/// <summary>A turn of a hand-placed wave, played as one of its options.</summary>
public sealed class TurnData
{
    public List<TurnOptionData> turnOptionData = [];
}
