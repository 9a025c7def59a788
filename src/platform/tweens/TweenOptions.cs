namespace Zorbit.Platform;

/// <summary>Chainable settings of a tween. Make them before the tween joins a sequence.</summary>
public static class TweenOptions
{
    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public static T Eased<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    public static T Delayed<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Plays this many times in all, each from the start.</summary>
    public static T Looped<T>(this T tween, int times = Tween.Forever) where T : Tween
    {
        tween.Loops = times;
        return tween;
    }

    /// <summary>Plays this many times in all, every other one backwards.</summary>
    public static T Yoyo<T>(this T tween, int times = Tween.Forever) where T : Tween
    {
        tween.IsYoyo = true;
        return tween.Looped(times);
    }

    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.Completed += action;
        return tween;
    }

    /// <summary>Ties a sequence or value tween to an object, to be killed with its tweens and to end with it.</summary>
    public static T OwnedBy<T>(this T tween, SceneObject owner) where T : Tween
    {
        tween.Target = owner;
        return tween;
    }
}
