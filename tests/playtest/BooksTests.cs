namespace Zorbit.Tests;

public sealed class BooksTests : GameTest
{
    private const string Doing = "tap BUY at <0.0, 0.0>";

    private static readonly RewardData KeptGems = new(RewardType.Gem, 18, -1);

    private readonly List<string> unbalanced = [];

    /// <summary>Each stages a wrong change of the goods as a fault in the game would make it: what the journal says, and
    /// what the save then holds.</summary>
    private static readonly Dictionary<string, Action> Faults = new()
    {
        // The price is 80, and a player with 60 pays 60 for it.
        ["a price that takes less than it says"] = () => Stage(GoodsJournal.Gems, -80, GameTools.GEM_KEY, 0),
        ["a grant that wraps the gems round to below 0, which read as 0"] =
            () => Stage(GoodsJournal.Gems, int.MaxValue, GameTools.GEM_KEY, unchecked(60 + int.MaxValue)),
        ["a grant that lowers the hearts"] = () => Stage(GoodsJournal.Hearts, 5, "heart", 2),
        ["a grant to a creature that is not in the tables"] = () => GameTools.AddCandies(999, 1),
        ["a count that changes with no funnel to say why"] = () => Store.SetInt(GameTools.ZORBIT_CANDY_PREFIX + 4, 1 + (9 << 7)),
        ["a kept reward handed over and still kept"] = () =>
        {
            GoodsJournal.HandOver(KeptGems);
            GameTools.AddSmallNumOfGem(KeptGems.quantity);
        },
    };

    public BooksTests() => Game.SeedGems(60).ReachHome().SeedCreature(4, candies: 3);

    [Theory]
    [InlineData("a price that takes less than it says", "gems went from 60 to 0, and the journal says Payment gems -80 (a funnel)")]
    [InlineData("a grant that wraps the gems round to below 0, which read as 0", "gems went from 60 to 0, and the journal says Grant gems +2147483647")]
    [InlineData("a grant that lowers the hearts", "hearts went from 15 to 2, and the journal says Grant hearts +5")]
    [InlineData("a grant to a creature that is not in the tables", "candies of 999 went from 0 to 0, and the journal says Grant candies of 999 +1")]
    [InlineData("a count that changes with no funnel to say why", "candies of 4 went from 3 to 9, and nothing in the journal says why")]
    [InlineData("a kept reward handed over and still kept", "untaken Gem 18 -1 went from 1 to 1, and the journal says HandedOver")]
    public void AChangeThatTheJournalDoesNotAddUpToIsUnbalanced(string fault, string complaint)
    {
        UnopenedRewards.Keep([KeptGems]);
        OpenBooks();

        Faults[fault]();
        Game.Frame();

        // A grant staged out of nothing is also one with no earning.
        Assert.Single(unbalanced, change => change.Contains(complaint));
        Assert.All(unbalanced, change => Assert.True(change.Contains(complaint) || change.EndsWith("with no earning")));
    }

    [Fact]
    public void EachUnbalancedChangeNamesItsFrameTheScreenAndWhatThePlayerWasDoing()
    {
        OpenBooks();
        Game.Frame(2);

        Store.SetInt(GameTools.GEM_KEY, 61);
        Game.Frame();

        Assert.Equal([$"frame 3, home-HomeTab, {Doing}: gems went from 60 to 61, and nothing in the journal says why"], unbalanced);
    }

    [Fact]
    public void PaymentsGrantsAndKeptRewardsThatDoWhatTheySayBalance()
    {
        Game.SeedCreature(7, candies: GameTools.MostCandies - 1);
        OpenBooks();

        GemPayment.Charge(50);
        GameTools.AddCandies(4, -2);
        GameTools.AddItemQuantity(0, 3);
        UnopenedRewards.Keep([KeptGems, new RewardData(RewardType.Monster, 5, 4)]);
        Game.Frame();
        UnopenedRewards.StrikeOff(KeptGems);
        GameTools.AddSmallNumOfGem(KeptGems.quantity);
        GameTools.AddHeart(-GameTools.heartCostPerLevel);
        // A count at the most that the save can hold takes no more.
        GameTools.AddCandies(7, 5);
        Game.Frame();

        Assert.Empty(unbalanced);
        Assert.Equal(28, GameTools.GetGem());
    }

