/// <summary>Stretches its sprite over a layout whose origin is its upper left corner.</summary>
public sealed class FullLayoutScaler : SceneComponent
{
    public AnchorPos anchor;

    /// <summary>When not given, the layout of the parent.</summary>
    public LayoutArea? layout;

    public enum AnchorPos
    {
        Center,
        UpperRight,
    }

    /// <summary>
    /// The layout is looked up once and kept, while its size is read anew on each use. Without a
    /// given layout the parent must have one.
    /// </summary>
    private Vector2 LayoutSize => (layout ??= Object.Parent!.Get<LayoutArea>()).Bounds.Size;

    public void ScaleFullLayout()
    {
        GameTools.SetSpriteSize(Object.Get<SpriteView>(), LayoutSize.X, LayoutSize.Y);
        Place(LayoutSize.X, LayoutSize.Y);
    }

    public void ScaleFullWidthLayout()
    {
        GameTools.SetSpriteWidth(Object.Get<SpriteView>(), LayoutSize.X);
        // With no height passed, a centred sprite shifts only sideways.
        Place(LayoutSize.X, 0);
    }

    public void ScaleFullHeightLayout()
    {
        GameTools.SetSpriteHeight(Object.Get<SpriteView>(), LayoutSize.Y);
        Place(0, LayoutSize.Y);
    }

    private void Place(float width, float height)
    {
        // Starting from the parent's origin keeps repeated calls from adding up. Over a 6 by 4
        // layout a centred sprite then moves 3 right and 2 down; UpperRight leaves it at the
        // origin.
        Object.LocalPosition = Vector3.Zero;
        if (anchor == AnchorPos.Center)
            Object.Position += new Vector3(width / 2, -height / 2, 0);
    }
}
