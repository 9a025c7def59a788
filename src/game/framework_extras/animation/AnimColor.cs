/*
 * Writes an eased colour to the caller's material on each update; a run begins at the given start
 * colour, whatever colour the material has.
 */
using Zorbit.Platform.Assets;

namespace Orvel.Utils.Animation.Anims;

/// <summary>Eases a material's colour from one value to another, channel by channel.</summary>
public sealed class AnimColor : Anim
{
    private readonly Material material;
    private readonly Color start;
    private readonly Color end;
    private Color delta;

    public AnimColor(Material material, float duration, Color start, Color end)
    {
        this.material = material;
        this.start = start;
        this.end = end;
        Duration = duration;
    }

    /// <summary>
    /// Ease takes a change rather than an end value, so this must run before OnUpdate. A channel
    /// that falls from 0.8 to 0.2 gets -0.6.
    /// </summary>
    public override void OnBegin() => delta = new Color(end.R - start.R, end.G - start.G, end.B - start.B, end.A - start.A);

    public override void OnUpdate(float dt) => material.Color = new Color(
        Ease(EaseFunction, start.R, delta.R),
        Ease(EaseFunction, start.G, delta.G),
        Ease(EaseFunction, start.B, delta.B),
        Ease(EaseFunction, start.A, delta.A));
}
