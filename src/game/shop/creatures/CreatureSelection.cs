/// <summary>Chooses the creatures on sale, one common, one good and one rare, and keeps them for their period.</summary>
public static class CreatureSelection
{
    public const int Size = 3;

    private const string PeriodKey = "LUPDATE_MONLIST_DAY";
    private const int SGroupStar = 5;

    private static readonly TierPool TierD = new(Star: 1, "D", Fallback: 10);
    private static readonly TierPool TierC = new(Star: 2, "C", Fallback: 11);
    private static readonly TierPool TierB = new(Star: 3, "B", Fallback: 12);
    private static readonly TierPool TierA = new(Star: 4, "A", Fallback: 3);

    /// <summary>The first call in a period draws its creatures and brings the prices back down, and so does a saved list
    /// that is not three creatures of the table.</summary>
    public static List<int> Of(ShopPeriod period)
    {
        var database = Service.Get<DatabaseCenter>();
        if (period.Code == Store.GetInt(PeriodKey, -1))
        {
            List<int> saved = GameTools.GetMonsterShopList();
            if (saved.Count == Size && saved.All(database.monsterDataDictionary.ContainsKey))
                return saved;
            Store.WarnRefused(
                GameTools.MONSTER_SHOP_LIST, string.Join(", ", saved), "which is not three creatures of the table", "a new draw");
        }

        Store.SetInt(PeriodKey, period.Code);
        GameTools.ResetShopBuyCount();
        GameTools.SetGameEventFlag(GameEventFlag.ClickNewDailyStore, false);

        int zones = GameTools.GetMaxUnlockedArea();
        ConstantConfigData chances = database.constants;
        List<int> ids = Draw(database.GetMonsterDictByTier(), chances.Chancetierdbyarea[zones], chances.Chancetiersbyarea[zones]);
        GameTools.SetMonsterShopList(ids);
        return ids;
    }

    public static List<int> Draw(Dictionary<int, List<int>> byStar, int percentTierD, int percentTierS) =>
    [
        Pick(byStar, Chance.Happens(percentTierD) ? TierD : TierC),
        Pick(byStar, TierB),
        Chance.Happens(percentTierS) && byStar[SGroupStar].Count > 0
            ? Chance.Pick(byStar[SGroupStar])
            : Pick(byStar, TierA),
    ];

    private static int Pick(Dictionary<int, List<int>> byStar, TierPool tier)
    {
        if (byStar[tier.Star].Count > 0)
            return Chance.Pick(byStar[tier.Star]);
        Log.Error($"no tier-{tier.Name} monster found");
        return tier.Fallback;
    }

    private sealed record TierPool(int Star, string Name, int Fallback);
}
