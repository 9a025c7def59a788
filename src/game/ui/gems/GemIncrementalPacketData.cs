/// <summary>One burst of gems that spreads out in a spiral and then leaves for the gem bar one by one.</summary>
public sealed class GemIncrementalPacketData
{
    private const float MoveShareOfSpread = 0.8f;
    private const float TurnShareOfSpread = 0.7f;
    private const int MaxTilt = 30;

    public readonly Queue<SceneObject> pendingGems = [];
    public readonly int totalFlyingQuantity;
    /// <summary>
    /// Counts from the end of the spread, not from the spawn.
    /// </summary>
    public readonly float incrementDuration;
    public float flyingDelay;
    /// <summary>
    /// Both the number launched and, times the launch interval, the moment when the next gem is
    /// due.
    /// </summary>
    public int flownCount;
    public float incrementTimer;

    public GemIncrementalPacketData(
        SceneObject gemSample, int quantity, float range, Vector3 spawnPos, float spreadTime, float window)
    {
        (totalFlyingQuantity, flyingDelay, incrementDuration) = (quantity, spreadTime, window);
        for (int i = 0; i < quantity; i++)
        {
            var gem = ObjectPool.Spawn(gemSample, gemSample.Parent);
            // The bar's sample is hidden, so its copies are switched on here.
            gem.SetActive(true);
            gem.Position = spawnPos;
            // Moving takes 0.8 and turning 0.7 of the spread time, so with 0.35 seconds a gem is
            // in place after 0.28, before the first one leaves.
            gem.MoveTo(spawnPos + BurstSpiral.OffsetOf(i, quantity, range), MoveShareOfSpread * spreadTime);
            gem.RotateTo(Chance.Cosmetic.Next(-MaxTilt, MaxTilt), TurnShareOfSpread * spreadTime);
            pendingGems.Enqueue(gem);
        }
    }
}
