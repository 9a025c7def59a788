/// <summary>The outcome of a purchase or a rewarded video.</summary>
public sealed class PurchaseData(int productId, bool success)
{
    /// <summary>The product's index or, for a video, the subscriber id of whoever asked for it.</summary>
    public readonly int productId = productId;

    public readonly bool success = success;
}
