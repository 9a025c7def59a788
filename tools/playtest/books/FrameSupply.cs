namespace Zorbit.Playtest;

/// <summary>What a frame granted, kept and paid, from which its earnings, hand-overs and purchases each take their own.</summary>
public sealed class FrameSupply
{
    private readonly Dictionary<string, long> granted = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> kept = new(StringComparer.Ordinal);
    private readonly Dictionary<string, long> paid = new(StringComparer.Ordinal);

    public FrameSupply(IEnumerable<GoodsEntry> written)
    {
        foreach (GoodsEntry entry in written)
        {
            if (entry is { Kind: GoodsEntryKind.Grant, Amount: > 0 })
                granted[entry.Good] = granted.GetValueOrDefault(entry.Good) + entry.Amount;
            else if (entry.Kind == GoodsEntryKind.Kept)
                kept[entry.Good] = kept.GetValueOrDefault(entry.Good) + 1;
            else if (entry.Kind == GoodsEntryKind.Payment)
                paid[entry.Good] = paid.GetValueOrDefault(entry.Good) - (long)entry.Amount;
        }
    }

    /// <summary>What no earning, hand-over or purchase took, each as "a grant of 18 gems" or "a kept untaken Gem 18 -1".</summary>
    public IEnumerable<string> LeftOver =>
        granted.Where(good => good.Value > 0).Select(good => $"a grant of {good.Value} {good.Key}")
            .Concat(kept.Where(good => good.Value > 0).Select(good => $"a kept {good.Key}"));

    /// <summary>What no purchase took, each as "a payment of 80 gems".</summary>
    public IEnumerable<string> PaidOver => paid.Where(good => good.Value > 0).Select(good => $"a payment of {good.Value} {good.Key}");

    /// <summary>Takes each reward as kept in its ball, or else as granted, unless <paramref name="isGrantOnly"/>; returns
    /// those that are not there.</summary>
    public List<RewardData> Take(IEnumerable<RewardData> owed, bool isGrantOnly = false) =>
        [.. owed.Where(reward => !((!isGrantOnly && TryTakeKept(reward)) || TryTakeGranted(reward)))];

    /// <summary>Takes each part of a price from the payments, as much of it as was paid; returns what was not.</summary>
    public List<RewardData> Pay(IEnumerable<RewardData> price)
    {
        List<RewardData> unpaid = [];
        foreach (RewardData part in price)
        {
            string good = GoodsJournal.GoodOf(part) ?? "";
            long taken = Math.Min(part.quantity, paid.GetValueOrDefault(good));
            if (taken > 0)
                paid[good] -= taken;
            if (taken < part.quantity)
                unpaid.Add(new RewardData(part.rewardType, part.quantity - (int)taken, part.id));
        }
        return unpaid;
    }

    /// <summary>Takes each good that is kept under its own name; returns those that are not there.</summary>
    public List<string> TakeKept(IEnumerable<string> owed) => [.. owed.Where(good => !TryTakeKept(good))];

    private bool TryTakeKept(RewardData reward) => TryTakeKept(GoodsJournal.Untaken(reward));

    private bool TryTakeKept(string good)
    {
        if (kept.GetValueOrDefault(good) <= 0)
            return false;
        kept[good]--;
        return true;
    }

    private bool TryTakeGranted(RewardData reward)
    {
        string? good = GoodsJournal.GoodOf(reward) ??
            granted.Keys.FirstOrDefault(candidate => candidate.StartsWith("candies of ", StringComparison.Ordinal) && granted[candidate] >= reward.quantity);
        return TryTake(granted, good, reward.quantity);
    }

    private static bool TryTake(Dictionary<string, long> pool, string? good, int quantity)
    {
        if (good is null || pool.GetValueOrDefault(good) < quantity)
            return false;
        pool[good] -= quantity;
        return true;
    }
}
