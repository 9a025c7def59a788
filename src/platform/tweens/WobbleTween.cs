/*
 * Adds an offset to the resting value of a property on each pose. When wobbles of one property
 * overlap, the newest to begin takes over the resting value and the lead. The others play on but
 * write nothing.
 */
namespace Zorbit.Platform;

/// <summary>Swings a property about its resting value and ends on that value, even when wobbles overlap.</summary>
internal sealed class WobbleTween(
    SceneObject target, WobbleTween.Property property, float duration, Func<float, Vector3> offsetAt)
    : Tween(target)
{
    private Vector3 rest;
    private bool isLeading;

    public enum Property
    {
        Position,
        Scale,
        Rotation,
    }

    private Property Wobbled => property;

    private protected override float CycleDuration => duration;

    private protected override void Begin()
    {
        var subject = Target!;
        rest = property switch
        {
            Property.Position => subject.LocalPosition,
            Property.Scale => subject.LocalScale,
            _ => new Vector3(0, 0, subject.LocalRotation),
        };
        // The value just read may be mid-swing: at rest 10 with offset 3 it is 13, and this wobble
        // would end there. The leading wobble knows the 10.
        foreach (var tween in Tweens.All)
        {
            if (tween is WobbleTween { isLeading: true, IsActive: true } other
                && other.Target == subject && other.Wobbled == property)
                (rest, other.isLeading) = (other.rest, false);
        }
        isLeading = true;
    }

    private protected override void Pose(float timeInCycle)
    {
        if (!isLeading)
            return;
        // The end gives exactly the resting value, whatever offsetAt returns for 1. A zero
        // duration also lands here, which avoids dividing by zero.
        Vector3 value = timeInCycle < duration ? rest + offsetAt(timeInCycle / duration) : rest;
        switch (property)
        {
            case Property.Position:
                Target!.LocalPosition = value;
                break;
            case Property.Scale:
                Target!.LocalScale = value;
                break;
            default:
                Target!.LocalRotation = value.Z;
                break;
        }
    }
}
