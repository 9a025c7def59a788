/// <summary>The rules of the constants row.</summary>
internal static class ConstantRules
{
    /// <summary>
    /// An index from 0, so this is the second entry of Teamposunlock.
    /// </summary>
    private const int StarterSlot = 1;
    private const int FreePicks = 4;
    private const int MostPicks = 8;
    private const int TrailLooks = 3;
    private const int ShopRenewalHours = 8;

    public static void Check(Inspection lint)
    {
        ConstantConfigData row = lint.Constants;
        Place at = lint.RowOf(lint.Content.Constants, 0);
        CheckTiers(lint, row, at);
        CheckZoneLists(row, at, lint.ZoneCount);
        CheckPicks(row, at);

        Cell<int[]> slotPrices = at.Cell(row.Teamposunlock);
        // The length is tested first, since a shorter list could lack the starter's entry that the
        // next line reads.
        if (slotPrices.HasExactly(GameTools.maxNumOfTeamMember) && slotPrices.EachAtLeast(0))
            slotPrices.Require(row.Teamposunlock[StarterSlot] == 0, $"entry {StarterSlot} is the starter's slot and must be 0");

        CheckList(at.Cell(row.Arenarankrewardratio), TournamentBattleInfo.FirstBattleRank, least: 1);
        CheckList(at.Cell(row.Lineprice), TrailLooks, least: 0);
        at.Cell(row.Bundlehourduration).Is(ShopRenewalHours, "an offer lasts until the shop is renewed");
        at.Cell(row.Adslimit).Above(0);
        at.Cell(row.Nocooldownmaxprice).Above(0);
        at.Cell(row.Spdbasesurvival).Above(0);
    }

    private static void CheckTiers(Inspection lint, ConstantConfigData row, Place at)
    {
        // The list is indexed by star count itself, so entry 0 belongs to no tier and is left out
        // of the range check. The column is named by hand because the text after the last dot of
        // the sliced expression would be only "]".
        if (at.Cell(row.Maxlvbytier).HasExactly(TierGeneralInfo.MostStars + 1))
            at.Cell(row.Maxlvbytier[1..], nameof(row.Maxlvbytier)).EachBetween(2, SkillCurve.HighestLevel);

        Cell<float[]> basePrices = at.Cell(row.Monsterpricemultiplier);
        // The loop below indexes the list by star, so a wrong length must end the check here.
        if (!basePrices.HasExactly(TierGeneralInfo.MostStars))
            return;
        foreach (Tier tier in Enum.GetValues<Tier>())
        {
            // This list has no spare entry at 0, unlike Maxlvbytier, so a tier of one star reads
            // index 0.
            float basePrice = basePrices.Value[lint.StarOf(tier) - 1];
            // Tests the computed price before any purchase, not the base price, because the price
            // is what must stay above 0.
            basePrices.Require(GameTools.GetMonsterPrice(tier, basePrice, buys: 0) > 0, $"{basePrice} makes tier {tier} free");
        }
    }

    private static void CheckZoneLists(ConstantConfigData row, Place at, int zones)
    {
        // These two are indexed by the count of open zones, which runs one further than a zone's index.
        CheckList(at.Cell(row.Chancetierdbyarea), zones + 1, least: 0, most: 100);
        CheckList(at.Cell(row.Chancetiersbyarea), zones + 1, least: 0, most: 100);
        // From here the lists are indexed by the zone itself: with five zones they need five
        // entries, where the two above need six.
        CheckList(at.Cell(row.Fullreviveprice), zones, least: 0);
        CheckList(at.Cell(row.Mindelaydropgem), zones, least: 1);
        CheckList(at.Cell(row.Maxdelaydropgem), zones, least: 2);
        // Zip stops at the end of the shorter list, so lists of unequal length are compared only
        // as far as both reach; CheckList has already tested the lengths.
        at.Cell(row.Maxdelaydropgem).Require(
            row.Mindelaydropgem.Zip(row.Maxdelaydropgem).All(delay => delay.First <= delay.Second),
            $"an entry is below the same zone's {nameof(row.Mindelaydropgem)}");
    }

    private static void CheckPicks(ConstantConfigData row, Place at)
    {
        int[] scores = row.Rewardthreshold;
        CheckList(at.Cell(row.Rewardthreshold), FreePicks, least: 1);
        // Pairs each score with the next one. Scores of 10, 20, 20, 30 fail at the pair (20, 20),
        // because equal neighbours do not ascend.
        at.Cell(row.Rewardthreshold).Require(scores.Zip(scores.Skip(1)).All(pair => pair.First < pair.Second), "must ascend");
        // Maxpick sets the length of the price list, so it is used only once it is within its own
        // range.
        if (at.Cell(row.Maxpick).Between(FreePicks, MostPicks))
            CheckList(at.Cell(row.Onemorepickpricemul), row.Maxpick, least: 0);
    }

    /// <summary>
    /// Length and values are tested independently, so a list of the wrong length still has its
    /// entries checked. Without a value for most, they have no upper limit.
    /// </summary>
    private static void CheckList(Cell<int[]> list, int count, int least, int? most = null)
    {
        list.HasExactly(count);
        if (most is { } limit)
            list.EachBetween(least, limit);
        else
            list.EachAtLeast(least);
    }
}
