/*
 * Offers named easing functions that share one signature, so that any of them can be assigned to
 * Anim.EaseFunction. Apart from the three simple ones at the top, each picks a curve and hands it
 * with its arguments to In, Out, InOut or OutIn. They keep no state and do not clamp t, so the
 * caller keeps it between 0 and d. A d of zero would divide by zero in all but the two constant
 * functions; Anim.Ease avoids that by passing 1 for both t and d.
 */
namespace Orvel.Utils;

/// <summary>The easing functions, each in the form of an <see cref="EasingDelegate"/>.</summary>
public static partial class Easing
{
    public static float Linear(float t, float b, float c, float d) => c * t / d + b;
    /// <summary>
    /// Holds the start value for the whole run, even at t = d, so the change is never shown.
    /// </summary>
    public static float AlwaysStart(float t, float b, float c, float d) => b;
    /// <summary>
    /// Shows the end value from the first update on.
    /// </summary>
    public static float AlwaysFinal(float t, float b, float c, float d) => b + c;

    /// <summary>
    /// Slow start: a change from 0 to 1 stands at 0.25 at half time.
    /// </summary>
    public static float QuadEaseIn(float t, float b, float c, float d) => In(Quad, t, b, c, d);
    public static float QuadEaseOut(float t, float b, float c, float d) => Out(Quad, t, b, c, d);
    public static float QuadEaseInOut(float t, float b, float c, float d) => InOut(Quad, t, b, c, d);
    /// <summary>
    /// Fast at both ends and slow in the middle: from 0 to 1 it gives 0.375 at a quarter of the
    /// time and 0.625 at three quarters.
    /// </summary>
    public static float QuadEaseOutIn(float t, float b, float c, float d) => OutIn(Quad, t, b, c, d);

    /// <summary>
    /// A higher power stays near the start for longer: at half time the cubic form has covered
    /// 0.125, the quartic 0.0625 and the quintic 0.03125.
    /// </summary>
    public static float CubicEaseIn(float t, float b, float c, float d) => In(Cubic, t, b, c, d);
    public static float CubicEaseOut(float t, float b, float c, float d) => Out(Cubic, t, b, c, d);
    public static float CubicEaseInOut(float t, float b, float c, float d) => InOut(Cubic, t, b, c, d);
    public static float CubicEaseOutIn(float t, float b, float c, float d) => OutIn(Cubic, t, b, c, d);

    public static float QuartEaseIn(float t, float b, float c, float d) => In(Quart, t, b, c, d);
    public static float QuartEaseOut(float t, float b, float c, float d) => Out(Quart, t, b, c, d);
    public static float QuartEaseInOut(float t, float b, float c, float d) => InOut(Quart, t, b, c, d);
    public static float QuartEaseOutIn(float t, float b, float c, float d) => OutIn(Quart, t, b, c, d);

    public static float QuintEaseIn(float t, float b, float c, float d) => In(Quint, t, b, c, d);
    public static float QuintEaseOut(float t, float b, float c, float d) => Out(Quint, t, b, c, d);
    public static float QuintEaseInOut(float t, float b, float c, float d) => InOut(Quint, t, b, c, d);
    public static float QuintEaseOutIn(float t, float b, float c, float d) => OutIn(Quint, t, b, c, d);

    /// <summary>
    /// The gentlest start of the families that do not swing or bounce: about 0.29 of the change at
    /// half time.
    /// </summary>
    public static float SineEaseIn(float t, float b, float c, float d) => In(Sine, t, b, c, d);
    public static float SineEaseOut(float t, float b, float c, float d) => Out(Sine, t, b, c, d);
    public static float SineEaseInOut(float t, float b, float c, float d) => InOut(Sine, t, b, c, d);
    public static float SineEaseOutIn(float t, float b, float c, float d) => OutIn(Sine, t, b, c, d);

    public static float ExpoEaseIn(float t, float b, float c, float d) => In(Expo, t, b, c, d);
    public static float ExpoEaseOut(float t, float b, float c, float d) => Out(Expo, t, b, c, d);
    public static float ExpoEaseInOut(float t, float b, float c, float d) => InOut(Expo, t, b, c, d);
    public static float ExpoEaseOutIn(float t, float b, float c, float d) => OutIn(Expo, t, b, c, d);

    public static float CircEaseIn(float t, float b, float c, float d) => In(Circ, t, b, c, d);
    public static float CircEaseOut(float t, float b, float c, float d) => Out(Circ, t, b, c, d);
    public static float CircEaseInOut(float t, float b, float c, float d) => InOut(Circ, t, b, c, d);
    public static float CircEaseOutIn(float t, float b, float c, float d) => OutIn(Circ, t, b, c, d);

    /// <summary>
    /// Swings to both sides of the start with growing width; at 85% of the time it is about 0.35 of
    /// the change on the wrong side.
    /// </summary>
    public static float ElasticEaseIn(float t, float b, float c, float d) => In(Elastic, t, b, c, d);
    /// <summary>
    /// Passes the target early, by about 0.35 of the change at 15% of the time, and then settles on
    /// it.
    /// </summary>
    public static float ElasticEaseOut(float t, float b, float c, float d) => Out(Elastic, t, b, c, d);
    /// <summary>
    /// Uses the longer period because each half is played in half the time, which would otherwise
    /// double the pace of the swing.
    /// </summary>
    public static float ElasticEaseInOut(float t, float b, float c, float d) => InOut(SlowElastic, t, b, c, d);
    public static float ElasticEaseOutIn(float t, float b, float c, float d) => OutIn(Elastic, t, b, c, d);

    public static float BounceEaseIn(float t, float b, float c, float d) => In(Bounce, t, b, c, d);
    /// <summary>
    /// First touches the target after 1 / 2.75, about 36%, of the time and then hops back from it
    /// three times.
    /// </summary>
    public static float BounceEaseOut(float t, float b, float c, float d) => Out(Bounce, t, b, c, d);
    public static float BounceEaseInOut(float t, float b, float c, float d) => InOut(Bounce, t, b, c, d);
    public static float BounceEaseOutIn(float t, float b, float c, float d) => OutIn(Bounce, t, b, c, d);

    public static float BackEaseIn(float t, float b, float c, float d) => In(Back, t, b, c, d);
    /// <summary>
    /// Runs past the target by up to a tenth of the change before it returns, so the animated
    /// property must tolerate values outside its two ends.
    /// </summary>
    public static float BackEaseOut(float t, float b, float c, float d) => Out(Back, t, b, c, d);
    /// <summary>
    /// DeepBack offsets the halving of the change, so the overshoot is again about a tenth of the
    /// whole.
    /// </summary>
    public static float BackEaseInOut(float t, float b, float c, float d) => InOut(DeepBack, t, b, c, d);
    public static float BackEaseOutIn(float t, float b, float c, float d) => OutIn(Back, t, b, c, d);
}
