/// <summary>
/// A panel whose last row may be hidden. While it is, the panel ends above that row and keeps its top where it was, so
/// that the row has room inside the panel and leaves no hole when it goes.
/// </summary>
public sealed class FoldingPanel : SceneComponent
{
    public required SpriteView panel;
    public required SceneObject lastRow;

    /// <summary>The row's height and the gap above it.</summary>
    public required float room;

    private Vector2 fullSize;

    protected override void OnCreated() => fullSize = panel.Size;

    protected override void OnLateFrame()
    {
        float height = lastRow.IsActive ? fullSize.Y : fullSize.Y - room;
        panel.Size = fullSize with { Y = height };
        panel.Pivot = new Vector2(0.5f, 1 - fullSize.Y / (2 * height));
    }
}
