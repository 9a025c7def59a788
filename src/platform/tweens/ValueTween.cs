namespace Zorbit.Platform;

/// <summary>Reads a start value when it begins, then applies that value with the eased progress.</summary>
internal sealed class ValueTween<T>(SceneObject? target, float duration, Func<T> read, Action<T, float> apply) : Tween(target)
    where T : struct
{
    private T start;

    private protected override float CycleDuration => MathF.Max(duration, 0);

    private protected override void Begin() => start = read();

    private protected override void Pose(float timeInCycle) => apply(start, Ease.At(duration > 0 ? timeInCycle / duration : 1));
}
