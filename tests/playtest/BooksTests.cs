/*
 * Checks Books, which compares after a frame what the save holds with what GoodsJournal says
 * happened, and reports what does not add up. The constructor seeds a player, OpenBooks takes the
 * state of that moment as the opening balance, and a test then changes goods with or without
 * journal entries. Game.Frame closes the account, so entries and changes that belong together must
 * fall within one frame. Complaints collect in unbalanced as a heading, a colon and the finding;
 * tests that split there compare the finding alone.
 */
namespace Zorbit.Tests;

public sealed class BooksTests : GameTest
{
    /// <summary>
    /// Stands in the heading of a complaint. It must not hold a colon followed by a space, since
    /// tests split there and take the second part as the finding.
    /// </summary>
    private const string Doing = "tap BUY at <0.0, 0.0>";

    /// <summary>
    /// The arguments are type, quantity and id, in the order in which a complaint prints them, as
    /// in "untaken Gem 18 -1".
    /// </summary>
    private static readonly RewardData KeptGems = new(RewardType.Gem, 18, -1);

    /// <summary>
    /// Filled by the Books that OpenBooks makes, in the order of the complaints. xUnit makes a new
    /// instance for each case, so it starts empty.
    /// </summary>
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
            // This tells the journal of the handover but leaves the reward in the save, so its
            // count stays at 1 instead of falling to 0. StrikeOff does both.
            GoodsJournal.HandOver(KeptGems);
            GameTools.AddSmallNumOfGem(KeptGems.quantity);
        },
    };

    public BooksTests()
    {
        // Later numbers rest on these: 60 gems and 3 candies of creature 4.
        Game.SeedGems(60).ReachHome().SeedCreature(4, candies: 3);
        GameTools.AddItemQuantity(0, 1);
    }

    /// <summary>
    /// The first text is the key into Faults and the second a part of the finding. Where the
    /// journal has an entry for the good, the finding quotes it; where the save was written behind
    /// its back, the finding says that nothing explains the change.
    /// </summary>
    [Theory]
    [InlineData("a price that takes less than it says", "gems went from 60 to 0, and the journal says Payment gems -80 (a funnel)")]
    [InlineData("a grant that wraps the gems round to below 0, which read as 0", "gems went from 60 to 0, and the journal says Grant gems +2147483647")]
    [InlineData("a grant that lowers the hearts", "hearts went from 15 to 2, and the journal says Grant hearts +5")]
    [InlineData("a grant to a creature that is not in the tables", "candies of 999 went from 0 to 0, and the journal says Grant candies of 999 +1")]
    [InlineData("a count that changes with no funnel to say why", "candies of 4 went from 3 to 9, and nothing in the journal says why")]
    [InlineData("a kept reward handed over and still kept", "untaken Gem 18 -1 went from 1 to 1, and the journal says HandedOver")]
    public void AChangeThatTheJournalDoesNotAddUpToIsUnbalanced(string fault, string complaint)
    {
        // Kept before the books open, so the reward belongs to the opening balance and needs no
        // earning.
        UnopenedRewards.Keep([KeptGems]);
        OpenBooks();

        Faults[fault]();
        Game.Frame();

        // A change staged out of nothing also has no earning or purchase to stand for.
        Assert.Single(unbalanced, change => change.Contains(complaint));
        Assert.All(unbalanced, change => Assert.True(
            change.Contains(complaint) || change.EndsWith("with no earning") || change.EndsWith("for nothing bought"), change));
    }

    [Fact]
    public void EachUnbalancedChangeNamesItsFrameTheScreenAndWhatThePlayerWasDoing()
    {
        OpenBooks();
        // Two quiet frames pass first, so the change falls in the third since the books opened,
        // the number that the complaint gives.
        Game.Frame(2);

        Store.SetInt(GameTools.GEM_KEY, 61);
        Game.Frame();

        Assert.Equal([$"frame 3, home-HomeTab, {Doing}: gems went from 60 to 61, and nothing in the journal says why"], unbalanced);
    }

    [Fact]
    public void PaymentsGrantsAndKeptRewardsThatDoWhatTheySayBalance()
    {
        // One short of the most, so that the last grant, of 5, can add just 1.
        Game.SeedCreature(7, candies: GameTools.MostCandies - 1);
        OpenBooks();

        // The gems go 60 - 50 + 18 = 28, and the candies of 4 go 3 + 1 = 4, as the 5 kept candies
        // are not taken.
        GemPayment.Charge(50);
        GoodsJournal.Bought("a candy of 4", [Gems(50)], PurchaseDelivery.Goods, [Candies(1, 4)]);
        GameTools.AddCandies(4, 1);
        // One earning may be settled in two ways within its frame: the items are granted here, and
        // the gems and candies are kept for later.
        GoodsJournal.Earn("a run's picks", [new RewardData(RewardType.Item, 3, 0), KeptGems, Candies(5, 4)]);
        GameTools.AddItemQuantity(0, 3);
        UnopenedRewards.Keep([KeptGems, Candies(5, 4)]);
        Game.Frame();
        // Taking a kept reward needs both calls in one frame: the strike-off accounts for the gems
        // that the grant adds, so no new earning is called for.
        UnopenedRewards.StrikeOff(KeptGems);
        GameTools.AddSmallNumOfGem(KeptGems.quantity);
        // TryPay enters the purchase in the journal itself, so Delivered has to follow in the same
        // frame, or the level would count as paid for and not delivered.
        Assert.True(HeartPayment.TryPay(levelIndex: 1, offerLayer: 0));
        GoodsJournal.Delivered(HeartPayment.LevelBought(1));
        // A count at the most that the save can hold takes no more.
        GoodsJournal.Earn("a skill's candies", [Candies(5, 7)]);
        GameTools.AddCandies(7, 5);
        Game.Frame();

        Assert.True(unbalanced.Count == 0, string.Join("\n", unbalanced));
        Assert.Equal((28, 4), (GameTools.GetGem(), GameTools.GetZorbitCurNumOfCandies(4)));
    }

    [Fact]
    public void HeartsMayComeBackWithTimeUpToTheCapAndGoAgainWhenTheClockIsPutBack()
    {
        // Starts below the cap, so that the clock has hearts to bring back.
        Game.SeedHearts(3);
        OpenBooks();

        Game.Now += TimeSpan.FromHours(2);
        Game.Frame();
        // Putting the clock back takes away the hearts that time had brought, and the books must
        // accept that loss without a journal entry.
        Game.Now -= TimeSpan.FromHours(2);
        Game.Frame();
        // Back to the cap by the clock, and above it by a grant, in one frame.
        Game.Now += TimeSpan.FromHours(2);
        // The transaction names what it has to earn, the earning of that name answers it, and the
        // grant of 5 hearts answers the earning.
        GoodsJournal.EarnOnce("store transaction of a heart pack", "a heart pack");
        GoodsJournal.Earn("a heart pack", [new RewardData(RewardType.Heart, 5, -1)]);
        GameTools.AddHeart(5);
        Game.Frame();
        Assert.True(unbalanced.Count == 0, string.Join("\n", unbalanced));

        // The hearts stand at 20, the cap of 15 and the 5 granted. Time brings none above the cap,
        // so it cannot explain the step to 40.
        Store.SetInt("heart", 40);
        Game.Frame();
        Assert.Contains("hearts went from 20 to 40, and nothing in the journal says why", Assert.Single(unbalanced));
    }

    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(1, 0, "a climb of the arena's ladder to rank 9, and nothing in the journal earns {0} gems for it")]
    [InlineData(0, 1, "a climb of the arena's ladder to rank 9, and nothing in the journal earns {0} gems for it")]
    public void AClimbOfTheLadderMustEarnItsRanksGemsInTheFrameOfTheClimb(int framesLate, int gemsShort, string complaints)
    {
        // The first climb also saves the day's season, as the ladder's map does before any duel.
        GameTools.IncreaseTournamentRank();
        OpenBooks();

        GameTools.IncreaseTournamentRank();
        int gems = GameTools.tournamentBattleInfo.GetBattleRankReward(GameTools.GetCurTournamentRank());
        // With 0 frames the climb and its earning share a frame. With 1 the climb's frame closes
        // before any gems are earned.
        Game.Frame(framesLate);
        // What is earned is also granted in full, so the short case balances in itself and the
        // climb's missing gem is the one complaint.
        GoodsJournal.Earn("a duel won", [Gems(gems - gemsShort)]);
        GameTools.AddSmallNumOfGem(gems - gemsShort);
        Game.Frame();

        // With a reward of 1 the short case would earn no gems at all, and the complaint would
        // prove less.
        Assert.True(gems > 1);
        // Splitting an empty text gives one empty string, not none, so the case without complaints
        // needs its own empty list.
        Assert.Equal(complaints.Length == 0 ? [] : string.Format(complaints, gems).Split('|'), unbalanced.Select(change => change.Split(": ")[1]));
    }

    [Fact]
    public void AnEggThatLeavesTheNestMustHatchACandy()
    {
        SavedEgg.Pair = new EggPair(1, 4);
        OpenBooks();

        // A changed pair means that the egg of 1 and 4 has left the nest, which calls for one
        // candy of either parent. The new egg draws no complaint of its own.
        SavedEgg.Pair = new EggPair(4, 7);
        Game.Frame();

        Assert.Contains("the hatching of the egg of 1 and 4, and nothing in the journal earns 1 candies of 1 or 1 candies of 4 for it",
            Assert.Single(unbalanced));
    }

    [Fact]
    public void SomethingEarnedMustBeGrantedOrKeptInItsFrameAndOnlyOnce()
    {
        OpenBooks();

        // A late answer from a video or a gift code, whose popup has gone.
        GoodsJournal.Earn("rewarded video 7 watched to the end", [Gems(10)]);
        Game.Frame();
        // A store transaction that a strange save has forgotten, told again.
        for (int told = 0; told < 2; told++)
        {
            GoodsJournal.EarnOnce("store transaction t1", Products.EarningOf(0));
            // The first round balances, so this call must also journal the earning of pack 0 that
            // the transaction calls for. In the second round the pack is paid out again, and the
            // repeated transaction is the one complaint.
            Products.GrantGems(0);
            Game.Frame();
        }
        // A transaction whose pack nobody grants.
        GoodsJournal.EarnOnce("store transaction t2", Products.EarningOf(1));
        // Each case closes its own frame, so that no later grant can settle an earlier earning.
        Game.Frame();
        // A shield paid for by a video that nothing keeps for the next duel.
        GoodsJournal.EarnShield("the shield's video watched to its end");
        Game.Frame();

        Assert.Equal(
        [
            "rewarded video 7 watched to the end, and 10 gems of it was not granted or kept",
            "store transaction t1 was earned a second time",
            "store transaction t2, and nothing in the journal earns the store's pack 1 for it",
            "the shield's video watched to its end, and the arena shield it earned was not kept",
        ], unbalanced.Select(change => change.Split(": ")[1]));
    }

    [Fact]
    public void CrossedVideosThatPayOnePromiseForTwoAreListed()
    {
        OpenBooks();

        // A run's x2 gems watched until the cover gave up, then the shop's free gems: the first answer pays the free gems,
        // and the second finds no request.
        GoodsJournal.Earn("video 1 watched to its end", [Gems(18)]);
        // Keeping a reward settles its earning just as a grant would.
        UnopenedRewards.Keep([Gems(18)]);
        Game.Frame();
        GoodsJournal.Lost("a video watched to its end, with no request waiting for it");
        Game.Frame();
        // Both answered in one frame, and one of them paid, by the first earning's share.
        GoodsJournal.Earn("video 2 watched to its end", [Gems(10)]);
        GoodsJournal.Earn("video 3 watched to its end", [Gems(18)]);
        // The earnings are settled in order. The 18 granted cover the first earning of 10 and
        // leave 8, which is too little for the second of 18. So that one is listed as a whole, and
        // the 8 left over are listed as a grant without an earning.
        GameTools.AddSmallNumOfGem(18);
        Game.Frame();

        Assert.Equal(
        [
            "a video watched to its end, with no request waiting for it, and nothing could be granted or kept for it",
            "video 3 watched to its end, and 18 gems of it was not granted or kept",
            "a grant of 8 gems with no earning",
        ], unbalanced.Select(change => change.Split(": ")[1]));
    }

    [Fact]
    public void EachGrantStandsForItsOwnEarningHandOverOrPurchaseByWhatItOwes()
    {
        // Each frame below holds one case, and all but the last add one complaint, in the order of
        // the list at the end.
        OpenBooks();

        GoodsJournal.Earn("a run's picks", [Gems(5)]);
        // Seven granted against five earned leaves 2 without a cause.
        GameTools.AddSmallNumOfGem(7);
        Game.Frame();
        GameTools.AddItemQuantity(1, 2);
        Game.Frame();
        // A reward put by for later needs an earning just as a grant does.
        UnopenedRewards.Keep([Gems(3)]);
        Game.Frame();
        // A small purchase beside a large grant excuses none of it.
        GemPayment.Charge(1);
        GoodsJournal.Bought("a candy of 4", [Gems(1)], PurchaseDelivery.Goods, [Candies(1, 4)]);
        GameTools.AddCandies(4, 1);
        // The purchase accounts for the candy alone, so all 10000 gems are listed.
        GameTools.AddSmallNumOfGem(10_000);
        Game.Frame();
        // An earning that names its goods excuses no more than them.
        GoodsJournal.Earn("the calendar's day 3", [Gems(20)]);
        // The earning covers its 20, which leaves 9980.
        GameTools.AddSmallNumOfGem(10_000);
        Game.Frame();
        GoodsJournal.Earn("the starter creature", [Candies(1, 4)]);
        GameTools.AddCandies(4, 2);
        Game.Frame();
        // A kept reward handed over stands for its own grant.
        UnopenedRewards.StrikeOff(Gems(3));
        // The strike-off covers these 3 gems, so this frame adds nothing to the list.
        GameTools.AddSmallNumOfGem(3);
        Game.Frame();

        Assert.Equal(
        [
            "a grant of 2 gems with no earning", "a grant of 2 item 1 with no earning", "a kept untaken Gem 3 -1 with no earning",
            "a grant of 10000 gems with no earning", "a grant of 9980 gems with no earning", "a grant of 1 candies of 4 with no earning",
        ], unbalanced.Select(change => change.Split(": ")[1]));
    }

    [Fact]
    public void HeartsComeBackNoFasterThanTheirWait()
    {
        Game.SeedHearts(GameTools.GetMaxHeart());
        OpenBooks();
        // The payment takes the hearts from the cap of 15 down to 10, which sets the clock going.
        HeartPayment.TryPay(levelIndex: 0, offerLayer: 0);
        GoodsJournal.Delivered(HeartPayment.LevelBought(0));
        Game.Frame();

        // One second past the wait for a heart, so the first of them comes back in good time.
        Game.Now += TimeSpan.FromSeconds(GameTools.SecondsPerHeart + 1);
        Game.Frame();
        Game.Now += TimeSpan.FromSeconds(100);
        // The base that the count is read from, raised as a regeneration that ran fast would.
        Store.SetInt("heart", Store.GetInt("heart", 0) + 1);
        Game.Frame();

        Assert.Equal(12, GameTools.GetHeart());
        // The count runs from the 10 left by the payment, not from the frame before. Of the 2
        // hearts gained since, the time gone by allows 1, and so 1 came too soon.
        Assert.Equal(["hearts went from 10 to 12 by the clock, 1 of them sooner than their wait"], unbalanced.Select(change => change.Split(": ")[1]));
    }

    [Fact]
    public void WhatIsBoughtMustBePaidForAndDeliveredInItsFrame()
    {
        OpenBooks();

        GemPayment.Charge(10);
        // A purchase of this kind is delivered by a change in the save, and none is made in this
        // frame.
        GoodsJournal.Bought("zone 3", [Gems(10)], PurchaseDelivery.Save);
        Game.Frame();
        GoodsJournal.Bought("the no-cooldown item", [Gems(10)], PurchaseDelivery.Save);
        // The flag in the save delivers the item, but this frame has no charge for the gems that
        // the purchase names.
        GameTools.SetGameEventFlag(GameEventFlag.HaveNoCooldownItem, true);
        Game.Frame();
        GemPayment.Charge(10);
        // The delivery comes before its purchase is entered, which is fine, because the frame is
        // judged as a whole. Paid for and delivered, this one draws no complaint.
        GameTools.SetMaxUnlockedArea(GameTools.GetMaxUnlockedArea() + 1);
        GoodsJournal.Bought("zone 2", [Gems(10)], PurchaseDelivery.Save);
        Game.Frame();

        Assert.Equal(["zone 3 was paid for, and nothing was delivered", "the no-cooldown item was delivered, and nothing was paid for it"],
            unbalanced.Select(change => change.Split(": ")[1]));
    }

    /// <summary>Each pays for something that play or the goods deliver, and is listed when it is not delivered.</summary>
    private static readonly Dictionary<string, Action> Purchases = new()
    {
        ["hearts for a challenge level"] = () => HeartPayment.TryPay(levelIndex: 2, offerLayer: 0),
        ["gems for a revive"] = () =>
        {
            GemPayment.Charge(20);
            // A purchase that play delivers is settled by a call to Delivered with the same name,
            // and here none follows.
            GoodsJournal.Bought(BattleLogicSystem.Revival, [Gems(20)], PurchaseDelivery.Play);
        },
        ["gems for a creature's candy"] = () =>
        {
            GemPayment.Charge(20);
            // The last list names the goods that the price buys, and no candy of 4 is granted for
            // it.
            GoodsJournal.Bought("a candy of 4", [Gems(20)], PurchaseDelivery.Goods, [Candies(1, 4)]);
        },
        ["gems for a level that take less than its price"] = () =>
        {
            GameTools.AddCandies(4, -2);
            // The price is 20 gems and 2 candies. The candies are paid in full, but only 5 of the
            // gems, so 15 are listed as not paid.
            GemPayment.Charge(5);
            GoodsJournal.Bought("level 2 of 4", [Gems(20), Candies(2, 4)], PurchaseDelivery.Save);
            GameTools.SetZorbitLevel(4, 2);
        },
        ["gems paid for nothing bought"] = () => GemPayment.Charge(20),
        ["two items used, and one begun"] = () =>
        {
            for (int used = 0; used < 2; used++)
            {
                GameTools.AddItemQuantity(0, -1);
                GoodsJournal.Bought(ItemSkills.UseOf(0), [new RewardData(RewardType.Item, 1, 0)], PurchaseDelivery.Play);
            }
            // Both uses go by the same name, yet one delivery settles just one of them, so the
            // other is left and listed once.
            GoodsJournal.Delivered(ItemSkills.UseOf(0));
        },
    };

    [Theory]
    [InlineData("hearts for a challenge level", "challenge level 2 was paid for, and nothing was delivered")]
    [InlineData("gems for a revive", "a revive was paid for, and nothing was delivered")]
    [InlineData("gems for a creature's candy", "a candy of 4 was paid for, and 1 candies of 4 of it was not delivered")]
    [InlineData("gems for a level that take less than its price", "level 2 of 4, and 15 gems of its price was not paid")]
    [InlineData("gems paid for nothing bought", "a payment of 20 gems for nothing bought")]
    [InlineData("two items used, and one begun", "the use of item 0 was paid for, and nothing was delivered")]
    public void APaymentIsCheckedForWhatItBuys(string purchase, string complaints)
    {
        OpenBooks();

        Purchases[purchase]();
        Game.Frame();

        // A case may list several findings, parted by a bar, and the whole list has to match in
        // order.
        Assert.Equal(complaints.Split('|'), unbalanced.Select(change => change.Split(": ")[1]));
    }

    /// <summary>
    /// Creature candies go by the reward type Monster, with the creature's number as the id.
    /// </summary>
    private static RewardData Candies(int quantity, int id) => new(RewardType.Monster, quantity, id);

    private static RewardData Gems(int quantity) => new(RewardType.Gem, quantity, -1);

    /// <summary>
    /// Sets the journal and the save apart on purpose: the journal is told of a change by asked,
    /// while the save is given saved as its new total, whatever stood there before.
    /// </summary>
    private static void Stage(string good, int asked, string key, int saved)
    {
        GoodsJournal.Change(good, asked, "a funnel");
        Store.SetInt(key, saved);
    }

    /// <summary>
    /// Call it after the seeding and before the changes under test: what the save holds now is the
    /// opening balance, and what came earlier is not judged.
    /// </summary>
    private void OpenBooks() => _ = new Books(Game, () => Doing, unbalanced.Add);
}
