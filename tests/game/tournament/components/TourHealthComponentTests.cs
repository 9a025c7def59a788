/*
 * Checks how a duellist's health takes damage over time. AddProcessingDamage queues an amount and
 * ProcessingDamage, called once per step, works it off after a short delay, first from the shield
 * and then from the hit points. The final values are known at once, while the current ones lag
 * behind.
 */
namespace Zorbit.Tests;

public sealed class TourHealthComponentTests
{
    private const float Step = 0.02f;

    /// <summary>
    /// With 100 hit points and a shield of 50, damage of 70 uses up the shield and takes the other
    /// 20, leaving 80. Damage beyond both stops at zero.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 40, 60, 0)]
    [InlineData(100, 50, 30, 100, 20)]
    [InlineData(100, 50, 70, 80, 0)]
    [InlineData(10, 4, 14, 0, 0)]
    [InlineData(10, 0, 500, 0, 0)]
    [InlineData(10, 50, 1, 10, 9)]
    public void DamageRunsDownThroughTheShieldIntoTheHitPoints(
        int hitPoints, int shield, int damage, int hitPointsLeft, int shieldLeft)
    {
        var health = new TourHealthComponent(hitPoints);
        health.AddShieldPower(shield);

        health.AddProcessingDamage(damage);
        // Still within the delay, so the current values have not moved.
        Run(health, 0.28f);
        Assert.Equal((hitPoints, damage), (health.GetCurHP(), health.processingDamage));
        Assert.Equal((hitPointsLeft + shieldLeft, hitPointsLeft), (health.GetFinalHp(), health.GetHpWithoutShield()));

        Run(health, 0.7f);
        Assert.Equal((hitPointsLeft, shieldLeft, 0), (health.GetCurHP(), health.GetShieldPower(), health.processingDamage));
    }

    [Fact]
    public void ASecondHitJoinsTheRunDownWithoutANewDelayUnlessTheCreatureIsAlreadyBeaten()
    {
        var health = new TourHealthComponent(100);
        health.AddProcessingDamage(50);
        Run(health, 0.5f);
        int midway = health.GetCurHP();
        Assert.InRange(midway, 51, 99);

        health.AddProcessingDamage(50);
        health.AddProcessingDamage(7);
        // If midway is 80, then 30 of the first hit is pending and the second makes it 80, just
        // enough to beat the creature. The further 7 is therefore dropped.
        Assert.Equal(midway, health.processingDamage);
        Run(health, 0.1f);
        Assert.InRange(health.GetCurHP(), 1, midway - 1);
    }

    private static void Run(TourHealthComponent health, float seconds)
    {
        // Rounding keeps a quotient such as 0.7 / 0.02 from gaining or losing a step through float
        // error.
        for (int i = 0; i < MathF.Round(seconds / Step); i++)
            health.ProcessingDamage(Step);
    }
}
