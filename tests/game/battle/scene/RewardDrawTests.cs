/*
 * Checks the rewards drawn after a battle: which kinds are offered, how many candies a ball holds,
 * how many picks a score earns, and in what order the balls are opened. CountCatches sets up the
 * catches that the scene bases its lists on. Draws are random, so the tests use bounds, sets or
 * shares over many repeats.
 */
namespace Zorbit.Tests;

public sealed class RewardDrawTests : BattleTest
{
    private static IEnumerable<int> KindsAboveTierD => Database.monsterDataDictionary.Values
        .Where(row => row.TIER > Tier.D).Select(row => row.Monsterid);

    /// <summary>
    /// Nine rewards are drawn. One kind fills all nine; four kinds go round twice for eight and the
    /// ninth makes one appear three times; from nine kinds on, none repeats.
    /// </summary>
    [Theory]
    [InlineData(1, 9)]
    [InlineData(4, 3)]
    [InlineData(9, 1)]
    [InlineData(33, 1)]
    public void NoKindAboveTierDComesAgainBeforeAllHaveCome(int kinds, int mostOfAKind)
    {
        StartBattle();
        foreach (int id in KindsAboveTierD.Take(kinds))
            CountCatches(id, 1);

        for (int draw = 0; draw < 30; draw++)
            Assert.Equal(mostOfAKind, Scene.GetRewardMonsterIdList().CountBy(id => id).Max(kind => kind.Value));
    }

    [Fact]
    public void TheThirtyThirdKindIsNotMistakenForTheFirst()
    {
        StartBattle();
        int[] kinds = [.. KindsAboveTierD.Take(33)];
        foreach (int id in kinds)
            CountCatches(id, 1);

        var draws = Enumerable.Range(0, 300).Select(_ => Scene.GetRewardMonsterIdList());
        // If the two kinds were taken for one another, they could not turn up together in a draw.
        Assert.Contains(draws, ids => ids.Contains(kinds[0]) && ids.Contains(kinds[32]));
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 2)]
    [InlineData(99, 9)]
    [InlineData(100, 12)]
    public void TheCandiesOfABallAreCappedByTheNumberCaught(int caught, int cap)
    {
        StartBattle();
        CountCatches(Ram, caught);

        // With 200 balls the list very likely reaches both ends of the range; being sorted from
        // the best, it has the cap first and a single candy last.
        List<RewardData> balls = Scene.GetRewardList_SortedOrderFromBestToWorst([.. Enumerable.Repeat(Ram, 200)]);

        Assert.Equal((cap, 1), (balls[0].quantity, balls[^1].quantity));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(500, 3)]
    public void EachThresholdReachedEarnsAPick(int score, int picks)
    {
        StartBattle();
        // A score of 4 is below the first threshold, 5 just reaches it, and 500 passes all three.
        Database.constants.Rewardthreshold = [5, 20, 50];
        Scene.SetScore(score);

        Assert.Equal(picks, Scene.GetNumOfPick());
    }

    [Theory]
    [InlineData(180, 0.18f)]
    [InlineData(341, 0.5f)]
    public void TheBestBallIsPickedLastUnlessItJumpsAheadWhichAHighScoreMakesLikelier(int score, float jumpChance)
    {
        StartBattle();
        CountCatches(Lamb, 1);
        CountCatches(Shrimp, 1);
        Scene.SetScore(score);
        List<RewardData> sorted = Scene.GetRewardList_SortedOrderFromBestToWorst([.. Enumerable.Repeat(Lamb, 8), Shrimp]);
        Assert.Equal(Shrimp, sorted[0].id);

        List<List<RewardData>> orders = [.. Enumerable.Range(0, 1000).Select(_ => Scene.GetPickedOrder(sorted))];

        // The order may only rearrange the balls, neither dropping nor adding one.
        Assert.All(orders, order => Assert.Equal(sorted.ToHashSet(), order.ToHashSet()));
        // Shrimp is the best ball, so each order that ends with something else is one where it
        // jumped ahead.
        Assert.Equal(jumpChance, orders.Count(order => order[^1].id != Shrimp) / 1000f, tolerance: 0.05f);
    }

    private void CountCatches(int id, int count)
    {
        // One creature is enough, since the catches are counted from the event, which is raised
        // once per catch.
        Entity wild = Game.PlaceWild(id, 0, 2);
        for (int i = 0; i < count; i++)
            Events.Trigger(GameEventType.OnMonsterDefeated, new DamageInfo(wild));
    }
}
