using static Ui;

/// <summary>Ways to bring a piece of an effect to life. Each wraps the piece, so they combine and can be placed.</summary>
public static class EffectMotions
{
    private const float FadeInShare = 0.15f;
    private const float FadeOutShare = 0.35f;

    public static SceneObject Playing(this SceneObject piece, Action<SceneObject> play) =>
        Group(Group(piece).Having(new EffectMotion(play)));

    /// <summary>Springs to its full size from a share of its width and height.</summary>
    public static SceneObject Springing(this SceneObject piece, float fromX = 0, float fromY = 0, float seconds = 0.25f) =>
        piece.Playing(it =>
        {
            it.LocalScale = new Vector3(fromX, fromY, 1);
            it.ScaleTo(1, seconds).Eased(Ease.OutBack);
        });

    /// <summary>Swells to and fro; unlike amounts in x and y make it wobble like a jelly.</summary>
    public static SceneObject Throbbing(this SceneObject piece, float x, float y, float seconds) => piece.Playing(it =>
    {
        it.LocalScale = new Vector3(1 - x, 1 - y, 1);
        it.ScaleTo(new Vector3(1 + x, 1 + y, 1), seconds).Eased(Ease.InOutSine).Yoyo();
    });

    public static SceneObject Swaying(this SceneObject piece, float degrees, float seconds) => piece.Playing(it =>
    {
        it.LocalRotation = -degrees;
        it.RotateTo(degrees, seconds).Eased(Ease.InOutSine).Yoyo();
    });

    public static SceneObject Spinning(this SceneObject piece, float degreesPerSecond) =>
        Group(Group(piece).Having(new RotatingEffect { rotateSpd = degreesPerSecond }));

    /// <summary>Fades in quickly, and is gone again after so long.</summary>
    public static SceneObject Fleeting(this SceneObject piece, float seconds) => piece.Playing(it =>
    {
        it.Opacity = 0;
        it.FadeTo(1, seconds * FadeInShare);
        it.FadeTo(0, seconds * FadeOutShare).Delayed(seconds * (1 - FadeOutShare));
    });

    public static SceneObject Drifting(this SceneObject piece, float x, float y, float seconds) => piece.Playing(it =>
    {
        it.LocalPosition = Vector3.Zero;
        it.LocalMoveTo(new Vector3(x, y, 0), seconds).Eased(Ease.OutSine);
    });

    /// <summary>So many pieces going round a flat ring, larger on its near side, as round a dazed head.</summary>
    public static SceneObject Orbit(Func<SceneObject> build, int count, float radius, float seconds)
    {
        const float Flatness = 0.3f, Perspective = 0.25f;
        return Group([.. Enumerable.Range(0, count).Select(i => build().Playing(it => Tween.Value(0, 360, seconds, degrees =>
        {
            Vector2 side = Maths.Direction(degrees + i * 360f / count);
            it.LocalPosition = new Vector3(side.X * radius, side.Y * radius * Flatness, 0);
            it.LocalScale = new Vector3(new Vector2(1 - side.Y * Perspective), 1);
        }).Eased(Ease.Linear).Looped().OwnedBy(it)))]);
    }
}
