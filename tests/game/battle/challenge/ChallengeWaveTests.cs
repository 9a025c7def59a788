/*
 * Checks how challenge waves are spawned, counted and replayed after a revive. StartLevel picks
 * the patterns and quantities; the tests then read creatures in mid-drop through Drops, or defeat
 * them and watch for the next wave. The revive tests lose the level on purpose and check which
 * creatures and members are there afterwards. Waits let spawn delays and delayed effects run
 * before the checks.
 */
namespace Zorbit.Tests;

public sealed class ChallengeWaveTests : ChallengeTest
{
    [Theory]
    [InlineData(Normal)]
    [InlineData(Close)]
    public void SingleSpawnsKeepTheirDelayAndHeightAndNeverRepeatAColumn(int patternId)
    {
        StartLevel((patternId, 14));
        SurvivalSpawnPatternData pattern = SurvivalLogicSystem.GetSurvivalSpawnPatternData(patternId);
        pattern.Delay = 0.3f;
        // The delay already running was set before the change to 0.3, so it has to run down before
        // intervals are measured.
        Game.WaitUntil(() => Challenge.waitForDelay < 0.1f);
        List<(float Time, Vector3 Place)> drops = [];
        // Creatures already present are marked as seen, which leaves 13 of the 14 spawns to
        // record.
        HashSet<IZorbitBehavior> seen = [.. Game.WildCreatures().Select(wild => BehaviorOf(wild)!)];

        Game.WaitUntil(() =>
        {
            // The wait's condition doubles as the recorder. Add returns true just for a new
            // behaviour, so a drop is timed once, when first noticed.
            drops.AddRange(Drops().Where(seen.Add).Select(drop => (Clock.Time, drop.targetPos)));
            return drops.Count == 13;
        });

        Assert.All(drops.Zip(drops.Skip(1)), pair =>
        {
            // The range around 0.3 leaves room for the frame in which a drop is noticed.
            Assert.InRange(pair.Second.Time - pair.First.Time, 0.29f, 0.37f);
            Assert.NotEqual(pair.First.Place.X, pair.Second.Place.X);
        });
        // The four columns are 2.25 apart and symmetrical about the centre.
        Assert.Subset(new HashSet<float> { -3.375f, -1.125f, 1.125f, 3.375f }, drops.Select(drop => drop.Place.X).ToHashSet());
        // A height share of 0 means y = -3 and a share of 1 means y = 5.
        Assert.InRange(drops[0].Place.Y, -3 + 8 * pattern.Minradiusprop, -3 + 8 * pattern.Maxradiusprop);
    }

    [Fact]
    public void ASurroundWaveBringsAllItsCreaturesSpreadOverTheColumnsAndTheNextWaitsForTheLast()
    {
        StartLevel((Surround, 6), (Normal, 1));

        var columns = Drops().GroupBy(drop => drop.targetPos.X, drop => drop.targetPos.Y).ToList();
        // Six creatures over four columns put one in each and a second in two of them.
        Assert.Equal([1, 1, 2, 2], columns.Select(column => column.Count()).Order());
        Assert.All(columns.Where(column => column.Count() == 2), column => Assert.True(column.Max() - column.Min() > 3.19f));

        // One creature is spared, and two seconds pass without the final wave being announced.
        // Defeating that last one has to bring it.
        Game.WildCreatures().Skip(1).ToList().ForEach(wild => wild.Hit());
        Game.Wait(2);
        Assert.False(Game.Sees("FINAL WAVE"));
        Game.WildCreatures().Single().Hit();
        Game.WaitFor("FINAL WAVE", timeout: 2);
    }

    [Fact]
    public void AHighLowWaveBringsOneHighCreatureBesidesItsQuantity()
    {
        StartLevel((HighLow, 3));
        Assert.True(Game.Sees("FINAL WAVE"));
        // Just two creatures are out so far, the high one with 4 symbols. The totals after the win
        // show the three low ones and the single high one.
        Assert.Equal([1, 4], Game.WildCreatures().Select(wild => wild.SessionHealth()).Order());

        Game.WinLevel();

        Assert.Equal([(Lamb, 3), (Ram, 1)], Scene.GetDefeatedZbtIdQuantity().Select(kind => (kind.Key, kind.Value)).Order());
    }

    [Fact]
    public void AnUnknownPatternPlaysAsTheFirst()
    {
        StartLevel((999, 2));
        // An unlisted id still yields a wave, and the remaining delay identifies the pattern it
        // fell back to.
        Assert.InRange(Challenge.waitForDelay, 2, 2.2f);
    }

    [Fact]
    public void AReviveReplaysTheLostWaveInFullAndShowsNoGemsOfAnEarlierRun()
    {
        (GameTools.gemEarnedIngame, GameTools.gemBonusIngame) = (7, 2);
        Game.SeedGems(100);
        StartLevel((Normal, 1), (Surround, 3));
        Game.BeatWavesUntil(() => Game.Sees("FINAL WAVE"));
        // One of the three is beaten before the loss, so finding three after the revive shows a
        // full replay, not a continuation.
        Game.WildCreatures()[0].Hit();
        Game.Wait(1.5f);

        Game.LoseLevel().Tap("FULL REVIVE");
        Game.WaitUntil(() => Game.WildCreatures().Count > 0);

        Assert.Equal((3, 2), (Game.WildCreatures().Count, Game.Members().Count));
        Assert.True(Game.Sees("FINAL WAVE") && Game.Sees("+0"));
    }

    [Fact]
    public void ACreatureThatWasInItsBallAtTheLossMustStillBeCaughtAfterTheRevive()
    {
        Game.SeedGems(100);
        StartLevel((Normal, 1));
        Entity stubborn = Game.PlaceWild(Shrimp, 0, 5, health: 7);
        Step();
        // Seven health means sessions of 5 and 2, so this hit ends the first session and leaves
        // the creature in its ball when the level is lost.
        stubborn.Hit(stubborn.SessionHealth());
        Game.LoseLevel().Tap("FULL REVIVE");

        Game.WaitUntil(() => Game.WildCreatures().Contains(stubborn));
        Game.Wait(3);
        // Three seconds on, the creature is still out and the level has not paused, so the win is
        // waiting for it.
        Assert.Equal([stubborn], Game.WildCreatures());
        Assert.False(Challenge.IsPause);

        Game.WinLevel();
        Assert.Equal(2, Scene.GetDefeatedZbtIdQuantity().Sum(kind => kind.Value));
    }

    [Fact]
    public void AMemberWhoseFallAPopupHeldUpDoesNotTakeItsRevivedSelfAway()
    {
        Game.SeedGems(100);
        StartLevel((Normal, 1));
        Game.KnockOutTeam();
        Game.WaitUntil(() => Challenge.IsPause);
        // Losing focus opens the pause popup while the knocked-out members are still falling,
        // which holds up the end of their fall.
        Game.SetFocus(false);
        Game.Wait(1);
        TheOnly<TourPausePopupManager>().ClosePopup();

        Game.Tap("FULL REVIVE");
        // The wait gives a late end of the old fall time to strike the revived members before
        // their objects are checked.
        Game.Wait(2);

        Assert.Equal([true, true], Game.Members().Select(member => member.MemberObject()!.Object.IsActiveInScene));
    }

    /// <summary>
    /// Covers only creatures still dropping; once landed they have another behaviour and leave this
    /// list.
    /// </summary>
    private List<SurvivalEnemy_Spawn> Drops() => [.. Game.WildCreatures().Select(BehaviorOf).OfType<SurvivalEnemy_Spawn>()];
}
