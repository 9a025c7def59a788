/// <summary>
/// Slides a row of symbols in from the side of the screen, and down from under the battle's controls, so that a tile is
/// never drawn under the controls or past the screen's edge. A creature's row shows exactly while a stroke can take its
/// symbols; a row with no creature, as over a duel's shot, shows once the middle of what carries it is on the screen.
/// </summary>
public sealed class SymbolRowKeeper : SceneComponent
{
    private const float Margin = 0.1f;

    /// <summary>The highest that a row reaches, clear of the controls even while the counter of catches swells at a catch.</summary>
    public const float Ceiling = PlaySceneLayout.ControlsBottom - 0.25f;

    /// <summary>Tiles stand a little higher than the plate behind them.</summary>
    private const float TileOverhang = 0.15f;

    /// <summary>As wide as the row.</summary>
    public required SpriteView plate;

    /// <summary>The number of sessions, over the row's end.</summary>
    public required TextView sessions;

    /// <summary>The row's height over its place when nothing is above it.</summary>
    public required float restingHeight;

    private Entity? creature;

    /// <summary>Shows the row only while a stroke can take this creature's symbols.</summary>
    public void Follow(Entity wild) => creature = wild;

    /// <summary>Until its first placement, a new or reused row may stand anywhere, as above the screen with its new creature.</summary>
    protected override void OnEnabled() => Object.Opacity = 0;

    protected override void OnLateFrame()
    {
        float halfWidth = plate.Object.LocalScale.X / 2;
        float creatureX = Object.Parent!.Position.X;
        float pastEdge = MathF.Abs(creatureX) - Viewport.Width / 2;
        float shift = MathF.Max(0, pastEdge + halfWidth + Margin);
        float drop = MathF.Max(0, RestingTop() - Ceiling);
        Object.LocalPosition = new Vector3(-MathF.Sign(creatureX) * shift, restingHeight - drop, Object.LocalPosition.Z);
        bool isShown = creature is { } wild
            ? UserInputManagerSystem.IsInReach(wild)
            : pastEdge <= 0 && Object.Parent.Parent!.Position.Y <= Viewport.Height / 2;
        Object.Opacity = isShown ? 1 : 0;
    }

    /// <summary>The top of the row, as high as it would stand undropped.</summary>
    private float RestingTop()
    {
        float top = sessions.Object.IsActiveInScene ? sessions.WorldBounds.Max.Y : plate.WorldBounds.Max.Y + TileOverhang;
        return Object.Parent!.Position.Y + restingHeight + top - Object.Position.Y;
    }
}
