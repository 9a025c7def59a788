using System.Runtime.CompilerServices;

/// <summary>
/// Where each change of the saved goods says what it is: a payment, a grant, a reward kept in its ball or handed over, or
/// something earned that the same frame must grant. The funnels that write the goods write here as well, asked amounts
/// and not results, so that a reader can match every change in the save to its cause. Without a reader nothing is kept.
/// </summary>
public static class GoodsJournal
{
    public const string Gems = "gems";
    public const string Hearts = "hearts";

    /// <summary>The one reader, such as a check that keeps the books; setting another replaces it.</summary>
    public static Action<GoodsEntry>? Reader { get; set; }

    public static string CandiesOf(int id) => $"candies of {id}";

    public static string Item(int index) => $"item {index}";

    /// <summary>A reward waiting in its ball is a good of its own, one for each ball.</summary>
    public static string Untaken(RewardData reward) => $"untaken {UnopenedRewards.Encode(reward)}";

    /// <summary>A funnel was asked for this change: a payment when it takes, a grant when it gives.</summary>
    public static void Change(string good, int amount, [CallerMemberName] string funnel = "") =>
        Reader?.Invoke(new GoodsEntry(amount < 0 ? GoodsEntryKind.Payment : GoodsEntryKind.Grant, good, amount, funnel));

    public static void Keep(RewardData reward) =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.Kept, Untaken(reward), 1, nameof(UnopenedRewards.Keep)));

    public static void HandOver(RewardData reward) =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.HandedOver, Untaken(reward), -1, nameof(UnopenedRewards.StrikeOff)));

    /// <summary>Something paid for or won, once, whose goods must be granted or kept in the frame that earns it.</summary>
    public static void Earn(string what, [CallerMemberName] string by = "") =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.Earned, what, 0, by));
}
