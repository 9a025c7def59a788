/*
 * Checks the easing families at sample points and at both ends. A local helper finds each function
 * by its name through reflection and scales its result to run from 0 to 1, so the table holds
 * plain curve values.
 */
namespace Zorbit.Tests;

public sealed class EasingTests
{
    [Theory]
    [InlineData("Quad", 0.0625f, 0.4375f, 0.02f)]
    [InlineData("Cubic", 0.015625f, 0.578125f, 0.004f)]
    [InlineData("Quart", 0.003906f, 0.683594f, 0.0008f)]
    [InlineData("Quint", 0.000977f, 0.762695f, 0.00016f)]
    [InlineData("Sine", 0.07612f, 0.382683f, 0.024472f)]
    [InlineData("Expo", 0.005524f, 0.823223f, 0.001953f)]
    [InlineData("Circ", 0.031754f, 0.661438f, 0.010102f)]
    [InlineData("Elastic", -0.005524f, 0.911612f, 0.000339f)]
    [InlineData("Bounce", 0.027344f, 0.472656f, 0.03f)]
    [InlineData("Back", -0.064137f, 0.81741f, -0.037519f)]
    public void EachFamilyFollowsItsEquationAndIsExactAtBothEnds(
        string family, float inAtQuarter, float outAtQuarter, float inOutAtTenth)
    {
        float At(string variant, float progress)
        {
            // The function is named family, Ease, variant, as in QuadEaseIn, so a renamed method
            // fails at run time. Start 3, change 2 and duration 4 all differ from 0 and 1, so a
            // mix-up between them shows.
            var easing = typeof(Easing).GetMethod($"{family}Ease{variant}")!.CreateDelegate<EasingDelegate>();
            return (easing(progress * 4, 3, 2, 4) - 3) / 2;
        }

        const float tolerance = 1e-5f;
        Assert.Equal(inAtQuarter, At("In", 0.25f), tolerance);
        Assert.Equal(outAtQuarter, At("Out", 0.25f), tolerance);
        Assert.Equal(inOutAtTenth, At("InOut", 0.1f), tolerance);
        // InOut is symmetric about its middle: for Quad, 0.02 at 0.1 means 0.98 at 0.9.
        Assert.Equal(1 - inOutAtTenth, At("InOut", 0.9f), tolerance);
        // OutIn squeezes the Out curve into the first half and In into the second, so 0.125 is a
        // quarter through Out and 0.625 a quarter through In.
        Assert.Equal(outAtQuarter / 2, At("OutIn", 0.125f), tolerance);
        Assert.Equal((1 + inAtQuarter) / 2, At("OutIn", 0.625f), tolerance);
        Assert.All(["In", "Out", "InOut", "OutIn"], variant => Assert.Equal((0f, 1f), (At(variant, 0), At(variant, 1))));
    }
}
