/*
 * Checks how SkillLine.Of turns a creature's columns and its skill values into display lines. A
 * column holds an index into Values, -1 leaves the line out, and large numbers such as 10000 or
 * 10001 come through as they are. Each line pairs the current figure with the next level's.
 */
using static SkillElementType;

namespace Zorbit.Tests;

public sealed class SkillLineTests
{
    private static readonly SkillConfigData Now = new() { Values = [3, 2.5f, 1, 4] };
    private static readonly SkillConfigData Next = new() { Values = [4, 4, 1, 5] };

    /// <summary>
    /// Worked from Now: one index gives 3, and two multiply to 3 × 4 = 12. The three-index result
    /// of 9 fits 3 × (floor(2.5 / 1) + 1), Next gives 4 × (4 + 1) = 20, and a fourth index
    /// multiplies again to 36 and 100. Five indexes yield 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 3, 4)]
    [InlineData(new[] { 10000 }, 10000, 10000)]
    [InlineData(new[] { 0, 3 }, 12, 20)]
    [InlineData(new[] { 0, 1, 2 }, 9, 20)]
    [InlineData(new[] { 0, 1, 2, 3 }, 36, 100)]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, 0, 0)]
    public void TotalDamageFollowsItsRecipe(int[] recipe, float now, float next) =>
        Assert.Equal([new SkillLine(TotalDamage, now, next)], SkillLine.Of(Bare(recipe), Now, Next));

    /// <summary>
    /// A missing recipe drops both damage lines. A recipe that works out to 0 keeps the total but
    /// drops DPS, which appears once the total is positive.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1 }, new[] { Duration })]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, new[] { TotalDamage, Duration })]
    [InlineData(new[] { 0 }, new[] { TotalDamage, DPS, Duration })]
    public void DamageASecondNeedsDamage(int[] recipe, SkillElementType[] expected)
    {
        var creature = Bare(recipe);
        (creature.Sdps, creature.Sduration) = (0, 1);
        Assert.Equal(expected, SkillLine.Of(creature, Now, null).Select(line => line.Type));
    }

    [Fact]
    public void EveryColumnGivesItsLineInOrder()
    {
        var creature = Bare([0]);
        (creature.Sdps, creature.Sradius, creature.Sduration, creature.Scc, creature.Sccduration) = (0, 3, 1, 0, 2);
        (creature.Scctype, creature.Sscpecial, creature.Sspecialformat) = (2, 10001, "Pierces");
        var now = new SkillConfigData { Values = Now.Values, Cooldown = 9, HP = 80, ATK = 30 };
        var next = new SkillConfigData { Values = Next.Values, Cooldown = 8, HP = 90, ATK = 35 };

        // DPS is the total over the duration: 3 / 2.5 = 1.2 now and 4 / 4 = 1 next. The list is
        // compared in order, so moving a line fails the test.
        Assert.Equal(
            [
                new(TotalDamage, 3, 4), new(DPS, 1.2f, 1), new(Radius, 4, 5), new(Duration, 2.5f, 4),
                new(CC, 3, 4, CcType: 2), new(CCDuration, 1, 1, CcType: 2), new(Special, 10001, 10001, "Pierces"),
                new(Cooldown, 9, 8), new(ArenaHP, 80, 90), new SkillLine(ArenaAtk, 30, 35),
            ],
            SkillLine.Of(creature, now, next));
    }

    private static MonsterDataData Bare(int[] damage) =>
        new() { Stotaldam = damage, Sdps = -1, Sradius = -1, Sduration = -1, Scc = -1, Sccduration = -1, Sscpecial = -1 };
}
