/*
 * Tests the egg of the breeding page: which pair is drawn, what chance is shown and rolled, and
 * how its clock behaves. The draw tests seed owned creatures and judge 400 random pairs from
 * DrawMany. Most page tests go through LayEgg, which writes SavedEgg before the breed tab opens,
 * then move Game.Now or wait, and read the screen or SavedEgg again.
 */
using System.Globalization;

namespace Zorbit.Tests;

public sealed class BreedingTests : GameTest
{
    private const int TierD = 10;
    private const int TierC = 4;
    private const int ThirdStageTierA = 6;

    [Fact]
    public void AMemberOfTheLowestTierIsPairedUpwardsAndAnyOtherDownwards()
    {
        Game.SeedPlayer(TierD, ThirdStageTierA).ReachHome();
        var pairs = DrawMany().ToLookup(pair => pair.HigherId == ThirdStageTierA);

        Assert.All(pairs[false], pair => Assert.Equal((TierD, Tier.C), (pair.LowerId, EggPair.TierOf(pair.HigherId))));
        Assert.All(pairs[true], pair => Assert.True(EggPair.TierOf(pair.LowerId) < Tier.A));
        Assert.NotEmpty(pairs[false]);
        // An empty group gives 0 / 0f, which is NaN and lies outside the range, so this also fails
        // if creature 6 is never the higher one.
        Assert.InRange(pairs[true].Count(pair => pair.LowerId is 4 or 5) / (float)pairs[true].Count(), 0.55f, 0.8f);
    }

    [Fact]
    public void AnEmptyPoolGivesWayToTheNearestThatHasCreatures()
    {
        Game.SeedPlayer(TierD).ReachHome();
        var pools = Database.GetMonsterDictByTier();
        pools[1].Clear();
        pools[2].Clear();
        Assert.All(DrawMany(), pair => Assert.Equal(Tier.B, EggPair.TierOf(pair.HigherId)));
    }

    [Fact]
    public void NoEggIsLaidWhileTheTeamIsEmpty()
    {
        Game.ReachHome();
        GameTools.UpdateMyTeamMember(1, 0);
        GameTools.AddToZorbroll(TierC, ZorbitStateInZbroll.Unavailable);
        SavedEgg.Pair = null;
        Game.ReloadHome().GoToTab(SceneTabToId.BreedTab);
        Assert.Null(SavedEgg.Pair);
        Assert.False(Game.Sees("egg"));

        Game.SeedPlayer(TierC);
        Game.GoToTab(SceneTabToId.HomeTab).GoToTab(SceneTabToId.BreedTab).WaitFor("Egg hatches in");
    }

    /// <summary>
    /// The rows fit 25 + 0.062 × taps: 500 taps give 56 and 900 give 80.8, while 2000 would give
    /// 149 and stop at 87. A boost acts as a floor of 70, so it adds nothing at 900 taps.
    /// </summary>
    [Theory]
    [InlineData(500, false, "56%", "Boost 70% tier C 16")]
    [InlineData(2000, false, "87%", "Finish now 150")]
    [InlineData(0, true, "70%", "Finish now 150")]
    [InlineData(900, true, "80.8%", "Finish now 150")]
    public void TheChanceFollowsTheTapsBetweenABoostAndItsCap(int taps, bool isBoosted, string chance, string offer)
    {
        LayEgg(taps, isBoosted);
        Assert.True(Game.Sees(chance), chance);
        Assert.True(Game.Sees(offer), offer);
    }

    /// <summary>
    /// From 70 upwards 8 points come off, so 70 becomes 62, while 69.9 is rolled as shown.
    /// </summary>
    [Theory]
    [InlineData(87, 79)]
    [InlineData(70, 62)]
    [InlineData(69.9f, 69.9f)]
    public void AHighChanceIsRolledLowerThanItIsShown(float shown, float rolled) =>
        Assert.Equal(rolled, BreedTabManager.RolledPercentage(shown));

    [Fact]
    public void TapsAreSavedAfterThreeSecondsAndOnLeavingThePage()
    {
        LayEgg();
        Game.TapEgg();
        Game.Wait(2.8f);
        Assert.Equal(0, SavedEgg.Taps);
        Game.Wait(0.3f);
        Assert.Equal(1, SavedEgg.Taps);

        Game.TapEgg();
        Game.GoToTab(SceneTabToId.HomeTab);
        Assert.Equal(2, SavedEgg.Taps);
    }

    /// <summary>
    /// With no taps the boost costs 36 gems, so 35 buy nothing. Once paid, it is stored as 726
    /// taps, the first whole number to reach 70%: 25 + 0.062 × 726 = 70.01.
    /// </summary>
    [Theory]
    [InlineData(35, 35, 0)]
    [InlineData(36, 0, 726)]
    public void ABoostThatTapsCouldPassCountsAsTapsIfItCanBePaid(int gems, int gemsLeft, int taps)
    {
        Game.SeedGems(gems);
        LayEgg();
        Game.Tap("Boost");
        Game.Wait(3.1f);
        Assert.Equal((gemsLeft, taps, taps > 0), (GameTools.GetGem(), SavedEgg.Taps, SavedEgg.IsBoosted));
    }

    [Fact]
    public void AClockSetBackHidesTheEggUntilItsTimeComesRound()
    {
        TimeSpan setBack = TimeSpan.FromHours(26);
        // Laid before the clock was set back by a day and two hours.
        LayEgg(laidAt: Game.Now + setBack);
        Game.WaitFor("New egg may appear in");
        // The hours run past 24: 26 hours less the moments already waited is 25:59, not a day and
        // 01:59.
        Assert.True(Game.Sees("25:59:"), "the whole wait, a day and two hours");
        Assert.False(Game.Sees("Boost"));

        Game.Now += setBack;
        Game.Aim("Boost");
    }

    // An egg laid at half past midnight on the day the clock goes forward hatches at half past four, and on the day it goes
    // back at half past one, the second time the clock shows it.
    [Theory]
    [InlineData("2027-03-14 05:30")]
    [InlineData("2027-11-07 04:30")]
    public void AnEggHatchesAfterThreeHoursOfRealTimeWhenSummerTimeBeginsOrEnds(string laidAt)
    {
        Use(SummerTime.At(DateTime.Parse(laidAt, CultureInfo.InvariantCulture)));
        LayEgg();

        // Stopping a minute short and then adding that minute ties hatching to the elapsed
        // HatchTime, whatever the local clock shows.
        Game.Now += SavedEgg.HatchTime - TimeSpan.FromMinutes(1);
        Game.Frame();
        Assert.True(Game.Sees("Egg hatches in"));
        Game.Now += TimeSpan.FromMinutes(1);
        Game.WaitFor("The egg is hatched...");
    }

    /// <summary>
    /// Value throws when Draw finds no pair, so creatures must be seeded first.
    /// </summary>
    private static List<EggPair> DrawMany() => [.. Enumerable.Range(0, 400).Select(_ => EggPair.Draw()!.Value)];

    private void LayEgg(int taps = 0, bool isBoosted = false, DateTime? laidAt = null)
    {
        SavedEgg.Pair = new EggPair(TierD, TierC);
        (SavedEgg.LaidAt, SavedEgg.Taps, SavedEgg.IsBoosted) = (laidAt ?? Game.Now, taps, isBoosted);
        Game.ReachHome().GoToTab(SceneTabToId.BreedTab);
    }
}
