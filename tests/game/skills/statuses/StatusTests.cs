/*
 * Checks the timed statuses that skills put on creatures: sleep, slow, stun, tie and push. Most
 * tests call Statuses directly, so that durations are exact and no skill has to hit first. Each
 * status runs as a routine that changes its creature, may show a mark, and must undo both when it
 * ends, is replaced, or loses its creature. The tests therefore look at movement, marks and
 * remaining routines together.
 */
namespace Zorbit.Tests;

public sealed class StatusTests : SkillTest
{
    /// <summary>
    /// The totals count from the start of the first status, and each kind combines differently. A
    /// wild creature's sleep adds up, 2 + 2 = 4. A slow takes the longer duration, so 2 and 3 give
    /// 3. For a member the later end counts: sleep gives 1 + 2 = 3, while a stun of 0.5 would end
    /// at 1.5 and so leaves the 2 alone.
    /// </summary>
    [Theory]
    [InlineData("sleep", 2, 4)]
    [InlineData("slow", 2, 2)]
    [InlineData("slow", 3, 3)]
    [InlineData("team sleep", 2, 3)]
    [InlineData("team stun", 0.5f, 2)]
    public void ASecondStatusAfterOneSecondExtendsTheFirstOfTwo(string kind, float second, float total)
    {
        Entity creature = kind.StartsWith("team") ? Member : Wild(0, 8);
        Template mark = Effect("SleepMark");
        Action<float> apply = kind switch
        {
            "sleep" => seconds => Statuses.Sleep(creature, null, seconds, mark),
            "slow" => seconds => Statuses.Slow(creature, null, seconds, 60, BonusEffectType.ExtendExisted, mark),
            "team sleep" => seconds => Statuses.SleepMember(creature, null, seconds, 1, mark, Effect("BubblePop")),
            _ => seconds => Statuses.StunMember(creature, null, seconds, mark),
        };

        apply(2);
        Game.Wait(1);
        apply(second);

        // Time moves in frames, so the total may be off by up to two steps. Assert.Single also
        // makes sure that the second status joined the first and did not start beside it.
        Assert.Equal(total, Assert.Single(StatusesOn(creature)).GetSkillDuration(), 2 * Step);
        Assert.Equal(1, Shown("SleepMark"));
    }

    [Fact]
    public void AnOverridingSlowReplacesTheOldOneAndTheSpeedComesBack()
    {
        Entity wild = Wild(0, 12, speed: 2);
        Statuses.Slow(wild, null, 5, 60, BonusEffectType.OverrideExisted);
        // A slow of 60 percent leaves 2 * 0.4 = 0.8.
        Assert.Equal(0.8f, MoveOf(wild).speed, 0.001f);

        Statuses.Slow(wild, null, 1, 25, BonusEffectType.OverrideExisted);
        // The new slow works on the full speed, 2 * 0.75 = 1.5; on top of the old one it would
        // give 0.6.
        Assert.Equal(1.5f, MoveOf(wild).speed, 0.001f);

        // Only the second slow's single second counts now; the replaced one would have lasted 5.
        Game.Wait(1.1f);
        Assert.Equal(2, MoveOf(wild).speed, 0.001f);
    }

    [Fact]
    public void ACreatureStandsUntilItsLastFreezeEnds()
    {
        Entity wild = Wild(0, 12, speed: 2);
        Vector3 start = wild.Position();
        Statuses.Stun(wild, null, 0.5f);
        Statuses.Tie(wild, null, 1.5f, Effect("RopeTie"), Effect("RopeSnap"));

        // The stun ended at 0.5 seconds but the tie lasts until 1.5, so the end of the first must
        // not set the creature walking.
        Game.Wait(1.4f);
        Assert.Equal(start, wild.Position());

        Game.Wait(0.3f);
        Assert.True(wild.Position().Y < start.Y);
        Assert.Equal((0, 1), (Shown("RopeTie"), Shown("RopeSnap")));
    }

    [Fact]
    public void APushOverridesTheWalkAndCoversItsDistance()
    {
        Entity wild = Wild(0, 6, speed: 2);
        float start = wild.Position().Y;

        Statuses.PushBack(wild, null, distance: 3, duration: 0.5f);
        RunOut(StatusesOn(wild)[0]);

        // Walking down at speed 2 for half a second would cost a full unit, more than the
        // tolerance, so this also shows that the walk rests during the push.
        Assert.Equal(start + 3, wild.Position().Y, 0.3f);
    }

    [Fact]
    public void GoingIntoTheBallEndsEveryStatusOfThatCreatureOnly()
    {
        Entity beaten = Wild(0, 8, health: 7), other = Wild(3, 8);
        Statuses.Stun(other, null, 9);
        Statuses.Stun(beaten, null, 9, Effect("FrostBlock"));
        Statuses.Slow(beaten, null, 9, 60, BonusEffectType.ExtendExisted);

        beaten.Hit(5);
        Game.Wait(0.1f);

        Assert.Equal((false, 1, 0), (MoveOf(beaten).IsFreeze, MoveOf(beaten)._speedDiffProp, Shown("FrostBlock")));
        // The other creature's stun must be the only routine left, which rules out one that runs
        // on unseen for the beaten creature.
        Assert.Equal(StatusesOn(other), Routines);
        Assert.True(MoveOf(other).IsFreeze);
    }

    [Fact]
    public void ARemovedCreaturesStatusGivesItsMarkBackAndLeavesTheNewcomerAlone()
    {
        Entity wild = Wild(0, 8);
        Statuses.Stun(wild, null, 0.5f, Effect("FrostBlock"), Effect("FrostShatter"));

        Entity newcomer = ReplaceByNewcomer(wild);
        Assert.Equal(0, Shown("FrostBlock"));
        Statuses.Stun(newcomer, null, 5);
        // This passes the half second at which the old stun would have ended. Had it lived on, it
        // could have freed the newcomer or shown its shatter effect.
        Game.Wait(0.6f);

        Assert.True(MoveOf(newcomer).IsFreeze);
        Assert.Equal(0, Shown("FrostShatter"));
    }

    [Fact]
    public void ASleepingMemberLosesItsCastButNotItsPassiveAndIsBlockedUntilItWakes()
    {
        ActiveSkillRoutine shield = Cast(11, 9), passive = Cast(30, 25);

        Statuses.SleepMember(Member, null, 1, 1, Effect("SleepMark"), Effect("BubblePop"));
        // The sleep ends the shield that was cast, while the passive skill stays active.
        Assert.Equal((false, true, true), (shield.IsActive, passive.IsActive, Member.MemberObject()!.IsButtonBlocked));

        Game.Wait(1.1f);
        Assert.Equal((false, 0, 1), (Member.MemberObject()!.IsButtonBlocked, Shown("SleepMark"), Shown("BubblePop")));
    }
}
