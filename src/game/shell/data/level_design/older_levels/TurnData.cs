/// <summary>A turn of a hand-placed wave, played as one of its options.</summary>
public sealed class TurnData
{
    public List<TurnOptionData> turnOptionData = [];

    /// <summary>Each option is tried with its own chance; the last one is taken when all before it have failed.</summary>
    public TurnOptionData GetOneOptionTurn() =>
        turnOptionData.SkipLast(1).FirstOrDefault(option => Chance.Range(0f, 1f) < option.chance01) ?? turnOptionData[^1];
}
