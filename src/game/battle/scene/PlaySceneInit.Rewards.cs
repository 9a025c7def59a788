// The draw of the reward balls at the end of an adventure run.
public sealed partial class PlaySceneInit
{
    public const int numOfRewardBall = 9;

    private const int RewardPopupLayer = 0;

    // The highest scores that the first three tables of jump chances serve.
    private const int LowScore = 180;
    private const int FairScore = 280;
    private const int HighScore = 340;

    /// <summary>From so many caught on, the most candies that one ball of the creature holds.</summary>
    private static readonly (int Caught, int MostCandies)[] defeatedQuantityToMaxRewardedQuantity =
        [(5, 2), (10, 3), (20, 4), (30, 5), (40, 6), (50, 7), (60, 8), (70, 9), (100, 12), (300, 15), (600, 40)];

    /// <summary>Up to a score, the percent chance that a drawn creature of tier D waits its turn like the others.</summary>
    private static readonly (int Score, int Chance)[] scoreToKeepingDChance =
        [(120, 62), (190, 38), (290, 20), (370, 5), (2000000000, 0)];

    // The percent chance that a ball jumps to an earlier pick: a row for each place from the best, a column for each star count.
    private static readonly int[][] chanceJumpFrontByTier1 =
    [
        [60, 45, 30, 18, 10], [50, 35, 27, 15, 9], [45, 30, 25, 15, 7],
        [40, 35, 30, 14, 6], [30, 60, 20, 8, 5], [10, 30, 15, 3, 0],
        [10, 8, 0, 0, 0], [40, 0, 0, 0, 0], [0, 0, 0, 0, 0],
    ];

    private static readonly int[][] chanceJumpFrontByTier2 =
    [
        [50, 49, 30, 25, 12], [40, 38, 37, 18, 9], [39, 33, 28, 18, 7],
        [35, 37, 35, 16, 6], [25, 66, 35, 12, 5], [10, 44, 18, 8, 0],
        [10, 18, 12, 0, 0], [20, 5, 3, 0, 0], [0, 0, 0, 0, 0],
    ];

    private static readonly int[][] chanceJumpFrontByTier3 =
    [
        [30, 49, 40, 25, 14], [30, 40, 40, 18, 11], [30, 35, 28, 18, 7],
        [20, 50, 35, 16, 6], [10, 70, 35, 12, 5], [10, 44, 18, 8, 0],
        [5, 20, 12, 0, 0], [0, 5, 3, 0, 0], [0, 0, 0, 0, 0],
    ];

    private static readonly int[][] chanceJumpFrontByTier4 =
    [
        [20, 65, 70, 50, 18], [20, 45, 60, 35, 15], [20, 40, 45, 20, 11],
        [5, 45, 40, 20, 10], [5, 80, 40, 12, 9], [5, 40, 35, 10, 0],
        [3, 28, 20, 5, 0], [0, 10, 0, 0, 0], [0, 0, 0, 0, 0],
    ];

    private int[][] JumpChances => curScore switch
    {
        <= LowScore => chanceJumpFrontByTier1,
        <= FairScore => chanceJumpFrontByTier2,
        <= HighScore => chanceJumpFrontByTier3,
        _ => chanceJumpFrontByTier4,
    };

    public static bool IsFirstRewardBetterThenTheSecond(RewardData first, RewardData second) =>
        TierOf(first.id) > TierOf(second.id) || (TierOf(first.id) == TierOf(second.id) && first.quantity > second.quantity);

    public int GetNumOfPick() => database.constants.Rewardthreshold.TakeWhile(threshold => curScore >= threshold).Count();

    public void OnEndTheAdventure_gameover()
    {
        if (defeatedZbtIdToQuantity.Count == 0)
        {
            Signals.ExitBattleAndGoHome();
            return;
        }

        List<RewardData> sorted = GetRewardList_SortedOrderFromBestToWorst(GetRewardMonsterIdList());
        Signals.openGameoverRewardPopupSignal.Dispatch(
            new GameoverRewardPopupData(sorted, GetPickedOrder(sorted), GetNumOfPick(), RewardPopupLayer));
    }

    /// <summary>Goes round the kinds caught so that none comes twice before all have come, except that tier D may.</summary>
    public List<int> GetRewardMonsterIdList()
    {
        int[] kinds = [.. defeatedZbtIdToQuantity.Keys];
        float keepingChance = GetKeepingDChance();
        HashSet<int> used = [];
        List<int> ids = [];
        while (ids.Count < numOfRewardBall)
        {
            if (used.Count == kinds.Length)
                used.Clear();

            int index = Chance.Range(0, kinds.Length);
            while (used.Contains(index))
                index = (index + 1) % kinds.Length;

            if (TierOf(kinds[index]) != Tier.D || Chance.Happens(keepingChance))
                used.Add(index);
            ids.Add(kinds[index]);
        }

        return ids;
    }

    public List<RewardData> GetRewardList_SortedOrderFromBestToWorst(List<int> ids)
    {
        List<RewardData> rewards =
            [.. ids.Select(id => new RewardData(RewardType.Monster, Chance.Range(1, GetMaxRewardMonsterQuantity(id) + 1), id))];
        for (int i = 0; i < rewards.Count - 1; i++)
        {
            for (int j = i + 1; j < rewards.Count; j++)
            {
                if (IsFirstRewardBetterThenTheSecond(rewards[j], rewards[i]))
                    (rewards[i], rewards[j]) = (rewards[j], rewards[i]);
            }
        }

        return rewards;
    }

    /// <summary>The order in which the balls give up their rewards: worst first, but for those that jump ahead.</summary>
    public List<RewardData> GetPickedOrder(List<RewardData> sorted)
    {
        List<RewardData> order = sorted[..numOfRewardBall];
        for (int place = 0; place < order.Count - 1; place++)
        {
            int stars = GameTools.GetTierStar(TierOf(order[place].id));
            if (!Chance.Happens(JumpChances[place][stars - 1]))
                continue;

            int worse = Chance.Range(place + 1, order.Count);
            (order[place], order[worse]) = (order[worse], order[place]);
        }

        order.Reverse();
        return order;
    }

    public int GetMaxRewardMonsterQuantity(int zbtId)
    {
        int caught = defeatedZbtIdToQuantity[zbtId];
        int reached = Array.FindLastIndex(defeatedQuantityToMaxRewardedQuantity, cap => cap.Caught <= caught);
        return reached < 0 ? caught : defeatedQuantityToMaxRewardedQuantity[reached].MostCandies;
    }

    private static Tier TierOf(int zbtId) => database.monsterDataDictionary[zbtId].TIER;

    private float GetKeepingDChance()
    {
        const float LeastLuck = 0.9f;
        const float MostLuck = 1.05f;

        int band = Array.FindIndex(scoreToKeepingDChance, band => curScore <= band.Score);
        float chance = scoreToKeepingDChance[band].Chance * (band == 0 ? Chance.Range(LeastLuck, MostLuck) : 1);
        Log.Info($"111____return chance: {chance}");
        return chance;
    }
}
