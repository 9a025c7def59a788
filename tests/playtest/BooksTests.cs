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

        Assert.Contains(complaint, Assert.Single(unbalanced));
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
        GameTools.AddHeart(5);
        Game.Frame();
        Assert.Empty(unbalanced);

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

        Assert.Equal(paysAtOnce ? [] : ["a climb of the arena's ladder to rank 9, and nothing was granted or kept for it"],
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
            GoodsJournal.Earn("store transaction t1");
            Products.GrantGems(0);
            Game.Frame();
        }

        Assert.Equal(
            ["rewarded video 7 watched to the end, and nothing was granted or kept for it", "store transaction t1 was earned a second time"],
            unbalanced.Select(change => change.Split(": ")[1]));
    }

    private static void Stage(string good, int asked, string key, int saved)
    {
        GoodsJournal.Change(good, asked, "a funnel");
        Store.SetInt(key, saved);
    }

    private void OpenBooks() => _ = new Books(Game, () => Doing, unbalanced.Add);
}
