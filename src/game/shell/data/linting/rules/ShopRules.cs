/// <summary>The rules of what the shop sells and of the daily reward calendar.</summary>
internal static class ShopRules
{
    private const string FixedProducts = "the store's products are numbered in the order of the rows";
    /// <summary>
    /// Product numbers run on from sheet to sheet: 0 to 5 are left to the six gem packs, bundles
    /// take 6 to 9 and item packs begin at 10. A change to GemPackCount or BundleCount therefore
    /// moves the numbers expected of every later product.
    /// </summary>
    private const int FirstBundleProduct = SizeRules.GemPackCount;
    private const int FirstItemProduct = FirstBundleProduct + SizeRules.BundleCount;
    /// <summary>
    /// Counted from 0: of the nine item packs, rows 6, 7 and 8 are the heart packs.
    /// </summary>
    private const int FirstHeartPackRow = 6;
    private const int CreaturesPerBundle = 2;
    private const int LeastBundleGems = 134;

    public static void Check(Inspection lint)
    {
        foreach ((GemPackConfigData pack, Place at) in lint.Rows(lint.Content.GemPacks))
        {
            at.Cell(pack.Gemamount).Above(0);
            at.Cell(pack.Price).Above(0);
        }

        foreach ((BundleConfigData bundle, Place at) in lint.Rows(lint.Content.Bundles))
            CheckBundle(bundle, at, lint.Content.GemPacks.dataArray);
        foreach ((ItemConfigData pack, Place at) in lint.Rows(lint.Content.ItemPacks))
            CheckItemPack(pack, at);

        foreach ((DailyRewardConfigData day, Place at) in lint.Rows(lint.Content.DailyRewards))
        {
            at.Cell(day.Gemquantity).AtLeast(0);
            // A day has to give something: without gems it needs at least one creature, with gems
            // it may have none.
            at.Cell(day.Monsterquantity).AtLeast(day.Gemquantity > 0 ? 0 : 1);
        }
    }

    private static void CheckBundle(BundleConfigData bundle, Place at, GemPackConfigData[] gemPacks)
    {
        // The third bundle has index 2 and so must be product 8.
        at.Cell(bundle.Productid).Is(FirstBundleProduct + at.Index, FixedProducts);
        at.Cell(bundle.Monsterquantity).HasExactly(CreaturesPerBundle);
        at.Cell(bundle.Monsterquantity).EachAtLeast(1);

        Cell<int[]> stars = at.Cell(bundle.Tier);
        // The size must hold before the two tiers are read by index, and the comparison is made
        // when both are in range. Equal stars pass.
        if (stars.HasExactly(CreaturesPerBundle) && stars.EachBetween(1, TierGeneralInfo.MostStars))
            stars.Require(bundle.Tier[0] >= bundle.Tier[1], "the better creature comes first");

        Cell<int> pack = at.Cell(bundle.Gempack);
        // The pack number is an index into the gem packs, so it is looked up once it is known to
        // be in range.
        if (pack.Between(0, gemPacks.Length - 1))
            pack.Require(gemPacks[pack.Value].Gemamount >= LeastBundleGems, $"needs a pack of {LeastBundleGems} gems or more");
    }

    private static void CheckItemPack(ItemConfigData pack, Place at)
    {
        at.Cell(pack.Productid).Is(FirstItemProduct + at.Index, FixedProducts);
        at.Cell(pack.Defaultprice).Above(0);
        // Quantities and item ids are matched by position, so both lists must be equally long.
        at.Cell(pack.Quantity).HasExactly(pack.Itemid.Length);
        at.Cell(pack.Quantity).EachAtLeast(1);

        Cell<int[]> items = at.Cell(pack.Itemid);
        // The pattern accepts a list of exactly one item, the heart. Packs in earlier rows may mix
        // items, hearts included, but must not be empty.
        if (at.Index >= FirstHeartPackRow)
            items.Require(items.Value is [GameTools.HeartItemIndex], $"a heart pack holds only item {GameTools.HeartItemIndex}");
        else if (items.HasAtLeast(1))
            items.EachBetween(0, GameTools.HeartItemIndex);
    }
}
