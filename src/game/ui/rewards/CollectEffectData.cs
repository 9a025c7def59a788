/// <summary>Asks for copies of an item to scatter around one place and fly to another.</summary>
public sealed class CollectEffectData(
    int addedQuantity,
    int numOfSpawn,
    float range,
    Vector3 spawnPos,
    Vector3 targetPos,
    IBlueprint objSample,
    UniversalItemType itemType,
    Action? callback)
{
    /// <summary>The number on the label, however many copies fly.</summary>
    public readonly int addedQuantity = addedQuantity;

    public readonly int numOfSpawn = numOfSpawn;

    /// <summary>The radius of the scatter.</summary>
    public readonly float range = range;

    public readonly Vector3 spawnPos = spawnPos;
    public readonly Vector3 targetPos = targetPos;
    public readonly IBlueprint objSample = objSample;
    public readonly UniversalItemType itemType = itemType;

    /// <summary>Called when the copies have arrived.</summary>
    public readonly Action? callback = callback;

    public CollectEffectData(
        int addedQuantity,
        int numOfSpawn,
        float range,
        Vector3 spawnPos,
        Vector3 targetPos,
        string itemPath,
        UniversalItemType itemType,
        Action? callback)
        : this(addedQuantity, numOfSpawn, range, spawnPos, targetPos, Templates.Get(itemPath), itemType, callback)
    {
    }
}
