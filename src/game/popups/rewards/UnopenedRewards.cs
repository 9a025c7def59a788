/// <summary>
/// Keeps reward balls that were paid for or earned in the save until they are opened, so that a quit cannot lose them.
/// </summary>
public static class UnopenedRewards
{
    private const string Key = "UNOPENED_REWARDS";
    private const char Separator = ';';

    private static List<string> Entries
    {
        get => [.. Store.GetString(Key).Split(Separator, StringSplitOptions.RemoveEmptyEntries)];
        set => Store.SetString(Key, string.Join(Separator, value));
    }

    /// <summary>Hands over rewards in balls of their own, one each.</summary>
    public static void HandOver(List<RewardData> rewards, int layer, bool isDailyReward = false)
    {
        Keep(rewards);
        Show(rewards, layer, isDailyReward);
    }

    /// <summary>For a popup that hands the rewards over itself. Call it in the frame that pays for or earns them.</summary>
    public static void Keep(IEnumerable<RewardData> rewards)
    {
        List<RewardData> kept = [.. rewards];
        kept.ForEach(GoodsJournal.Keep);
        Entries = [.. Entries, .. kept.Select(Encode)];
    }

    /// <summary>The rewards whose balls have not been opened yet.</summary>
    public static IReadOnlyList<RewardData> Kept => [.. Entries.Select(Decode).OfType<RewardData>()];

    /// <summary>Brings back the balls that were still closed when their popup was last seen.</summary>
    public static void HandOverLeftovers(int layer)
    {
        if (Kept is { Count: > 0 } rewards)
            Show([.. rewards], layer);
    }

    /// <summary>Call it in the frame of the grant, so that both reach the save together.</summary>
    public static void StrikeOff(RewardData reward)
    {
        GoodsJournal.HandOver(reward);
        List<string> entries = Entries;
        if (entries.Remove(Encode(reward)))
            Entries = entries;
    }

    /// <summary>Opens the balls of rewards that are kept already.</summary>
    public static void Show(List<RewardData> rewards, int layer, bool isDailyReward = false) =>
        Service.Get<SignalManager>().openBundleAndAdRewardPopupSignal.Dispatch(
            new BundleAndAddRewardPopupData(rewards, layer, isDailyReward));

    public static string Encode(RewardData reward) => $"{reward.rewardType} {reward.quantity} {reward.id}";

    /// <summary>Null, with a warning, for an entry that is no reward that the game has.</summary>
    private static RewardData? Decode(string entry)
    {
        if (entry.Split(' ') is [string typeText, string quantityText, string idText]
            && Enum.TryParse(typeText, out RewardType type)
            && int.TryParse(quantityText, out int quantity)
            && int.TryParse(idText, out int id)
            && quantity > 0
            && Exists(type, id))
            return new RewardData(type, quantity, id);

        Store.WarnRefused(Key, entry, "which is no reward", "nothing");
        return null;
    }

    private static bool Exists(RewardType type, int id) => type switch
    {
        RewardType.Monster => Service.Get<DatabaseCenter>().monsterDataDictionary.ContainsKey(id),
        RewardType.GemPack => id >= 0 && id < Service.Get<DatabaseCenter>().gemPackConfig.dataArray.Length,
        RewardType.Item => id >= 0 && id < GameTools.HeartItemIndex,
        _ => Enum.IsDefined(type),
    };
}
