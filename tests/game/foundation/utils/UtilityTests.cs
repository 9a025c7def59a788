/*
 * Pins down the numeric helpers: wrapping, fixed-point maths in which 1024 stands for 1, a damped
 * spring, the seeded simulation generator and a reference count. Expected values are worked out by
 * hand or compared with System.Math, within tolerances where the helper is an estimate.
 */
namespace Zorbit.Tests;

public sealed class UtilityTests : GameTest
{
    [Fact]
    public void AnglesAndRangesWrap()
    {
        Assert.Equal(3, MathUtils.FloatMod(-1, 4));
        Assert.Equal(1.5f * MathF.PI, MathUtils.WrapAngle(-MathF.PI / 2), 1e-5f);
        // Going from 0 to 270 degrees is shortest as a turn of -90, so the result is signed.
        Assert.Equal(-MathF.PI / 2, MathUtils.MinAngle(0, 1.5f * MathF.PI), 1e-5f);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("12.5", 12800)]
    [InlineData("-0.25", -256)]
    [InlineData("1,0.1239", 10240 + 125)]
    [InlineData("0.x5", 512)]
    public void DecimalTextReadsAsFixedPoint(string text, int expected) => Assert.Equal(expected, IntMath.FloatStrToInt(text));

    [Fact]
    public void FixedPointEstimatesAreTheKnownOnes()
    {
        // The exact distances would be 5 × 1024 = 5120 and 100 × 1024 = 102,400; the estimates
        // miss by under 2 percent.
        Assert.Equal((5191, 100_700), (IntMath.FastDist(0, 0, 3, -4), IntMath.FastDist(100, 0, 0, 0)));
        // The arguments are minimum, maximum and value. An empty range acts as a step: 0 below it
        // and 1024 above.
        Assert.Equal((512, 0), (IntMath.Normalize(10, 20, 15), IntMath.Normalize(10, 10, 5)));
        Assert.Equal(1024, IntMath.Normalize(10, 10, 15));
        // Angles are in half degrees, so 60 means 30 degrees and gives 0.5 × 1024 = 512.
        Assert.Equal([512, 580, 1024], [IntMath.sinLookup(60), IntMath.sinLookup(69), IntMath.sinLookup(180)]);
    }

    [Fact]
    public void FixedPointTrigonometryHoldsAllRoundTheCircle()
    {
        for (int halfDegrees = 0; halfDegrees < 720; halfDegrees++)
        {
            (double sin, double cos) = Math.SinCos(double.DegreesToRadians(halfDegrees / 2.0));
            Assert.Equal(1024 * sin, IntMath.sinLookup(halfDegrees), 1.01);
            Assert.Equal(1024 * cos, IntMath.cosLookup(halfDegrees), 1.01);
            // A full circle is 32768 units, about 45.5 per half degree, so the tolerance is just
            // under one step. The cosine goes first, unlike in Math.Atan2.
            Assert.Equal(halfDegrees * 32768 / 720.0, IntMath.atan2Lookup((int)(cos * 1e5), (int)(sin * 1e5)), 45.0);
        }
    }

    [Fact]
    public void ASpringSettlesOnItsAnchorWithinItsSpeedLimitAndWithoutOvershooting()
    {
        var spring = new DampedSpring(1, 25) { Anchor = Vector3.UnitX, SpeedLimit = 1 };
        for (int step = 0; step < 1000 && spring.IsStillMoving(); step++)
        {
            float before = spring.Position.X;
            spring.Move(0.02f);
            // At speed 1 a step of 0.02 s may cover 0.02, plus a little for rounding. The bounds
            // also forbid moving backwards or past the anchor at 1.
            Assert.InRange(spring.Position.X, before, Math.Min(before + 0.0201f, 1));
        }

        Assert.Equal((Vector3.UnitX, false), (spring.Position, spring.IsStillMoving()));
    }

    [Fact]
    public void TheSimulationsChanceIsReproducibleAndNeverSeededWithZero()
    {
        var rand = new Rand { SimSeed = new RandSimSeed(0, 0) };
        Assert.Equal(36969u * 65536 + 18000, rand.SimValue());

        RandSimSeed saved = rand.SimSeed;
        int[] Rolls() => [.. Enumerable.Range(0, 60).Select(_ => rand.SimRange(-2, 2))];
        int[] rolls = Rolls();
        rand.SimSeed = saved;

        Assert.Equal(rolls, Rolls());
        // The upper bound is exclusive, so 2 is not among the rolls.
        Assert.Equal([-2, -1, 0, 1], rolls.Distinct().Order());
    }

    [Fact]
    public void AReferenceCountStopsAtZero()
    {
        var count = new RefCount();
        Assert.Equal([1, 0, 0, 1], [count.AddRef(), count.Release(), count.Release(), count.AddRef()]);
    }
}
