/*
 * Supplies the curves and the four ways of playing them that the public easing functions combine.
 * In, Out, InOut and OutIn turn a time into progress from 0 to 1, pass it to a Curve, and scale
 * the result to start b and change c. Because a curve is written only in its slow-start form, a
 * new one has to return 0 at 0 and 1 at 1, or the joined halves would jump.
 */
namespace Orvel.Utils;

// Each family is one curve that starts slowly, from (0, 0) to (1, 1); its variants mirror and join that curve.
public static partial class Easing
{
    private const float ExpoSteepness = 10f;
    private const float ElasticPeriod = 0.3f;
    private const float ElasticInOutPeriod = 0.45f;
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// About 2.595. It dips by about 0.2 instead of 0.1, which InOut's halved change brings back to
    /// a tenth of the whole.
    /// </summary>
    private const float BackInOutOvershoot = BackOvershoot * 1.525f;
    private const float BounceSpan = 2.75f;

    private delegate float Curve(float progress);

    private static float In(Curve curve, float t, float b, float c, float d) => b + c * curve(t / d);

    /// <summary>
    /// Runs the curve backwards and upside down: Quad at half time gives 1 - 0.25 = 0.75.
    /// </summary>
    private static float Out(Curve curve, float t, float b, float c, float d) => b + c * (1 - curve(1 - t / d));

    /// <summary>
    /// Each half plays a full curve over half the change. Quad from 0 to 1 gives 0.125 at a quarter
    /// of the time and 0.875 at three quarters.
    /// </summary>
    private static float InOut(Curve curve, float t, float b, float c, float d) =>
        t < d / 2 ? In(curve, t * 2, b, c / 2, d) : Out(curve, t * 2 - d, b + c / 2, c / 2, d);

    private static float OutIn(Curve curve, float t, float b, float c, float d) =>
        t < d / 2 ? Out(curve, t * 2, b, c / 2, d) : In(curve, t * 2 - d, b + c / 2, c / 2, d);

    private static float Quad(float x) => x * x;

    private static float Cubic(float x) => x * x * x;

    private static float Quart(float x) => x * x * x * x;

    private static float Quint(float x) => x * x * x * x * x;

    private static float Sine(float x) => 1 - float.CosPi(x / 2);

    /// <summary>
    /// The power alone would give 2^-10, about 0.001, at 0; the special case makes the start exact.
    /// </summary>
    private static float Expo(float x) => x == 0 ? 0 : MathF.Pow(2, ExpoSteepness * (x - 1));

    /// <summary>
    /// Progress above 1 would give NaN; Anim.Advance keeps Age within Duration.
    /// </summary>
    private static float Circ(float x) => 1 - MathF.Sqrt(1 - x * x);

    private static float Elastic(float x) => Oscillate(x, ElasticPeriod);

    private static float SlowElastic(float x) => Oscillate(x, ElasticInOutPeriod);

    /// <summary>
    /// The cosine is 1 at x = 1, so the swing ends exactly on the target, while Expo makes it grow
    /// from nothing.
    /// </summary>
    private static float Oscillate(float x, float period) => Expo(x) * float.CosPi(2 * (x - 1) / period);

    private static float Back(float x) => PullBack(x, BackOvershoot);

    private static float DeepBack(float x) => PullBack(x, BackInOutOvershoot);

    /// <summary>
    /// Negative while x is small: at 0.5 with overshoot 1.70158 it is about -0.088, a move away
    /// from the target.
    /// </summary>
    private static float PullBack(float x, float overshoot) => x * x * (x + overshoot * (x - 1));

    /// <summary>A fall and three hops, played backwards; each hop is a quarter as high as the one before.</summary>
    private static float Bounce(float x)
    {
        // Time runs backwards from 2.75 to 0, the sum of a half fall of 1 and hops of 1, 0.5 and
        // 0.25.
        float time = (1 - x) * BounceSpan;
        (float apexTime, float height) = time switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        // Each height is the square of half its hop's length, so the parabola meets 0 at every
        // landing. At x = 0.5 the time is 1.375 and the result 0.25 - 0.015625 = 0.234.
        return height - Quad(time - apexTime);
    }
}
