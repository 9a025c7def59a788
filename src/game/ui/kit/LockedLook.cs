/// <summary>Shows what is out of reach as a shape in blue mist; darkening alone would turn its colours to mud.</summary>
public static class LockedLook
{
    private static readonly Color Mist = Color.Parse("#30366e");

    public static void ShowLocked(this SpriteView sprite, bool isLocked) =>
        sprite.Veil(isLocked ? GameTools.levelDesignData.lockedColor : Color.White);

    /// <summary>White lifts the mist. The darker the colour, the less shows through; black leaves a flat silhouette.</summary>
    public static void Veil(this SpriteView sprite, Color color) =>
        (sprite.Color, sprite.Tint) = (color, color == Color.White ? Color.Black : Mist);
}
