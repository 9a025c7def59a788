using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

/// <summary>
/// Keeps reward balls that were paid for or earned in the save until they are opened, so that a quit cannot lose them.
/// </summary>
public static class UnopenedRewards
{
    private const string Key = "UNOPENED_REWARDS";
    private const char Separator = ';';

    /// <summary>The saved list and what it reads as, from its last reading or writing. A long list is opened one ball a
    /// frame, and reading it whole for each ball made opening it take the square of its length.</summary>
    private static (string Text, List<(string Entry, RewardData Reward)> Readable) lastRead = ("", []);

    /// <summary>Each saved entry that names a reward, in the form an older build or a hand may have written it, beside that
    /// reward. The others are left out, with a warning. The list is the one kept: whoever changes it sets it.</summary>
    private static List<(string Entry, RewardData Reward)> Readable
    {
        get
        {
            string text = Store.GetString(Key);
            if (text != lastRead.Text)
                lastRead = (text, Decoded(text));
            return lastRead.Readable;
        }
        set
        {
            string text = string.Join(Separator, value.Select(read => read.Entry));
            Store.SetString(Key, text);
            lastRead = (text, value);
        }
    }

    public static void Reset() => lastRead = ("", []);

    /// <summary>Hands over rewards in balls of their own, one each.</summary>
    public static void HandOver(List<RewardData> rewards, int layer, bool isDailyReward = false)
    {
        Keep(rewards);
        Show(rewards, layer, isDailyReward);
    }

    /// <summary>For rewards whose popup has gone by the time they are granted: shown at once at home, else at its next start.</summary>
    public static void HandOverLate(List<RewardData> rewards, int layer)
    {
        Keep(rewards);
        if (Scenes.CurrentName == SceneNames.Home)
            Show(rewards, layer);
    }

    /// <summary>For a popup that hands the rewards over itself. Call it in the frame that pays for or earns them. Entries
    /// that name no reward are dropped on the way.</summary>
    public static void Keep(IEnumerable<RewardData> rewards)
    {
        List<RewardData> kept = [.. rewards];
        kept.ForEach(GoodsJournal.Keep);
        // Read again at its next use, so that an entry naming no reward is left out then, as it would be at the next start.
        Store.SetString(Key, string.Join(Separator, [.. Readable.Select(read => read.Entry), .. kept.Select(Encode)]));
    }

    /// <summary>The rewards whose balls have not been opened yet.</summary>
    public static IReadOnlyList<RewardData> Kept => [.. Readable.Select(read => read.Reward)];

    /// <summary>Brings back the balls that were still closed when their popup was last seen, and drops the entries that
    /// name no reward, so that they are not read at every start.</summary>
    public static void HandOverLeftovers(int layer)
    {
        var readable = Readable;
        Readable = readable;
        if (readable.Count > 0)
            Show([.. readable.Select(read => read.Reward)], layer);
    }

    /// <summary>Call it in the frame of the grant, so that both reach the save together. The entry struck off is the
    /// first that reads as this reward, whatever its form.</summary>
    public static void StrikeOff(RewardData reward) => StrikeOff([reward]);

    /// <summary>As above, for each of the rewards that one grant hands over, in one reading of the list however long.</summary>
    public static void StrikeOff(IReadOnlyList<RewardData> rewards)
    {
        Dictionary<(RewardType, int, int), int> owed = [];
        foreach (RewardData reward in rewards)
        {
            GoodsJournal.HandOver(reward);
            CollectionsMarshal.GetValueRefOrAddDefault(owed, Identity(reward), out _)++;
        }

        var readable = Readable;
        List<(string Entry, RewardData Reward)> left = [];
        foreach (var read in readable)
        {
            ref int count = ref CollectionsMarshal.GetValueRefOrNullRef(owed, Identity(read.Reward));
            if (!Unsafe.IsNullRef(ref count) && count > 0)
                count--;
            else
                left.Add(read);
        }
        if (left.Count < readable.Count)
            Readable = left;
    }

    /// <summary>Opens the balls of rewards that are kept already, in as many popups, one after another, as they need.</summary>
    public static void Show(List<RewardData> rewards, int layer, bool isDailyReward = false) =>
        Service.Get<SignalManager>().openBundleAndAdRewardPopupSignal.Dispatch(
            new BundleAndAddRewardPopupData(rewards, layer, isDailyReward));

    public static string Encode(RewardData reward) => $"{reward.rewardType} {reward.quantity} {reward.id}";

    private static (RewardType, int, int) Identity(RewardData reward) => (reward.rewardType, reward.quantity, reward.id);

    /// <summary>A long list mostly repeats a few entries, and each is read once.</summary>
    private static List<(string Entry, RewardData Reward)> Decoded(string text)
    {
        List<(string, RewardData)> readable = [];
        Dictionary<string, RewardData?> read = new(StringComparer.Ordinal);
        foreach (string entry in text.Split(Separator, StringSplitOptions.RemoveEmptyEntries))
        {
            ref RewardData? reward = ref CollectionsMarshal.GetValueRefOrAddDefault(read, entry, out bool isKnown);
            if (!isKnown)
                reward = Decode(entry);
            if (reward is not null)
                readable.Add((entry, reward));
        }
        return readable;
    }

    /// <summary>Null, with a warning, for an entry that is no reward that the game has.</summary>
    private static RewardData? Decode(string entry)
    {
        if (entry.Split(' ') is [string typeText, string quantityText, string idText]
            && Enum.TryParse(typeText, out RewardType type)
            && int.TryParse(quantityText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int quantity)
            && int.TryParse(idText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)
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
