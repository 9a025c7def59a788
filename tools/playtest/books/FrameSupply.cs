namespace Zorbit.Playtest;

/// <summary>What a frame granted and kept, from which its earnings take what they are owed.</summary>
public sealed class FrameSupply
{
    private readonly Dictionary<string, long> granted = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> kept = new(StringComparer.Ordinal);

    public FrameSupply(IEnumerable<GoodsEntry> written)
    {
        foreach (GoodsEntry entry in written)
        {
            if (entry is { Kind: GoodsEntryKind.Grant, Amount: > 0 })
                granted[entry.Good] = granted.GetValueOrDefault(entry.Good) + entry.Amount;
            else if (entry.Kind == GoodsEntryKind.Kept)
                kept[entry.Good] = kept.GetValueOrDefault(entry.Good) + 1;
        }
    }

    /// <summary>What is still there, each as "a grant of 18 gems" or "a kept Gem 18 -1".</summary>
    public IEnumerable<string> Left =>
        granted.Where(good => good.Value > 0).Select(good => $"a grant of {good.Value} {good.Key}")
            .Concat(kept.Where(good => good.Value > 0).Select(good => $"a kept {good.Key}"));

    /// <summary>Takes each reward as kept in its ball, or else as granted; returns those that are not there.</summary>
    public List<RewardData> Take(IEnumerable<RewardData> owed) => [.. owed.Where(reward => !TryTake(reward))];

    private bool TryTake(RewardData reward)
    {
        string ball = GoodsJournal.Untaken(reward);
        if (kept.GetValueOrDefault(ball) > 0)
        {
            kept[ball]--;
            return true;
        }

        string? good = GoodsJournal.GoodOf(reward) ??
            granted.Keys.FirstOrDefault(candidate => candidate.StartsWith("candies of ", StringComparison.Ordinal) && granted[candidate] >= reward.quantity);
        if (good is null || granted.GetValueOrDefault(good) < reward.quantity)
            return false;
        granted[good] -= reward.quantity;
        return true;
    }
}
