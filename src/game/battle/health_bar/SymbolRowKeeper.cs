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
        float creatureX = Object.Parent!.Position.X;
        var (left, right) = Reach();
        float inside = Viewport.Width / 2 - Margin;
        float shift = MathF.Min(MathF.Max(0, -inside - (creatureX + left)), inside - (creatureX + right));
        float drop = MathF.Max(0, RestingTop() - Ceiling);
        // A creature breaking out of its ball grows from nothing.
        float scale = Object.Parent.Scale.X;
        Object.LocalPosition = new Vector3(scale > 0 ? shift / scale : 0, restingHeight - drop, Object.LocalPosition.Z);
        bool isShown = creature is { } wild
            ? UserInputManagerSystem.IsInReach(wild)
            : MathF.Abs(creatureX) <= Viewport.Width / 2 && Object.Parent.Parent!.Position.Y <= Viewport.Height / 2;
        Object.Opacity = isShown ? 1 : 0;
    }

    /// <summary>
    /// How far the row reaches to either side of its own place, in world units: its frame, and its tiles as they are drawn,
    /// a taken one swelling and the others still sliding together.
    /// </summary>
    private (float Left, float Right) Reach()
    {
        Rect row = plate.WorldBounds;
        foreach (SceneObject tile in plate.Object.Parent!.Children)
        {
            if (tile.IsActiveInScene && tile.Find<FlatHealthBlock>() is { } block)
                row = row.Union(block.hpBlock.WorldBounds);
        }
        if (sessions.Object.IsActiveInScene)
            row = row.Union(sessions.WorldBounds);
        float place = Object.Position.X;
        return (row.Min.X - place, row.Max.X - place);
    }

    /// <summary>The top of the row, as high as it would stand undropped.</summary>
    private float RestingTop()
    {
        float top = sessions.Object.IsActiveInScene ? sessions.WorldBounds.Max.Y : plate.WorldBounds.Max.Y + TileOverhang;
        return Object.Parent!.Position.Y + restingHeight + top - Object.Position.Y;
    }
}
