/*
 * Builds tweens that change a scene object's position, scale, rotation or opacity, or a visual's
 * alpha. The plain ones pair a getter for the start with a setter that interpolates towards the
 * end, and Number is their shared form for a single float. Jumps take their path from OnArcs,
 * while punches and shakes give WobbleTween a function from progress to an offset that is zero at
 * both ends. KillTweens and IsTweening search Tweens.All for the tweens that drive an object.
 */
namespace Zorbit.Platform;

/// <summary>The tweens of a scene object's placement and of a visual's colour.</summary>
public static class ObjectTweens
{
    private const int FewestSwings = 2;

    /// <summary>
    /// Lerp does not clamp, so a t above 1 carries the object past the end. The setter writes all
    /// three axes, and so overrides a single-axis tween that runs at the same time.
    /// </summary>
    public static Tween MoveTo(this SceneObject target, Vector3 end, float duration) =>
        new ValueTween<Vector3>(
            target, duration, () => target.Position, (start, t) => target.Position = Vector3.Lerp(start, end, t));

    /// <summary>
    /// The setter reads the position afresh and replaces only x, so a MoveYTo can run beside it.
    /// </summary>
    public static Tween MoveXTo(this SceneObject target, float end, float duration) =>
        Number(target, () => target.Position.X, x => target.Position = target.Position.WithX(x), end, duration);

    public static Tween MoveYTo(this SceneObject target, float end, float duration) =>
        Number(target, () => target.Position.Y, y => target.Position = target.Position.WithY(y), end, duration);

    public static Tween LocalMoveTo(this SceneObject target, Vector3 end, float duration) => new ValueTween<Vector3>(
        target, duration, () => target.LocalPosition, (start, t) => target.LocalPosition = Vector3.Lerp(start, end, t));

    public static Tween LocalMoveXTo(this SceneObject target, float end, float duration) =>
        Number(target, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition.WithX(x), end, duration);

    public static Tween LocalMoveYTo(this SceneObject target, float end, float duration) =>
        Number(target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition.WithY(y), end, duration);

    public static Tween ScaleTo(this SceneObject target, Vector3 end, float duration) => new ValueTween<Vector3>(
        target, duration, () => target.LocalScale, (start, t) => target.LocalScale = Vector3.Lerp(start, end, t));

    /// <summary>
    /// The end applies to x and y; z goes to 1 whatever the end is.
    /// </summary>
    public static Tween ScaleTo(this SceneObject target, float end, float duration) =>
        target.ScaleTo(new Vector3(end, end, 1), duration);

    public static Tween ScaleXTo(this SceneObject target, float end, float duration) =>
        Number(target, () => target.LocalScale.X, x => target.LocalScale = target.LocalScale.WithX(x), end, duration);

    public static Tween ScaleYTo(this SceneObject target, float end, float duration) =>
        Number(target, () => target.LocalScale.Y, y => target.LocalScale = target.LocalScale.WithY(y), end, duration);

    /// <summary>Turns the short way round to a world angle.</summary>
    public static Tween RotateTo(this SceneObject target, float degrees, float duration) => new ValueTween<float>(
        target, duration, () => target.Rotation, (start, t) => target.Rotation = start + Maths.DeltaAngle(start, degrees) * t);

    /// <summary>Moves to a world position at an even pace, in arcs <paramref name="height"/> above the straight way.</summary>
    public static Tween JumpTo(this SceneObject target, Vector3 end, float height, int jumps, float duration) =>
        new ValueTween<Vector3>(
            target, duration, () => target.Position, (start, t) => target.Position = OnArcs(start, end, height, jumps, t))
        .Eased(Ease.Linear);

    /// <summary>
    /// OnArcs gives each jump an equal share of t, so the linear ease makes all jumps last equally
    /// long.
    /// </summary>
    public static Tween LocalJumpTo(this SceneObject target, Vector3 end, float height, int jumps, float duration) =>
        new ValueTween<Vector3>(
            target, duration, () => target.LocalPosition,
            (start, t) => target.LocalPosition = OnArcs(start, end, height, jumps, t))
        .Eased(Ease.Linear);

    /// <summary>Springs out by <paramref name="strength"/> and swings to rest; elasticity is how far it overshoots.</summary>
    public static Tween PunchScale(
        this SceneObject target, Vector3 strength, float duration, int vibrations = 10, float elasticity = 1) =>
        new WobbleTween(target, WobbleTween.Property.Scale, duration, Punch(strength, duration, vibrations, elasticity));

    public static Tween PunchPosition(
        this SceneObject target, Vector3 strength, float duration, int vibrations = 10, float elasticity = 1) =>
        new WobbleTween(target, WobbleTween.Property.Position, duration, Punch(strength, duration, vibrations, elasticity));

