/// <summary>
/// Slides a row of symbols in from the side of the screen, and down from under the battle's controls, but never so far
/// that it leaves its creature. A row that cannot stand wholly on the field that way waits out of sight, so that a tile is
/// never drawn under the controls or past the screen's edge: a creature still outside shows its symbols as it comes in.
/// </summary>
public sealed class SymbolRowKeeper : SceneComponent
{
    private const float Margin = 0.1f;

    /// <summary>The highest that a row reaches, clear of the controls even while the counter of catches swells at a catch.</summary>
    public const float Ceiling = PlaySceneLayout.ControlsBottom - 0.25f;

    /// <summary>
    /// A creature that enters from the top wears its symbols over its body until there is room above it. This lets the
    /// row of the largest creature, with the count of its sessions, clear the controls as soon as its middle is on the
    /// screen.
    /// </summary>
    private const float LongestDrop = 4.2f;

    /// <summary>Tiles stand a little higher than the plate behind them.</summary>
    private const float TileOverhang = 0.15f;

    /// <summary>How much of the row's end stays beyond the middle of the creature.</summary>
    private const float LeastOverhang = 0.4f;

    /// <summary>As wide as the row.</summary>
    public required SpriteView plate;

    /// <summary>The number of sessions, over the row's end.</summary>
    public required TextView sessions;

    /// <summary>The row's height over its place when nothing is above it.</summary>
    public required float restingHeight;

    /// <summary>Until its first placement, a new or reused row may stand anywhere, as above the screen with its new creature.</summary>
    protected override void OnEnabled() => Object.Opacity = 0;

    protected override void OnLateFrame()
    {
        float halfWidth = plate.Object.LocalScale.X / 2;
        float creatureX = Object.Parent!.Position.X;
        float pastEdge = MathF.Abs(creatureX) - Viewport.Width / 2;
        float needed = pastEdge + halfWidth + Margin;
        float shift = Math.Clamp(needed, 0, MathF.Max(0, halfWidth - LeastOverhang));
        float wanted = RestingTop() - Ceiling;
        float drop = Math.Clamp(wanted, 0, LongestDrop);
        Object.LocalPosition = new Vector3(-MathF.Sign(creatureX) * shift, restingHeight - drop, Object.LocalPosition.Z);
        bool hasEntered = pastEdge <= 0 && Object.Parent.Parent!.Position.Y <= Viewport.Height / 2;
        Object.Opacity = hasEntered && shift >= needed && drop >= wanted ? 1 : 0;
    }

    /// <summary>The top of the row, as high as it would stand undropped.</summary>
    private float RestingTop()
    {
        float top = sessions.Object.IsActiveInScene ? sessions.WorldBounds.Max.Y : plate.WorldBounds.Max.Y + TileOverhang;
        return Object.Parent!.Position.Y + restingHeight + top - Object.Position.Y;
    }
}
