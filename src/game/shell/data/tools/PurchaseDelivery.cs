/// <summary>Where the frame that pays for a purchase shows that it has been delivered.</summary>
public enum PurchaseDelivery
{
    /// <summary>Only in the goods that it names, granted or kept.</summary>
    Goods,

    /// <summary>In what the save keeps beside the goods, such as a level, a zone or a flag, and in any goods it names.</summary>
    Save,

    /// <summary>In play, where the thing bought begins and says so with <see cref="GoodsJournal.Delivered"/>: a revive, a
    /// level, an item used.</summary>
    Play,
}
