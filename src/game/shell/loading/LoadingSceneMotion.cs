/// <summary>Keeps the loading screen alive: the title sways, the creatures hop in turn and the ball rolls.</summary>
public sealed class LoadingSceneMotion : SceneComponent
{
    private const float TitleRise = 0.12f;
    private const float TitleSwaySeconds = 1.2f;
    private const float HopHeight = 0.35f;
    private const float HopRiseSeconds = 0.28f;
    private const float HopStagger = 0.14f;

    public required SceneObject title;
    public required SceneObject[] creatures;
    public required SpriteView ball;

    protected override void OnStarted()
    {
        Bob(title, TitleRise, TitleSwaySeconds).Eased(Ease.InOutSine);
        for (int i = 0; i < creatures.Length; i++)
            Bob(creatures[i], HopHeight, HopRiseSeconds).Delayed(i * HopStagger);
    }

    /// <summary>
    /// The angle is the distance from the origin divided by the radius, so moving right by one
    /// radius turns the ball about -57.3 degrees. Taking it from the position, not adding it up,
    /// keeps it right when the progress jumps.
    /// </summary>
    protected override void OnLateFrame() =>
        ball.Object.LocalRotation = -ball.Object.Position.X / (ball.Size.X / 2) * Maths.RadiansToDegrees;

    /// <summary>
    /// The rise starts from the target's current local height, so the layout must have placed it
    /// first.
    /// </summary>
    private static Tween Bob(SceneObject target, float height, float seconds) =>
        target.LocalMoveYTo(target.LocalPosition.Y + height, seconds).Yoyo();
}
