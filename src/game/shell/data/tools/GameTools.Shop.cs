public static partial class GameTools
{
    public const string MONSTER_SHOP_LIST = "MSHOP_LIST";
    public const string MONSTER_SHOP_SLOT_COUNT_PREFIX = "MSHOP_COUNT_";

    private const int ShopSlotCount = 3;
    /// <summary>
    /// Seven bits hold ids from 0 to 127. A larger id would spill into its neighbour in the packed
    /// list.
    /// </summary>
    private const int MonsterIdBits = 7;
    private const int MostBuysInASlot = 100;

    /// <summary>The highest creature id that the saved shop list can hold.</summary>
    public const int MaxMonsterId = (1 << MonsterIdBits) - 1;

    /// <summary>
    /// Packs from the last id to the first, so the first ends in the lowest bits and is read back
    /// first. For 5 and 9 the steps are 9, then 9 * 128 + 5 = 1157. Four ids of 7 bits fill 28 bits
    /// of the int, and a fifth of full size would overflow it.
    /// </summary>
    public static void SetMonsterShopList(List<int> ids)
    {
        int packed = 0;
        for (int i = ids.Count - 1; i >= 0; i--)
            packed = (packed << MonsterIdBits) + ids[i];
        Store.SetInt(MONSTER_SHOP_LIST, packed);
    }

    public static List<int> GetMonsterShopList()
    {
        List<int> ids = [];
        // Stops once no bits remain: 1157 yields 5, then 9. A saved 0 gives an empty list, and an
        // id of 0 at the end of the list would be lost.
        for (int packed = Store.GetInt(MONSTER_SHOP_LIST, 0); packed > 0; packed >>= MonsterIdBits)
            ids.Add(packed & MaxMonsterId);
        return ids;
    }

    public static void AddMonsterShopBuyCount(int slot) => Store.SetInt(MONSTER_SHOP_SLOT_COUNT_PREFIX + slot, BuysIn(slot) + 1);

    public static void ResetShopBuyCount()
    {
        // With the counts back at 0, prices start again from their lowest.
        for (int slot = 0; slot < ShopSlotCount; slot++)
            Store.SetInt(MONSTER_SHOP_SLOT_COUNT_PREFIX + slot, 0);
    }

    /// <summary>Every buy in a slot raises that slot's price until the shop is renewed.</summary>
    public static int GetMonsterPrice(Tier tier, int slot) =>
        GetMonsterPrice(tier, Database.constants.Monsterpricemultiplier[GetTierStar(tier) - 1], BuysIn(slot));

    /// <summary>
    /// For a base of 100 in tier C, no buys give 107.3, rounded up to 108 and cut to 100; one buy
    /// gives 218.2, then 219, then 210.
    /// </summary>
    internal static int GetMonsterPrice(Tier tier, float basePrice, int buys)
    {
        const float Growth = 1.082f;
        const float GrowthScale = 0.075f;
        const float Damping = 0.903f;
        const float Rebate = 0.981f;
        const float APlusPremium = 1.2f;

        float grown = basePrice * MathF.Pow(Growth, buys) * (MathF.Pow(Growth, buys + 1) - 1) / GrowthScale;
        // The damping slows the rise: after many buys the price climbs by about 5.7 percent a buy,
        // where the growth alone would approach 17 percent.
        float damped = MathF.Pow(Damping, buys) * grown * Rebate;
        int price = Maths.CeilToInt(tier == Tier.Aplus ? APlusPremium * damped : damped);
        // Cuts down to a multiple of the tier's step, so a result below one step becomes 0.
        return price - price % PriceStepOf(tier);
    }

    private static int PriceStepOf(Tier tier) => tier switch
    {
        Tier.D or Tier.C => 10,
        Tier.B => 100,
        _ => 1000,
    };

    /// <summary>Far more buys than a day allows would take the price beyond any number.</summary>
    private static int BuysIn(int slot) => Store.GetInt(MONSTER_SHOP_SLOT_COUNT_PREFIX + slot, 0, 0, MostBuysInASlot);
}
