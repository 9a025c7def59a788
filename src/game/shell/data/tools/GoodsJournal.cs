using System.Runtime.CompilerServices;

/// <summary>
/// Where each change of the saved goods says what it is: a payment, a grant, a reward kept in its ball or handed over, or
/// something earned or bought, with what it owes or costs, that the same frame must grant or deliver. The funnels that
/// write the goods write here as well, asked amounts and not results, so that a reader can match every change in the save
/// to its cause. Without a reader nothing is kept.
/// </summary>
public static class GoodsJournal
{
    public const string Gems = "gems";
    public const string Hearts = "hearts";

    /// <summary>The shield that a video paid for, kept in the save as a reward in its ball is, until a duel raises it.</summary>
    public const string Shield = "arena shield";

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

    /// <summary>A kept reward struck off, which the same frame must grant.</summary>
    public static void HandOver(RewardData reward) =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.HandedOver, Untaken(reward), -1, nameof(UnopenedRewards.StrikeOff), [reward]));

    public static void KeepShield([CallerMemberName] string funnel = "") =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.Kept, Shield, 1, funnel));

    /// <summary>The kept shield struck off as a duel raises it: it is delivered in play, and the frame grants nothing.</summary>
    public static void HandOverShield([CallerMemberName] string funnel = "") =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.HandedOver, Shield, -1, funnel, []));

    /// <summary>A video that pays for the arena's shield, which the same frame must keep for the next duel.</summary>
    public static void EarnShield(string what, [CallerMemberName] string by = "") =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.Earned, what, 0, by, []) { OwedKept = [Shield] });

    /// <summary>
    /// Something won, in the frame and place where the game decides it is owed: <paramref name="owed"/> names the goods that
    /// the same frame must grant or keep for it, and none beyond them.
    /// </summary>
    public static void Earn(string what, IReadOnlyList<RewardData> owed, [CallerMemberName] string by = "") =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.Earned, what, 0, by, [.. owed]));

    /// <summary>
    /// Something earned once at most, such as a store transaction, whose goods are told where they are drawn, by the
    /// earning <paramref name="owedAs"/> in the same frame.
    /// </summary>
    public static void EarnOnce(string what, string owedAs, [CallerMemberName] string by = "") =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.EarnedOnce, what, 0, by) { OwedAs = owedAs });

    /// <summary>Something that earns goods, for which the game cannot tell what they were, such as a video watched to its
    /// end that no request waits for: the player loses them.</summary>
    public static void Lost(string what, [CallerMemberName] string by = "") =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.Lost, what, 0, by));

    /// <summary>
    /// Something paid for, written where it is paid: the same frame must take <paramref name="price"/> and deliver it where
    /// <paramref name="delivery"/> says, with <paramref name="goods"/> granted or kept.
    /// </summary>
    public static void Bought(string what, IReadOnlyList<RewardData> price, PurchaseDelivery delivery,
        IReadOnlyList<RewardData>? goods = null, [CallerMemberName] string by = "") =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.Bought, what, 0, by, [.. goods ?? []]) { Price = [.. price], Delivery = delivery });

    /// <summary>Something bought for play has begun: a revive, a level, an item used.</summary>
    public static void Delivered(string what, [CallerMemberName] string by = "") =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.Delivered, what, 0, by));

    /// <summary>The developer's tools set counts by hand, and what they set in the frame is neither earned nor bought.</summary>
    public static void ByHand(string what, [CallerMemberName] string by = "") =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.ByHand, what, 0, by));

    /// <summary>A count of gems, as a reward or a price.</summary>
    public static RewardData GemsOf(int quantity) => new(RewardType.Gem, quantity, -1);

    /// <summary>The good that a reward adds to, or none for a creature still to be drawn.</summary>
    public static string? GoodOf(RewardData reward) => reward.rewardType switch
    {
        RewardType.Gem or RewardType.GemPack => Gems,
        RewardType.Monster => CandiesOf(reward.id),
        RewardType.Heart => Hearts,
        RewardType.Item when reward.id == GameTools.HeartItemIndex => Hearts,
        RewardType.Item => Item(reward.id),
        _ => null,
    };
}
