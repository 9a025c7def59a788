/// <summary>The outcome of a purchase or a rewarded video.</summary>
public sealed class PurchaseData(int productId, bool success)
{
    /// <summary>The product's index or, for a video, the subscriber id of whoever asked for it.</summary>
    public readonly int productId = productId;

    public readonly bool success = success;

    private bool isTaken;

    /// <summary>True for the first who asks for this very pack, and for nobody after: one purchase is granted once.</summary>
    public bool TryTake(int packId)
    {
        if (isTaken || !success || packId != productId)
            return false;
        isTaken = true;
        return true;
    }
}
