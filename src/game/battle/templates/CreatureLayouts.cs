/*
 * Composes the scene objects for a wild creature's container, sprite and gem, and for the ball in
 * its open and closed states. Each method builds a new tree from the Ui helpers and keeps no
 * reference to it, so placing and removing it is up to the caller.
 */
using static Ui;

/// <summary>What the player sees of a wild creature, and of the ball that catches it.</summary>
public static class CreatureLayouts
{
    private const float BallSize = 1.25f;
    private const float JawGap = 0.32f;
    private const float JawTilt = 18;

    public static SceneObject BuildContainer() => Group(Group().Having(new StepSmoother()));

    /// <summary>
    /// Starts without a picture; whoever uses the sprite has to give it one.
    /// </summary>
    public static SceneObject BuildSprite() => Image(null).Having(new MonsterBehavior());

    public static SceneObject BuildGem() => Group(
        Icon("glow", 1.3f).Colored(Color.White.WithAlpha(0.7f)),
        Icon("icon_gem", 0.66f).Object.Bobbing(0.05f, 0.4f),
        Particles(Fx.Rise("fx_spark", 4) with { Area = new Vector2(0.6f), Speed = 0.3f }));

    public static SceneObject BuildOpenedBall() => Group(
        Particles(Fx.Flash(3.4f, 0.4f, Theme.Teal)),
        Particles(Fx.Gather("fx_spark", 8, Color.White, Theme.Teal) with { Life = 0.25f, Speed = -5 }),
        Icon("glow", 1.6f),
        Icon("ball_bottom", BallSize).At(0, -JawGap).Tilted(-JawTilt),
        Icon("ball_top", BallSize).At(0, JawGap).Tilted(JawTilt));

    public static SceneObject BuildClosedBall() => Group(
        Particles(Fx.Wake("fx_spark", 50, Color.White, Theme.Gold, Theme.Teal)),
        Icon("ball", BallSize));
}
