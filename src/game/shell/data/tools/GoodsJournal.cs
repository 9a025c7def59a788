using System.Runtime.CompilerServices;

/// <summary>
/// Where each change of the saved goods says what it is: a payment, a grant, a reward kept in its ball or handed over, or
/// something earned or bought that the same frame must grant or deliver. The funnels that write the goods write here as
/// well, asked amounts and not results, so that a reader can match every change in the save to its cause. Without a reader
/// nothing is kept.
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

    public static void HandOver(RewardData reward) =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.HandedOver, Untaken(reward), -1, nameof(UnopenedRewards.StrikeOff)));

    public static void KeepShield([CallerMemberName] string funnel = "") =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.Kept, Shield, 1, funnel));

    public static void HandOverShield([CallerMemberName] string funnel = "") =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.HandedOver, Shield, -1, funnel));

    /// <summary>
    /// Something won, in the frame and place where the game decides it is owed. Its goods must be granted or kept in the
    /// same frame: <paramref name="owed"/> names them where the earner knows them, and left out, any grant will do.
    /// </summary>
    public static void Earn(string what, IReadOnlyList<RewardData>? owed = null, [CallerMemberName] string by = "") =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.Earned, what, 0, by, owed is null ? null : [.. owed]));

    /// <summary>As <see cref="Earn"/>, for what is earned once at most, such as a store transaction or a gift code.</summary>
    public static void EarnOnce(string what, [CallerMemberName] string by = "") =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.EarnedOnce, what, 0, by));

    /// <summary>Something paid for that the save keeps beside the goods, such as a level or a zone; the same frame must
    /// take its price and deliver it.</summary>
    public static void Bought(string what, [CallerMemberName] string by = "") =>
        Reader?.Invoke(new GoodsEntry(GoodsEntryKind.Bought, what, 0, by));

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
