/// <summary>Why a line of the <see cref="GoodsJournal"/> was written.</summary>
public enum GoodsEntryKind
{
    Payment,
    Grant,
    Kept,
    HandedOver,
    Earned,
    EarnedOnce,
    Lost,
    Bought,
    Delivered,
    ByHand,
}
