/// <summary>Keeps paid-for or earned rewards in the save until they are received, so that a quit cannot lose them.</summary>
public static class UnopenedRewards
{
    private const string Key = "UNOPENED_REWARDS";
    private const char Separator = ';';

    private static List<string> Entries
    {
        get => [.. Store.GetString(Key).Split(Separator, StringSplitOptions.RemoveEmptyEntries)];
        set => Store.SetString(Key, string.Join(Separator, value));
    }

    /// <summary>Hands over rewards that have cost money or a gift code.</summary>
    public static void HandOver(List<RewardData> rewards, int layer)
    {
        rewards.ForEach(Keep);
        Show(rewards, layer);
    }

    /// <summary>Keeps a reward that is earned but not yet received; unless struck off, the next start hands it over.</summary>
    public static void Keep(RewardData reward) => Entries = [.. Entries, Encode(reward)];

    /// <summary>Brings back the balls that were still closed when their popup was last seen.</summary>
    public static void HandOverLeftovers(int layer)
    {
        if (Entries.Select(Decode).OfType<RewardData>().ToList() is { Count: > 0 } rewards)
            Show(rewards, layer);
    }

    /// <summary>Call it in the frame of the grant, so that both reach the save together.</summary>
    public static void StrikeOff(RewardData reward)
    {
        List<string> entries = Entries;
        entries.Remove(Encode(reward));
        Entries = entries;
    }

    /// <summary>Opens the balls of rewards that are kept already.</summary>
    public static void Show(List<RewardData> rewards, int layer) =>
        Service.Get<SignalManager>().openBundleAndAdRewardPopupSignal.Dispatch(
            new BundleAndAddRewardPopupData(rewards, layer, isDailyReward: false) { isPaidFor = true });

    private static string Encode(RewardData reward) => $"{reward.rewardType} {reward.quantity} {reward.id}";

    private static RewardData? Decode(string entry) =>
        entry.Split(' ') is [string typeText, string quantityText, string idText]
        && Enum.TryParse(typeText, out RewardType type)
        && int.TryParse(quantityText, out int quantity)
        && int.TryParse(idText, out int id)
            ? new RewardData(type, quantity, id)
            : null;
}
