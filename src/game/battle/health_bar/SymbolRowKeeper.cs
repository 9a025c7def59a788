/// <summary>
/// Slides a row of symbols in from the side of the screen, and down from under the battle's controls, but never so far
/// that it leaves its creature.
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

    /// <summary>How fast the row is let go as its creature leaves the screen, where it cannot be hit.</summary>
    private const float ReleaseRate = 2;

    /// <summary>As wide as the row.</summary>
    public required SpriteView plate;

    /// <summary>The number of sessions, over the row's end.</summary>
    public required TextView sessions;

    /// <summary>The row's height over its place when nothing is above it.</summary>
    public required float restingHeight;

    protected override void OnLateFrame()
    {
        float halfWidth = plate.Object.LocalScale.X / 2;
        float creatureX = Object.Parent!.Position.X;
        float pastEdge = MathF.Abs(creatureX) - Viewport.Width / 2;
        float needed = pastEdge + halfWidth + Margin;
        float allowed = halfWidth - LeastOverhang - MathF.Max(0, pastEdge) * ReleaseRate;
        float shift = MathF.Max(0, MathF.Min(needed, allowed));
        Object.LocalPosition = new Vector3(-MathF.Sign(creatureX) * shift, restingHeight - Drop(), Object.LocalPosition.Z);
    }

    private float Drop()
    {
        float top = sessions.Object.IsActiveInScene ? sessions.WorldBounds.Max.Y : plate.WorldBounds.Max.Y + TileOverhang;
        float reach = top - Object.Position.Y;
        float restingTop = Object.Parent!.Position.Y + restingHeight + reach;
        float aboveScreen = MathF.Max(0, Object.Parent.Parent!.Position.Y - Viewport.Height / 2);
        float allowed = MathF.Max(0, LongestDrop - aboveScreen * ReleaseRate);
        return Math.Clamp(restingTop - Ceiling, 0, allowed);
    }
}
