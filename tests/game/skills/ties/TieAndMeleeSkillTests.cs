/*
 * Checks skills that tie creatures up and those whose caster strikes at close range. Many of them
 * choose a target first and act on it later, so the tests stop between the two moments, to see
 * that nothing has happened yet or to swap the target. For the dashing boxers, the member's
 * position and that of its sprite are both compared with home, as the sprite leaves it during the
 * dash.
 */
namespace Zorbit.Tests;

public sealed class TieAndMeleeSkillTests : SkillTest
{
    [Fact]
    public void BramblesTieTheNearestOnceMoreThanThereArePeriods()
    {
        Entity near = Wild(0, 5), far = Wild(0, 9);

        ActiveSkillRoutine skill = Cast(1, 1, 1, 0.5f, 3);
        Game.Wait(0.2f);
        Assert.Equal((true, false), (MoveOf(near).IsFreeze, MoveOf(far).IsFreeze));

        RunOut(skill);
        // One tie comes at once, as the check at 0.2 seconds shows, and three more follow, which
        // makes four sounds.
        Assert.Equal(4, Game.Sounds.Count(sound => sound == "skill_tie"));
    }

    [Fact]
    public void KnotsStrikeAsTheTieEndsButOnlyOnTheField()
    {
        Entity inside = Wild(0, 5), outside = WildAboveTheField();

        Cast(80, 2, 2, 1, 3, 0);
        Game.Wait(1);
        Assert.Empty(Hits);
        // The creature above the field is tied like the other, but only the one on the field is
        // hurt when the tie ends, from 5 to 2.
        Assert.True(MoveOf(outside).IsFreeze);

        Game.Wait(0.3f);
        Assert.Equal((2, 5), (inside.SessionHealth(), outside.SessionHealth()));
    }

    /// <summary>
    /// The seconds reach the point where the skill has chosen its target but the blow has not
    /// landed. Creature 20 takes longer to choose, so its wait is 0.42.
    /// </summary>
    [Theory]
    [InlineData(80, 0.15f, new float[] { 2, 1, 1, 1, 0 })]
    [InlineData(10, 0.15f, new float[] { 2, 9, 0 })]
    [InlineData(20, 0.42f, new float[] { 2, 1, 1, 101, 9, 0 })]
    [InlineData(86, 0.15f, new float[] { 1 })]
    public void ADelayedBlowSparesANewcomerOnItsTargetsEntity(int creature, float secondsUntilChosen, float[] row)
    {
        Entity chosen = Wild(0, 5);
        ActiveSkillRoutine skill = Cast(creature, row);
        Game.Wait(secondsUntilChosen);

        // The newcomer stands in for the chosen creature before the blow falls. A skill that
        // checks only the entity would strike it, so full health and no status are required.
        Entity newcomer = ReplaceByNewcomer(chosen);
        RunOut(skill);
        Game.Wait(0.1f);

        Assert.Equal(5, newcomer.SessionHealth());
        Assert.Empty(StatusesOn(newcomer));
    }

    [Fact]
    public void YarnTiesOnlyOnceItsStringHasArrived()
    {
        Entity wild = Wild(2, 6);

        Cast(10, 2, 1, 0);
        Game.Wait(0.3f);
        // The string is on its way but not there yet; at 0.5 seconds it has gone and the tie has
        // begun.
        Assert.Equal((1, false), (Shown("YarnString"), MoveOf(wild).IsFreeze));

        Game.Wait(0.2f);
        Assert.Equal((0, true), (Shown("YarnString"), MoveOf(wild).IsFreeze));
    }

    [Fact]
    public void BriarsTieEveryoneAndTheBeamStrikesOnlyAlongItsLine()
    {
        // The first two stand on one line, with y four times x in both, and the third stands off
        // it. The tie must reach all three, the beam only the first two.
        Entity nearest = Wild(1, 4), behind = Wild(2.5f, 10), aside = Wild(-2.5f, 8);

        RunOut(Cast(3, 3, 2, 2, 0));

        Assert.All([nearest, behind, aside], wild => Assert.True(MoveOf(wild).IsFreeze));
        Assert.Equal((3, 3, 5), (nearest.SessionHealth(), behind.SessionHealth(), aside.SessionHealth()));
    }

    [Fact]
    public void TheBoxerPunchesSoManyTakesNoHarmAndComesHome()
    {
        Entity first = Wild(0, 4), second = Wild(4, 5), third = Wild(-2, 11);
        Vector3 home = Member.Position();

        ActiveSkillRoutine dash = Cast(39, 2, 2, 9);
        // This hit comes during the dash and would fell an unprotected member.
        Member.Hit();
        RunOut(dash);
        // The skill ends before the sprite is back, so the last stretch home needs a little more
        // time.
        Game.Wait(0.4f);

        Assert.Equal((3, 3, 5), (first.SessionHealth(), second.SessionHealth(), third.SessionHealth()));
        Assert.True(Has(second, BonusEffectSignature.StunBE));
        Assert.True(Member.IsStandingMember());
        AssertAt(home);
    }

    [Fact]
    public void AfterItsLastPunchTheBoxerRunsHomeAndTouchesNobodyElse()
    {
        // The second creature stands only about 0.8 away from the first, close enough to be
        // touched by accident on the way.
        Entity first = Wild(0, 5), behind = Wild(0.3f, 5.7f);
        Vector3 home = Member.Position();

        RunOut(Cast(38, 1, 1));

        Assert.Equal((1, 0), (HitsOn(first), HitsOn(behind)));
        Assert.InRange(Vector3.Distance(home, Member.MemberObject()!.monsterSprite.Object.Position), 0, 0.6f);
    }

    [Fact]
    public void ASecondDashInMidDashStillEndsAtHome()
    {
        Vector3 home = Member.Position();
        ActiveSkillRoutine first = Cast(38, 1, 1);
        Game.Wait(0.15f);

        // The second dash starts while the sprite is away from home. It must end the first and
        // still return to the true home, not to the place where it began.
        ActiveSkillRoutine second = Cast(38, 1, 1);
        Assert.False(first.IsActive);
        RunOut(second);
        Game.Wait(1);

        AssertAt(home);
    }

    private void AssertAt(Vector3 home)
    {
        Assert.Equal(home, Member.Position());
        // The entity must be exactly at home, while the sprite, which moves separately, may be off
        // by a small remainder.
        Assert.Equal(0, Vector3.Distance(home, Member.MemberObject()!.monsterSprite.Object.Position), 0.05f);
    }
}
