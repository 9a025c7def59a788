/// <summary>
/// One line of the <see cref="GoodsJournal"/>: what changed, by how much, and which funnel or cause wrote it. An earning
/// may name the rewards it is owed.
/// </summary>
public sealed record GoodsEntry(GoodsEntryKind Kind, string Good, int Amount, string By, IReadOnlyList<RewardData>? Owed = null)
{
    public override string ToString() => Kind switch
    {
        GoodsEntryKind.Earned or GoodsEntryKind.EarnedOnce => $"earned {Good} ({By})",
        GoodsEntryKind.Bought => $"bought {Good} ({By})",
        _ => $"{Kind} {Good} {Amount:+0;-0} ({By})",
    };
}
