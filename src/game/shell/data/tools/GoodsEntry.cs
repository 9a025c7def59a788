/// <summary>
/// One line of the <see cref="GoodsJournal"/>: what changed, by how much, and which funnel or cause wrote it. An earning
/// names the rewards it is owed, a purchase its price and what it delivers.
/// </summary>
public sealed record GoodsEntry(GoodsEntryKind Kind, string Good, int Amount, string By, IReadOnlyList<RewardData>? Owed = null)
{
    /// <summary>What a purchase takes.</summary>
    public IReadOnlyList<RewardData> Price { get; init; } = [];

    public PurchaseDelivery Delivery { get; init; }

    /// <summary>For an earning: the goods that are no reward, such as the arena's shield, that the frame must keep for it.</summary>
    public IReadOnlyList<string> OwedKept { get; init; } = [];

    /// <summary>For something earned once: the earning of the same frame that says what it is owed.</summary>
    public string? OwedAs { get; init; }

    public override string ToString() => Kind switch
    {
        GoodsEntryKind.Earned or GoodsEntryKind.EarnedOnce or GoodsEntryKind.Lost => $"earned {Good} ({By})",
        GoodsEntryKind.Bought => $"bought {Good} ({By})",
        GoodsEntryKind.Delivered => $"delivered {Good} ({By})",
        GoodsEntryKind.ByHand => $"set by hand: {Good} ({By})",
        _ => $"{Kind} {Good} {Amount:+0;-0} ({By})",
    };
}
