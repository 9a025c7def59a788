public static partial class GameTools
{
    /// <summary>
    /// Only Z changes, so the popup keeps its place on screen. The priority is an index into
    /// popupUILayerZ and must lie within it.
    /// </summary>
    public static void SetPopupLayerZPriority(SceneObject popup, int layerZPriority) =>
        popup.Position = popup.Position.WithZ(levelDesignData.popupUILayerZ[layerZPriority]);

    public static void SetSpriteWidth(SpriteView sprite, float width)
    {
        Vector3 scale = sprite.Object.LocalScale;
        // With a wanted width of 3, an unscaled width of 2 and a current X scale of -0.5, the new
        // X scale is 3 / 2 * -1 = -1.5.
        sprite.Object.LocalScale = scale.WithX(ScaleToReach(width, sprite.Bounds.Width, scale.X));
    }

    public static void SetSpriteHeight(SpriteView sprite, float height)
    {
        Vector3 scale = sprite.Object.LocalScale;
        sprite.Object.LocalScale = scale.WithY(ScaleToReach(height, sprite.Bounds.Height, scale.Y));
    }

    public static void SetSpriteSize(SpriteView sprite, float width, float height)
    {
        // Each call reads the scale afresh and replaces one axis, so the second keeps what the
        // first wrote.
        SetSpriteWidth(sprite, width);
        SetSpriteHeight(sprite, height);
    }

    /// <summary>Taken from the unscaled picture, so that a sprite shrunk to nothing can grow again; mirroring is kept.</summary>
    private static float ScaleToReach(float size, float unscaledSize, float currentScale) =>
        unscaledSize > 0 ? size / unscaledSize * (currentScale < 0 ? -1 : 1) : currentScale;
}
