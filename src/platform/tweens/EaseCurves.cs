/*
 * Maps a tween's progress to its eased value. At is the entry point; most easing-out and in-out
 * curves are made from an easing-in one by calling At again through Mirrored or Halved, so
 * changing an easing-in formula changes those too.
 */
namespace Zorbit.Platform;

/// <summary>The curves behind <see cref="Ease"/>: each runs from exactly 0 to exactly 1.</summary>
public static class EaseCurves
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>
    /// The ends are answered before the formulas because some miss them: InExpo would give 1/1024
    /// at 0.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.InOutSine => Halved(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => Halved(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => Mirrored(Ease.InQuart, t),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => Mirrored(Ease.InExpo, t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutCirc => Mirrored(Ease.InCirc, t),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Mirrored(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// For InOutQuad, 0.25 gives 0.5² / 2 = 0.125 and 0.75 gives 1 - 0.125 = 0.875.
    /// </summary>
    private static float Halved(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    /// <summary>A fall, then three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        // Each piece is a parabola that is lowest at its peak and reaches 1 at halfHop to either
        // side, so the pieces meet at x = 1, 2 and 2.5 and end at 2.75.
        var (peak, halfHop) = x switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - halfHop * halfHop + (x - peak) * (x - peak);
    }
}
