/*
 * Checks what a challenge level gives and costs once it is won or lost. The tests seed gems,
 * hearts or stars before the level starts, force the result with WinLevel or LoseLevel, and press
 * the popup's buttons by their text. They then compare the saved totals with the seeded ones,
 * after waits that give popups and rewards time to finish.
 */
namespace Zorbit.Tests;

public sealed class ChallengeResultTests : ChallengeTest
{
    /// <summary>
    /// The seeds are built on this price: exactly 20 buys one full revive, 100 leaves 80 after one,
    /// and 19 is one gem short.
    /// </summary>
    private const int RevivePrice = 20;

    [Theory]
    [InlineData(false, false, 0, 3, 3)]
    [InlineData(true, false, 0, 2, 2)]
    [InlineData(false, true, 0, 2, 2)]
    [InlineData(true, true, 0, 1, 1)]
    [InlineData(true, true, 3, 1, 3)]
    public void ALostMemberAndAReviveCostAStarEachAndSavedStarsNeverFall(
        bool losesMember, bool revives, int savedBefore, int lit, int savedAfter)
    {
        Game.SeedGems(RevivePrice).SeedStars(savedBefore);
        StartLevel((Normal, 2));
        if (revives)
        {
            Game.LoseLevel().Tap("FULL REVIVE");
            Game.Wait(0.6f);
        }
        // The member falls after the revive, since a full revive would bring back one lost earlier
        // and hide the cost.
        if (losesMember)
            Game.Members()[0].Hit();

        Game.WinLevel().Wait(4);

        // A lit star is a white one. Three are lit at best, less one for a loss and one for a
        // revive, so both together leave 1.
        Assert.Equal(lit, TheOnly<SurvivalGameoverPopupManager>().stars.Count(star => star.Color == Color.White));
        // Three stars saved earlier stay three though this run lights one.
        Assert.Equal(savedAfter, GameTools.GetSurvivalLevelStar(0));
    }

    [Theory]
    [InlineData(UniversalItemType.Gem, true, 4, 0, 0)]
    [InlineData(UniversalItemType.Gem, false, 4, 0, 0)]
    [InlineData(UniversalItemType.Heart, true, 0, 4, 0)]
    [InlineData(UniversalItemType.Monster, true, 0, 0, 4)]
    public void TheRewardComesOnceAndOnlyGemsCanBeDoubled(
        UniversalItemType kind, bool hasVideos, int gems, int hearts, int candies)
    {
        UseSettings(settings => settings with { VideosEnabled = hasVideos });
        StartLevel((Normal, 1));
        (FirstLevel.UNIVERSALITEMTYPE, FirstLevel.Rewardid, FirstLevel.Rewardquantity) = (kind, Snail, 4);

        Game.WinLevel().Wait(6);

        // The player holds 15 hearts without a heart reward, so a reward of 4 makes 19.
        Assert.Equal((gems, 15 + hearts), (GameTools.GetGem(), GameTools.GetHeart()));
        Assert.Equal(candies, GameTools.GetZorbitCurNumOfCandies(Snail));
        // The doubling offer needs both a gem reward and videos switched on.
        Assert.Equal(gems > 0 && hasVideos, Game.Sees("x2 GEMS"));
    }

    [Fact]
    public void ADoubleClickOnTheFullReviveActsOnceAndThereIsNoSecondRevive()
    {
        Game.SeedGems(100);
        StartLevel((Normal, 1), (Normal, 1));

        Game.LoseLevel().DoubleTap("FULL REVIVE");
        Game.Wait(1);
        // One payment leaves 80 gems. A second tap that counted would show up in the gems, the
        // team size or the wave index.
        Assert.Equal((100 - RevivePrice, 2, 1), (GameTools.GetGem(), Game.Members().Count, Challenge.spawnWaveIndex));

        Game.LoseLevel();
        Assert.False(Game.Sees("FULL REVIVE") || Game.Sees("HALF REVIVE"));
    }

    [Theory]
    [InlineData(1, new[] { 0, 4 })]
    [InlineData(2, new[] { 1, 0, 4, 7 })]
    [InlineData(2, new[] { 1, 10, 4, 7 })]
    public void OnlyAVideoWatchedToItsEndRevivesHalfTheTeam(int revived, int[] team)
    {
        StartLevel(team, (Normal, 1));
        Game.LoseLevel().Tap("HALF REVIVE");
        // Leaving the video early has to lead back to the result popup with nobody revived.
        Game.Tap("LEAVE");
        Game.Aim("RETRY");
        Assert.Empty(Game.Members());

        Game.Tap("HALF REVIVE");
        Game.DoubleTap("OK");
        Game.Wait(1);

        // Half is rounded up and empty slots do not count: two members give 1, while three and
        // four both give 2.
        Assert.Equal((revived, revived), (Game.Members().Count, Challenge.numOfMyTeamMembers));
    }

    [Theory]
    [InlineData("FULL REVIVE", "icon_gem")]
    [InlineData("HALF REVIVE", "Wait a second to load ads.")]
    [InlineData("RETRY", "4/15")]
    [InlineData("NEXT", "4/15")]
    public void WhatThePlayerCannotAffordOpensAnOfferAndChangesNothing(string button, string shown)
    {
        // Each button lacks what it needs: videos are off, and the 4 hearts and 19 gems each fall
        // one short of the price or less.
        UseSettings(settings => settings with { VideosEnabled = false }).SeedHearts(4);
        Game.SeedGems(RevivePrice - 1);
        StartLevel((Normal, 1));

        Game.LoseLevel().Tap(button);
        Game.Wait(1);

        Assert.True(Game.Sees(shown));
        // The two open popups are the result and the offer above it, so the offer does not replace
        // the result.
        Assert.Equal(2, Scenes.FindAll<PopupBase>().Count(popup => popup.IsOpen));
        Assert.Equal((RevivePrice - 1, 4, true), (GameTools.GetGem(), GameTools.GetHeart(), Challenge.IsPause));
    }

    [Theory]
    [InlineData(15, 1)]
    [InlineData(95, 11)]
    public void AfterAChaptersLastLevelComesItsAdventureZoneForFree(int level, int zone)
    {
        Game.SeedHearts(0).SeedTeam(1).Launch().EnterChallenge(level).LoseLevel().Tap("NEXT");
        Game.WaitForBattle();

        // Starting with no hearts proves the zone is free: entry succeeds and the count is still
        // zero.
        Assert.Equal((SceneEnum.PlayScene, zone, 0), (GameTools.lastScene, GameTools.curLevelIndex, GameTools.GetHeart()));
    }
}