    [Fact]
    public void HeartsMayComeBackWithTimeUpToTheCapAndGoAgainWhenTheClockIsPutBack()
    {
        Game.SeedHearts(3);
        OpenBooks();

        Game.Now += TimeSpan.FromHours(2);
        Game.Frame();
        Game.Now -= TimeSpan.FromHours(2);
        Game.Frame();
        // Back to the cap by the clock, and above it by a grant, in one frame.
        Game.Now += TimeSpan.FromHours(2);
        GoodsJournal.EarnOnce("store transaction of a heart pack");
        GameTools.AddHeart(5);
        Game.Frame();
        Assert.True(unbalanced.Count == 0, string.Join("\n", unbalanced));

        Store.SetInt("heart", 40);
        Game.Frame();
        Assert.Contains("hearts went from 20 to 40, and nothing in the journal says why", Assert.Single(unbalanced));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClimbOfTheLadderMustPayItsGemsInTheFrameOfTheClimb(bool paysAtOnce)
    {
        // The first climb also saves the day's season, as the ladder's map does before any duel.
        GameTools.IncreaseTournamentRank();
        OpenBooks();

        GameTools.IncreaseTournamentRank();
        if (!paysAtOnce)
            Game.Frame();
        GameTools.AddSmallNumOfGem(30);
        Game.Frame();

        Assert.Equal(paysAtOnce ? [] :
            ["a climb of the arena's ladder to rank 9, and nothing was granted or kept for it", "a grant of 30 gems with no earning"],
            unbalanced.Select(change => change.Split(": ")[1]));
    }

    [Fact]
    public void AnEggThatLeavesTheNestMustHatchACandy()
    {
        SavedEgg.Pair = new EggPair(1, 4);
        OpenBooks();

        SavedEgg.Pair = new EggPair(4, 7);
        Game.Frame();

        Assert.Contains("the hatching of the egg of 1 and 4, and nothing was granted or kept for it", Assert.Single(unbalanced));
    }

    [Fact]
    public void SomethingEarnedMustBeGrantedOrKeptInItsFrameAndOnlyOnce()
    {
        OpenBooks();

        // A late answer from a video or a gift code, whose popup has gone.
        GoodsJournal.Earn("rewarded video 7 watched to the end");
        Game.Frame();
        // A store transaction that a strange save has forgotten, told again.
        for (int told = 0; told < 2; told++)
        {
            GoodsJournal.EarnOnce("store transaction t1");
            Products.GrantGems(0);
            Game.Frame();
        }

        Assert.Equal(
            ["rewarded video 7 watched to the end, and nothing was granted or kept for it", "store transaction t1 was earned a second time"],
            unbalanced.Select(change => change.Split(": ")[1]));
    }

    [Fact]
    public void CrossedVideosThatPayOnePromiseForTwoAreListed()
    {
        OpenBooks();

        // A run's x2 gems watched until the cover gave up, then the shop's free gems: the first answer pays the free gems,
        // and the second finds no request.
        GoodsJournal.Earn("video 1 watched to its end", [Gems(18)]);
        UnopenedRewards.Keep([Gems(18)]);
        Game.Frame();
        GoodsJournal.Earn("a video watched to its end, with no request waiting for it");
        Game.Frame();
        // Both answered in one frame, and one of them paid, by the first earning's share.
        GoodsJournal.Earn("video 2 watched to its end", [Gems(10)]);
        GoodsJournal.Earn("video 3 watched to its end", [Gems(18)]);
        GameTools.AddSmallNumOfGem(18);
        Game.Frame();

        Assert.Equal(
        [
            "a video watched to its end, with no request waiting for it, and nothing was granted or kept for it",
            "video 3 watched to its end, and 18 gems of it was not granted or kept",
            "a grant of 8 gems with no earning",
        ], unbalanced.Select(change => change.Split(": ")[1]));
    }

    [Fact]
    public void AGrantNeedsAnEarningAKeptRewardHandedOverOrAPayment()
    {
        OpenBooks();

        GoodsJournal.Earn("a run's picks", [Gems(5)]);
        GameTools.AddSmallNumOfGem(7);
        Game.Frame();
        GameTools.AddItemQuantity(1, 2);
        Game.Frame();
        UnopenedRewards.Keep([Gems(3)]);
        Game.Frame();
        // Each of these stands for its grant.
        UnopenedRewards.StrikeOff(Gems(3));
        GameTools.AddSmallNumOfGem(3);
        Game.Frame();
        GemPayment.Charge(10);
        GameTools.AddCandies(4, 1);
        Game.Frame();

        Assert.Equal(["a grant of 2 gems with no earning", "a grant of 2 item 1 with no earning", "a kept untaken Gem 3 -1 with no earning"],
            unbalanced.Select(change => change.Split(": ")[1]));
    }

    [Fact]
    public void HeartsComeBackNoFasterThanTheirWait()
    {
        Game.SeedHearts(GameTools.GetMaxHeart());
        OpenBooks();
        GameTools.AddHeart(-5);
        Game.Frame();

        Game.Now += TimeSpan.FromSeconds(GameTools.SecondsPerHeart + 1);
        Game.Frame();
        Game.Now += TimeSpan.FromSeconds(100);
        // The base that the count is read from, raised as a regeneration that ran fast would.
        Store.SetInt("heart", Store.GetInt("heart", 0) + 1);
        Game.Frame();

        Assert.Equal(12, GameTools.GetHeart());
        Assert.Equal(["hearts went from 10 to 12 by the clock, 1 of them sooner than their wait"], unbalanced.Select(change => change.Split(": ")[1]));
    }

    [Fact]
    public void WhatIsBoughtMustBePaidForAndDeliveredInItsFrame()
    {
        OpenBooks();

        GemPayment.Charge(10);
        GoodsJournal.Bought("zone 3");
        Game.Frame();
        GoodsJournal.Bought("the no-cooldown item");
        GameTools.SetGameEventFlag(GameEventFlag.HaveNoCooldownItem, true);
        Game.Frame();
        GemPayment.Charge(10);
        GameTools.SetMaxUnlockedArea(GameTools.GetMaxUnlockedArea() + 1);
        GoodsJournal.Bought("zone 2");
        Game.Frame();

        Assert.Equal(["zone 3 was paid for, and nothing was delivered", "the no-cooldown item was delivered, and nothing was paid for it"],
            unbalanced.Select(change => change.Split(": ")[1]));
    }

    private static RewardData Gems(int quantity) => new(RewardType.Gem, quantity, -1);

    private static void Stage(string good, int asked, string key, int saved)
    {
        GoodsJournal.Change(good, asked, "a funnel");
        Store.SetInt(key, saved);
    }

    private void OpenBooks() => _ = new Books(Game, () => Doing, unbalanced.Add);
}
