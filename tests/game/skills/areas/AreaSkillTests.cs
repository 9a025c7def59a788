/*
 * Casts skills that work on an area or on the whole field, and checks whom they strike, how often
 * and what they leave behind. Creatures are placed relative to the member, the skill is cast with
 * explicit row values, and the game runs to chosen moments between its stages. Damage is read from
 * the recorded hits or the remaining health.
 */
namespace Zorbit.Tests;

public sealed class AreaSkillTests : SkillTest
{
    [Fact]
    public void TheSpoutStrikesAtItsRestAndLeavingItEndsEverySlow()
    {
        Entity stays = Wild(0, 5), leaves = Wild(0, 9);
        Cast(9, 1, 1, 50, 3);
        Game.Wait(0.5f);
        // This slow is not the spout's own, yet leaving the spout must clear it as well.
        Statuses.Slow(leaves, null, 9, 10, BonusEffectType.Independent);

        MoveTo(leaves, leaves.Position() + 4 * Vector3.UnitX);
        Game.Wait(2);

        Assert.Equal((3, 1), (HitsOn(stays), HitsOn(leaves)));
        Assert.Equal(0.5f, MoveOf(stays)._speedDiffProp);
        Assert.Empty(StatusesOn(leaves));
    }

    [Fact]
    public void TheChimeStrikesOnceForEachEntry()
    {
        Entity wild = Wild(0, 4.2f);
        Vector3 inside = wild.Position();
        Cast(21, 4, 1, 5);
        Game.Wait(0.5f);
        Assert.Equal(0.4f, MoveOf(wild)._speedDiffProp, 0.001f);
        Game.Wait(1);
        Assert.Equal(1, HitsOn(wild));

        // One and a half seconds inside brought a single hit. Stepping out and back, with a pause
        // for the skill to notice each move, has to bring exactly one more.
        MoveTo(wild, inside + 3 * Vector3.UnitY);
        Game.Wait(0.1f);
        MoveTo(wild, inside);
        Game.Wait(0.1f);

        Assert.Equal(2, HitsOn(wild));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(101, true)]
    public void SpareThunderFallsOnEmptyGroundAndTheStunIsRolled(float percentage, bool isStunned)
    {
        Entity wild = Wild(0, 6);

        // Three bolts fall for one creature, but only one strikes it: 5 - 2 = 3. The other two
        // land on empty ground.
        Cast(20, 2, 3, 2, percentage, 5, 0);
        Game.Wait(0.45f);
        Assert.Equal((3, 3), (Shown("ThunderBolt"), wild.SessionHealth()));

        Game.Wait(1);
        Assert.Equal(isStunned, MoveOf(wild).IsFreeze);
    }

    [Fact]
    public void ThePrismChainsEveryoneThenEmptiesOneSessionOfEach()
    {
        Entity[] chained = [Wild(-2, 6, health: 7), Wild(3, 9, health: 12)];

        Cast(86, 1);
        Game.Wait(0.9f);
        Assert.Equal((2, 3), (Shown("PrismRay"), Shown("PrismOrb")));
        Assert.All(chained, wild => Assert.True(MoveOf(wild).IsFreeze));

        Game.Wait(0.2f);
        // A session holds five health, so 7 leaves 2 and 12 leaves 7.
        Assert.Equal([2, 7], chained.Select(wild => wild.GetComponent<HealthComponent>().GetTotalHP()));
    }

    [Fact]
    public void TheEruptionStrikesTheFieldThenKnocksOutItsCaster()
    {
        Entity inside = Wild(3, 10), outside = WildAboveTheField();

        Cast(40, 3);
        Game.Wait(1);
        // The creature on the field drops from 5 to 2 and the one above it keeps 5. The caster
        // must still stand here and fall within the next 0.3 seconds.
        Assert.Equal((2, 5, true), (inside.SessionHealth(), outside.SessionHealth(), Member.IsStandingMember()));

        Game.Wait(0.3f);
        Assert.False(Member.IsStandingMember());
    }
}
