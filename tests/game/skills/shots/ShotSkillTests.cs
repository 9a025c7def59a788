/*
 * Checks skills that send something up the field: shots, a meteor, bubbles, gusts and a water
 * spout. A test places wild creatures, casts a creature's skill with a row of values, and then
 * reads the hits, the remaining health or the pictures still shown. The picture count matters as
 * much as the hits, because it tells whether a shot was used up, flew on or was given back to the
 * pool.
 */
namespace Zorbit.Tests;

public sealed class ShotSkillTests : SkillTest
{
    /// <summary>
    /// The first two rows differ only in their second value, 1 against 0, and the result on the
    /// nearest creature drops from 3 to 1. Creature 15 is the one case here whose shot goes on to
    /// the creature behind.
    /// </summary>
    [Theory]
    [InlineData(4, new float[] { 1, 1, 2.5f }, 3, 0)]
    [InlineData(4, new float[] { 1, 0, 2.5f }, 1, 0)]
    [InlineData(6, new float[] { 0.5f, 1, 1.6f }, 4, 0)]
    [InlineData(13, new float[] { 1, 1, 1 }, 2, 0)]
    [InlineData(15, new float[] { 0.6f, 1, 1.3f }, 3, 3)]
    [InlineData(74, new float[] { 1, 0.1f }, 1, 0)]
    public void EachShotStrikesTheNearestOnceAndOnlyPiercingOnesGoOn(int creature, float[] row, int onNearest, int onBehind)
    {
        Entity nearest = Wild(1, 4), behind = Wild(2.5f, 10);

        RunOut(Cast(creature, row));

        Assert.Equal((onNearest, onBehind), (HitsOn(nearest), HitsOn(behind)));
    }

    [Fact]
    public void AShotPassesThroughACreatureThatIsNotOnTheFieldYet()
    {
        WildAboveTheField();

        Cast(4, 1, 0, 0);
        Game.Wait(2);

        // No hit and a ball still in flight together show that the shot was not used up on the
        // creature above the field.
        Assert.Empty(Hits);
        Assert.Equal(1, Shown("EmberBall"));
    }

    [Fact]
    public void AMeteorBurnsEveryoneAroundItsWarningAndTakesTheWarningAway()
    {
        Entity aim = Wild(0, 6), close = Wild(2, 7), clear = Wild(0, 11);

        Cast(5, 2, 2, 2, 0);
        Game.WaitUntil(() => Shown("CinderWarningZone") == 1);
        // Stopping at the first hit makes the next checks cover that very moment: both creatures
        // near the aim have gone from 5 to 3 together, and the warning has already been taken
        // away.
        Game.WaitUntil(() => Hits.Count > 0);

        Assert.Equal((3, 3, 5), (aim.SessionHealth(), close.SessionHealth(), clear.SessionHealth()));
        Assert.Equal((0, 0), (Shown("CinderWarningZone"), Shown("CinderMeteor")));
    }

    [Fact]
    public void TheNewestBubbleHoldsACreatureEvenAfterItsSkillHasEnded()
    {
        Entity wild = Wild(2, 6);
        ActiveSkillRoutine skill = Cast(7, 1, 1, 0, 50, 4, 1);
        Game.WaitUntil(() => Game.Sounds.Count(sound => sound == "skill_bubble_hit") == 2);

        // Two bubbles have caught the creature by now, yet one picture may remain. Ending the
        // skill must not free the creature, since the status runs on its own and restores the
        // speed factor from 0.5 to 1 when it ends.
        skill.IsActive = false;
        Assert.Equal((0.5f, 1), (MoveOf(wild)._speedDiffProp, Shown("TrapBubble")));

        RunOut(Assert.Single(StatusesOn(wild)));
        Assert.Equal((1, 0), (MoveOf(wild)._speedDiffProp, Shown("TrapBubble")));
    }

    [Fact]
    public void AGaleSendsSpareGustsUpTheFieldAndPushesWithoutHarm()
    {
        Entity wild = Wild(-3, 5);
        float start = wild.Position().Y;

        Cast(12, 2, 3, 2, 0);
        Game.Wait(0.15f);
        Assert.Equal(3, Shown("GaleGust"));

        Game.Wait(1.5f);
        Assert.Equal(start + 2, wild.Position().Y, 0.2f);
        // One of the three gusts was used up on the only creature, so two are still flying.
        Assert.Equal(2, Shown("GaleGust"));
        Assert.Empty(Hits);
    }

    [Fact]
    public void AFrozenCreatureIsNotPushedAndTheGustIsUsedUp()
    {
        Entity wild = Wild(0, 5);
        Vector3 start = wild.Position();
        // The stun of 5 seconds outlasts the whole test, so the creature stays frozen when the
        // gust reaches it.
        Statuses.Stun(wild, null, 5);

        Cast(16, 1, 3, 0);
        Game.Wait(1);

        Assert.Equal((start, 0), (wild.Position(), Shown("BreezeGust")));
    }

    [Fact]
    public void AGustPassesByACreatureThatIsNotOnTheFieldAndSoCannotBlowItAwayForGood()
    {
        Entity wild = WildAboveTheField();
        Vector3 start = wild.Position();

        Cast(16, 1, 3, 0);
        Game.Wait(2);

        Assert.Equal((start, 1), (wild.Position(), Shown("BreezeGust")));
    }

    [Fact]
    public void EndingASkillLeavesAloneAPictureThatThePoolHasHandedOn()
    {
        ActiveSkillRoutine first = Cast(9, 1, 1, 50, 1);
        Game.Wait(0.5f);
        first.IsActive = false;

        // The second cast can receive the very picture that the first one gave back. If the ended
        // skill still held on to it, it could take it away within the wait below.
        Cast(9, 1, 1, 50, 5);
        Game.Wait(2);

        Assert.Equal(1, Shown("WaterSpout"));
    }
}
