/*
 * Lets a seeded career play two days on end, then judges it by its recorded runs and by the saved
 * rank, hearts, team and gems.
 */
namespace Zorbit.Tests;

public sealed class CareerTests : GameTest
{
    [Fact]
    public void TwoDaysOfPlayGoThroughEveryModeAndSpendWhatTheyEarn()
    {
        var career = new Career(BotSkill.Novice, seed: 1);
        career.PlayDay();
        // Raised between the days, so the second day is played with the challenge zone passed.
        GameTools.SetMaxUnlockedArea(GameTools.zoneIndexUnlockChallenge + 1);
        career.PlayDay();

        Assert.All(career.Runs, run => Assert.True(run is { HasEnded: true, Picks: > 0 }));
        Assert.True(GameTools.GetCurTournamentRank() < GameTools.tournamentLowestRank);
        Assert.True(GameTools.GetHeart() < GameTools.heartCostPerLevel);
        Assert.InRange(Spender.Members.Count(), 2, GameTools.maxNumOfTeamMember);
        // The upper bound of one less than was earned proves that at least one gem was spent.
        Assert.InRange(GameTools.GetGem(), 0, career.GemsEarned - 1);
    }
}
