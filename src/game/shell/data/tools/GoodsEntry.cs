/// <summary>One line of the <see cref="GoodsJournal"/>: what changed, by how much, and which funnel or cause wrote it.</summary>
public sealed record GoodsEntry(GoodsEntryKind Kind, string Good, int Amount, string By)
{
    public override string ToString() => Kind == GoodsEntryKind.Earned ? $"earned {Good} ({By})" : $"{Kind} {Good} {Amount:+0;-0} ({By})";
}
