/// <summary>What is in a special offer: the candies of two tiers, and most of a gem pack.</summary>
public static partial class SpecialOffer
{
    /// <summary>
    /// This end of the scale is reached at zero candies, not two: two candies give 0.04 + 0.66 ×
    /// 2/20 = 0.106.
    /// </summary>
    private const float splitChanceAt2 = 0.04f;
    private const float splitChanceAt20 = 0.7f;
    private const float CandiesAtBestChance = 20;
    private const float LeastSplitShare = 0.38f;
    private const float MostSplitShare = 0.5f;
    private const float GemShare = 0.75f;
    private const int GemStep = 100;

    /// <summary>
    /// Three quarters of the pack, rounded down to a full hundred: 1500 gems give 1125, then 1100.
    /// A pack under 134 gems gives 0.
    /// </summary>
    public static int GemQuantity(BundleConfigData offer) =>
        (int)(Products.GemPack(offer.Gempack).Gemamount * GemShare) / GemStep * GemStep;

    /// <summary>
    /// Draws afresh at each call, so two calls for one offer can name different creatures. Each
    /// tier needs an entry in the dictionary.
    /// </summary>
    public static List<RewardData> DrawRewards(BundleConfigData offer)
    {
        Dictionary<int, List<int>> creaturesByStar = Service.Get<DatabaseCenter>().GetMonsterDictByTier();
        return
        [
            .. offer.Tier.Zip(offer.Monsterquantity).SelectMany(group => DrawCandies(creaturesByStar[group.First], group.Second)),
            new RewardData(RewardType.GemPack, GemQuantity(offer), offer.Gempack),
        ];
    }

    /// <summary>The more candies there are, the likelier they are shared between two creatures.</summary>
    public static List<RewardData> DrawCandies(List<int> creatures, int candies)
    {
        float splitChance = candies < 2 ? 0 : Maths.Lerp(splitChanceAt2, splitChanceAt20, candies / CandiesAtBestChance);
        if (Chance.Value >= splitChance)
            return [new RewardData(RewardType.Monster, candies, Chance.Pick(creatures))];

        // The lower bound keeps the first share from being empty: 2 × 0.38 is cut to 0 and raised
        // to 1.
        int share = Math.Max(1, (int)(candies * Chance.Range(LeastSplitShare, MostSplitShare)));
        int first = Chance.Pick(creatures);
        int index = Chance.Range(0, creatures.Count);
        // A repeated pick moves on to the next creature, wrapping at the end; a list of one yields
        // the same creature twice.
        int second = creatures[creatures[index] == first ? (index + 1) % creatures.Count : index];
        return [new RewardData(RewardType.Monster, share, first), new RewardData(RewardType.Monster, candies - share, second)];
    }
}
