/*
 * Checks skills that put creatures to sleep or stun them, and how long skills hold back the next
 * line of creatures. The first test runs each skill to its end and reads who carries the status;
 * the second casts on an empty field and works out the delay the skill added.
 */
namespace Zorbit.Tests;

public sealed class HoldingSkillTests : SkillTest
{
    [Theory]
    [InlineData(23, new float[] { 5.01f, 5 }, BonusEffectSignature.SleepBE, true, false, false)]
    [InlineData(24, new float[] { 5 }, BonusEffectSignature.SleepBE, true, true, false)]
    [InlineData(28, new float[] { 3, 5, 0 }, BonusEffectSignature.SleepBE, true, true, false)]
    [InlineData(29, new float[] { 3, 5, 1, 0 }, BonusEffectSignature.SleepBE, true, true, false)]
    [InlineData(19, new float[] { 2, 5, 3, 0 }, BonusEffectSignature.StunBE, true, true, false)]
    [InlineData(83, new float[] { 1, 5 }, BonusEffectSignature.StunBE, true, false, false)]
    [InlineData(85, new float[] { 5 }, BonusEffectSignature.StunBE, true, true, true)]
    public void EachReachesItsOwnShareOfTheCreatures(
        int creature, float[] row, BonusEffectSignature status, bool near, bool far, bool offField)
    {
        // The order matches near, far and offField. The first two lie only 0.1 apart, so a reach
        // of 5.01 takes one and misses the other.
        Entity[] wilds = [Wild(0, 5), Wild(0, 5.1f), WildAboveTheField()];

        RunOut(Cast(creature, row));

        Assert.Equal([near, far, offField], wilds.Select(wild => Has(wild, status)));
    }

    [Theory]
    [InlineData(1, new float[] { 1, 1, 2, 1 }, 1.32f)]
    [InlineData(3, new float[] { 3, 4, 1, 0 }, 0.8f)]
    [InlineData(7, new float[] { 1, 1, 0, 50, 1, 0 }, 1.5f)]
    [InlineData(10, new float[] { 1, 1, 2 }, 0.75f)]
    [InlineData(12, new float[] { 1, 1, 1, 1 }, 1)]
    [InlineData(27, new float[] { 2 }, 2)]
    [InlineData(29, new float[] { 3, 2, 4, 0 }, 5)]
    [InlineData(74, new float[] { 1, 1 }, 0.3f)]
    [InlineData(85, new float[] { 3 }, 2.1f)]
    public void TheNextLineIsHeldBackEvenOnAnEmptyField(int creature, float[] row, float seconds)
    {
        // A countdown this long can't run out while a skill is running, so it stays measurable.
        const float Wait = 100;
        GameLogicSystem logic = Service.Get<GameLogicSystem>();
        logic.SpawnNextLineManually();
        logic.AddDelayToTheNextTurn(Wait);

        ActiveSkillRoutine skill = Cast(creature, row);
        RunOut(skill);

        // The countdown falls as the skill runs, so the skill's time is added back before the
        // initial 100 is taken off. If a skill runs for 1 second and adds 1.32, the countdown
        // reads 100.32, and 100.32 + 1 - 100 = 1.32. The tolerance is two and a half steps, 0.05
        // seconds.
        Assert.Equal(seconds, logic.waitForDelay + skill.timer - Wait, 2.5f * Step);
    }
}