    /// <summary>
    /// The angle travels in the z component, with x and y at zero.
    /// </summary>
    public static Tween PunchRotation(
        this SceneObject target, float degrees, float duration, int vibrations = 10, float elasticity = 1) =>
        new WobbleTween(
            target, WobbleTween.Property.Rotation, duration, Punch(Vector3.UnitZ * degrees, duration, vibrations, elasticity));

    /// <summary>
    /// The strength's z is dropped, so the shake adds nothing to the object's depth.
    /// </summary>
    public static Tween ShakePosition(this SceneObject target, Vector3 strength, float duration, int vibrations = 10) =>
        new WobbleTween(target, WobbleTween.Property.Position, duration, Shake(strength.WithZ(0), duration, vibrations));

    public static Tween ShakeRotation(this SceneObject target, float degrees, float duration, int vibrations = 10) =>
        new WobbleTween(target, WobbleTween.Property.Rotation, duration, Shake(Vector3.UnitZ * degrees, duration, vibrations));

    /// <summary>Fades the object and all under it.</summary>
    public static Tween FadeTo(this SceneObject target, float opacity, float duration) =>
        Number(target, () => target.Opacity, value => target.Opacity = value, opacity, duration);

    /// <summary>
    /// The tween is given the visual's object as its target, since tweens are looked up by scene
    /// object.
    /// </summary>
    public static Tween FadeTo(this Visual target, float alpha, float duration) =>
        Number(target.Object, () => target.Alpha, value => target.Alpha = value, alpha, duration);

    /// <summary>Kills the object's own tweens. Steps of a sequence belong to the sequence, and go on.</summary>
    public static void KillTweens(this SceneObject target)
    {
        foreach (var tween in Tweens.All)
        {
            if (tween.Drives(target) && !tween.IsInSequence)
                tween.Kill();
        }
    }

    /// <summary>
    /// Unlike KillTweens, this counts the steps of sequences too, so it can still be true right
    /// after the object's own tweens are killed.
    /// </summary>
    public static bool IsTweening(this SceneObject target)
    {
        foreach (var tween in Tweens.All)
        {
            if (tween.Drives(target))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The write callback gets the finished value, so callers need not interpolate.
    /// </summary>
    private static ValueTween<float> Number(
        SceneObject target, Func<float> read, Action<float> write, float end, float duration) =>
        new(target, duration, read, (start, t) => write(float.Lerp(start, end, t)));

    /// <summary>
    /// A swing is half a sine wave, to one side and back. The count is a rate times the duration,
    /// cut to a whole number: 10 over 0.25 seconds gives 2, and over 0.1 seconds gives 1, which is
    /// raised to 2. A whole number lets the sine end at zero.
    /// </summary>
    private static int Swings(float duration, int vibrationsPerSecond) =>
        Math.Max(FewestSwings, (int)(vibrationsPerSecond * duration));

    private static Func<float, Vector3> Punch(Vector3 strength, float duration, int vibrations, float elasticity)
    {
        int swings = Swings(duration, vibrations);
        // The first peak comes at t = 0.5 / swings, and this is the value of 1 - t there. Dividing
        // by it lets the first swing reach full strength before the fade begins. With 2 swings it
        // is 0.75, so the second peak, at t = 0.75, has a third of the strength.
        float fadeAtFirstPeak = 1 - 0.5f / swings;
        return t =>
        {
            float swing = MathF.Sin(t * swings * MathF.PI) * MathF.Min(1, (1 - t) / fadeAtFirstPeak);
            // Only the swings against the strength's direction are scaled, so an elasticity of 0
            // leaves just the outward ones.
            return strength * (swing < 0 ? swing * elasticity : swing);
        };
    }

    /// <summary>The axes swing at slightly different rates, so the path never retraces itself.</summary>
    private static Func<float, Vector3> Shake(Vector3 strength, float duration, int vibrations)
    {
        // All axes start at zero. The y axis does not complete whole swings by t = 1, so it is the
        // factor 1 - t that brings it back to rest.
        var rates = new Vector3(1, 1.37f, 1) * (Swings(duration, vibrations) * MathF.PI);
        return t => strength * Vector3.Sin(rates * t) * (1 - t);
    }

    private static Vector3 OnArcs(Vector3 start, Vector3 end, float height, int jumps, float t)
    {
        // The arc is the progress within the current jump, and 4 * arc * (1 - arc) rises from 0 to
        // 1 at its middle and falls back to 0. With 2 jumps, t = 0.25 is the top of the first at
        // full height, and t = 0.5 is back on the straight line. With 0 jumps the arc stays at 0
        // and the path is straight.
        float arc = Maths.Repeat(t * jumps, 1);
        return Vector3.Lerp(start, end, t) + Vector3.UnitY * (4 * height * arc * (1 - arc));
    }
}
